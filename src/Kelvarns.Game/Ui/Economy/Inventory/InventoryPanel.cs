namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>The hero screen: equipment, stats and the backpack.</summary>
public sealed class InventoryPanel : UserInterfacePanel
{
    // SEAM
    public void OpenSkillTree() { }

    public void RefreshIfActive() { }
}
