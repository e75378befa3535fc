namespace Kelvarns.Game.World.Scenes;

/// <summary>The road that winds from left to right through a map's battle points, and the free spots beside it.</summary>
public sealed class Trail(int pointCount)
{
    private const float Spacing = 6.4f;
    private const float Margin = 5;
    private const float FarPoint = 0.4f;
    private const float NearPoint = -6;
    private const float FarSide = 2.4f;
    private const float NearSide = -8.8f;

    public float HalfWidth => X(pointCount - 1) + Margin;

    /// <summary>From one edge of the map to the other.</summary>
    public IReadOnlyList<Vector3> Road => [.. Enumerable.Range(-8, 4 * (pointCount + 3)).Select(step => Point(step / 4f))];

    /// <summary>How many things fit beside a road with that many points.</summary>
    public static int Room(int pointCount) => Math.Max(0, (2 * pointCount) - 1);

    /// <summary>Whole indexes are the battle points, at the road's bends.</summary>
    public Vector3 Point(float index) => new(X(index), 0, float.Lerp(NearPoint, FarPoint, (1 - float.CosPi(index)) / 2));

    /// <summary>That many spots, from left to right: across the road from the points first, then between them.</summary>
    public IEnumerable<Vector3> Wayside(int count)
    {
        var across = Spread(Math.Min(count, pointCount), pointCount).Select(index => Beside(index, index));
        var between = Spread(count - pointCount, pointCount - 1).Select(index => Beside(index + 0.5f, index + 1));
        return across.Concat(between).OrderBy(spot => spot.X);
    }

    private static IEnumerable<int> Spread(int count, int places) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(i => (int)((i + 0.5f) * places / count));

    private Vector3 Beside(float along, int oppositePoint) => new(X(along), 0, int.IsEvenInteger(oppositePoint) ? FarSide : NearSide);

    private float X(float index) => (index - ((pointCount - 1) / 2f)) * Spacing;
}
