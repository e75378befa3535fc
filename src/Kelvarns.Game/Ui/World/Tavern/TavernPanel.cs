namespace Kelvarns.Game.Ui.World.Tavern;

/// <summary>The tavern's timed missions.</summary>
public sealed class TavernPanel : UserInterfacePanel
{
    // SEAM
}
