namespace Kelvarns.Engine.World;

/// <summary>How one kind of particle looks and moves. Lengths are design pixels, and angles degrees clockwise from the right.</summary>
/// <param name="Size">The largest width at birth; each particle gets between 60 and 100 percent of it, and so of its life.</param>
public sealed record ParticleStyle(Picture Picture, float Size, float Seconds)
{
    /// <summary>The highest speed at birth.</summary>
    public float Speed { get; init; }

    public float Direction { get; init; } = -90;

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Half the width and height of the box in which they are born.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>Downward acceleration; a negative one makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turn, per second.</summary>
    public float Spin { get; init; }

    /// <summary>Points the picture's right side the way it flies.</summary>
    public bool Aimed { get; init; }
}
