namespace Kelvarns.Game.World.Scenes;

/// <summary>A decoration in a scene file.</summary>
public sealed class PropLayout
{
    public required Picture Picture { get; init; }

    public required Vector2 At { get; init; }

    public float Scale { get; init; } = 1;
}
