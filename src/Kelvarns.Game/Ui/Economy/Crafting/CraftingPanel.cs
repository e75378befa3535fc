namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The recipes, by category.</summary>
public sealed class CraftingPanel : UserInterfacePanel
{
    // SEAM
}
