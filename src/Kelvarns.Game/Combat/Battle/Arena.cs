namespace Kelvarns.Game.Combat.Battle;

/// <summary>
/// The ground on which fighters stand. It is measured in paces, from its middle, x to the right and y away from the viewer.
/// A pace is equally long on screen in every direction, and long enough that figures at sword's reach do not overlap.
/// </summary>
public readonly record struct Arena(float HalfLength)
{
    /// <summary>World units across in one pace.</summary>
    public const float Pace = 2.1f;
    public const float HalfDepth = 1.25f;

    private const float DepthPace = 2 * Pace;
    private const float MiddleZ = -4.2f;

    /// <summary>Depth runs a little to the right, so that of two who stand in file the nearer does not hide the other.</summary>
    private const float Slant = 0.5f;

    /// <summary>Its farthest ground is never out of the window, wherever the camera stands.</summary>
    public static Arena OneScreen => new(4.4f);

    /// <summary>How far its backdrop reaches to each side, in world units.</summary>
    public float HalfWidth => (HalfLength * Pace) + 5;

    public static Vector3 ToWorld(Vector2 spot) => new((spot.X + (Slant * spot.Y)) * Pace, 0, MiddleZ + (spot.Y * DepthPace));

    public Vector2 Confine(Vector2 spot) => Vector2.Clamp(spot, new(-HalfLength, -HalfDepth), new(HalfLength, HalfDepth));

    public bool Contains(Vector2 spot) => Confine(spot) == spot;
}
