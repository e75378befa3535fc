namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>Upgrades items.</summary>
public sealed class BlacksmithPanel : UserInterfacePanel
{
    // SEAM
}
