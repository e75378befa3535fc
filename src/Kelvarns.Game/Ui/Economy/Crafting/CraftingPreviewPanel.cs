namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>One recipe with what it needs.</summary>
public sealed class CraftingPreviewPanel : UserInterfacePanel
{
    // SEAM
}
