namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The openers of the screens, and the way back.</summary>
public sealed class UserInterfaceBottomBar : Widget
{
    // SEAM
    public Widget communityBadge { get; } = new();

    public Widget tavernMissionInProgressObject { get; } = new();

    public Widget tavernMissionIsCompletedObject { get; } = new();

    public void HandleOnTravel() { }
}
