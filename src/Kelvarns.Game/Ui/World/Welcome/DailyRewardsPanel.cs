namespace Kelvarns.Game.Ui.World.Welcome;

/// <summary>The week of daily rewards.</summary>
public sealed class DailyRewardsPanel : UserInterfacePanel
{
    // SEAM
}
