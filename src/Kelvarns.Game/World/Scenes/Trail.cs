namespace Kelvarns.Game.World.Scenes;

/// <summary>The road that winds from left to right through a map's battle points, and the free spots beside it.</summary>
public sealed class Trail(int pointCount)
{
    private const float Spacing = 6.4f;
    private const float Margin = 5.5f;
    private const float PairGap = 0.56f;
    private const float FarPoint = 0.4f;
    private const float NearPoint = -6;
    private const float FarSide = 2.4f;
    private const float NearSide = -8.8f;

    public float HalfWidth => X(pointCount - 1) + Margin;

    /// <summary>From one edge of the map to the other.</summary>
    public IReadOnlyList<Vector3> Road => [.. Enumerable.Range(-12, 4 * (pointCount + 5)).Select(step => Point(step / 4f))];

    /// <summary>How many things fit beside a road with that many points.</summary>
    public static int Room(int pointCount) => 2 * pointCount;

    /// <summary>Whole indexes are the battle points, at the road's bends.</summary>
    public Vector3 Point(float index) => new(X(index), 0, float.Lerp(NearPoint, FarPoint, (1 - float.CosPi(index)) / 2));

    /// <summary>That many spots from left to right, dealt evenly to the bends, singly or in pairs across the road from a point.</summary>
    public IEnumerable<Vector3> Wayside(int count) => Enumerable.Range(0, count)
        .CountBy(thing => (int)((thing + 0.5) * pointCount / count))
        .SelectMany(bend => Enumerable.Range(0, bend.Value).Select(i => Beside(bend.Key, (i - ((bend.Value - 1) / 2f)) * PairGap)));

    private Vector3 Beside(int point, float shift) => new(X(point + shift), 0, int.IsEvenInteger(point) ? FarSide : NearSide);

    private float X(float index) => (index - ((pointCount - 1) / 2f)) * Spacing;
}
