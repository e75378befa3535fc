namespace Kelvarns.Game.Ui.World.Welcome;

/// <summary>Sends a new player to the first location.</summary>
public sealed class TutorialPanel : UserInterfacePanel
{
    // SEAM
}
