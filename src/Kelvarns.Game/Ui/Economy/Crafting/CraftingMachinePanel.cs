namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The products of a crafting machine.</summary>
public sealed class CraftingMachinePanel : UserInterfacePanel
{
    // SEAM
    public CraftingMachine? currentCraftingMachine { get; set; }

    public void RenderAsInProgressState(CraftingMachineState craftingMachineState) { }
}
