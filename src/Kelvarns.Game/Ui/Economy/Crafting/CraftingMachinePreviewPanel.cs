namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>One product of a crafting machine, and the machine's run.</summary>
public sealed class CraftingMachinePreviewPanel : UserInterfacePanel
{
    // SEAM
}
