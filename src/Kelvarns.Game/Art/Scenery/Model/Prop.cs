namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>A picture of content/art/props and how a place uses it.</summary>
public sealed record Prop(string Art)
{
    public float Scale { get; init; } = 1;

    /// <summary>Repaints it: what black becomes, and what white becomes.</summary>
    public SKColor[]? Colors { get; init; }

    /// <summary>The light that it sheds.</summary>
    public SKColor? Glow { get; init; }

    /// <summary>On the ground: how many are tried for each window's width.</summary>
    public float Count { get; init; }

    /// <summary>On the skyline: pixels right of the middle.</summary>
    public float X { get; init; }

    /// <summary>On the skyline: pixels above the horizon.</summary>
    public float Lift { get; init; }

    /// <summary>On the skyline: the distance at which it repeats, or 0 for one alone.</summary>
    public float Every { get; init; }

    /// <summary>On the skyline: how much its repeats differ in place and size, from 0 to 1.</summary>
    public float Vary { get; init; }

    /// <summary>On the skyline: how far to each side of <see cref="X"/> its repeats leave open.</summary>
    public float Gap { get; init; }

    /// <summary>On the skyline: how much it fades into the air, from 0 to 1.</summary>
    public float Haze { get; init; }

    public ArtPicture Picture => new($"art/props/{Art}.svg");
}
