namespace Kelvarns.Game.World.Scenes;

/// <summary>Where a scene file shows a location's badge.</summary>
public sealed class BadgeLayout
{
    public required WorldLocation Location { get; init; }

    public required Vector2 At { get; init; }
}
