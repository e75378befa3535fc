namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>The hero shop.</summary>
public sealed class StorePanel : UserInterfacePanel
{
    // SEAM
}
