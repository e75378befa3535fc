namespace Kelvarns.Game.World.Scenes;

/// <summary>A paved oval in a scene file.</summary>
public sealed class SquareLayout
{
    public required Vector2 At { get; init; }

    public required Vector2 Radius { get; init; }
}
