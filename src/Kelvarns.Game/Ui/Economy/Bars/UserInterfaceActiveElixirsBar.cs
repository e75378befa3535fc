namespace Kelvarns.Game.Ui.Economy.Bars;

/// <summary>The running elixirs.</summary>
public sealed class UserInterfaceActiveElixirsBar : Widget
{
    // SEAM
    public void Refresh() { }
}
