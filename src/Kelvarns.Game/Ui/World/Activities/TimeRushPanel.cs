namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>Two goals within an hour, for a pick of rewards.</summary>
public sealed class TimeRushPanel : UserInterfacePanel
{
    // SEAM
}
