namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>A face of the twenty-sided die, whose corners lie one unit from its centre.</summary>
/// <param name="Apex">The corner above the number. With the other two it runs anticlockwise, seen from outside.</param>
public sealed record DieFace(int Number, Vector3 Apex, Vector3 Left, Vector3 Right)
{
    /// <summary>The twenty faces. Opposite ones add up to 21.</summary>
    public static IReadOnlyList<DieFace> All { get; } = Build();

    public Vector3 Centre { get; } = (Apex + Left + Right) / 3;

    public Vector3 Normal => Vector3.Normalize(Centre);

    public static DieFace Uppermost(Quaternion orientation)
    {
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(orientation));
        var best = All[0];
        for (var i = 1; i < All.Count; i++)
        {
            best = Vector3.Dot(All[i].Centre, up) > Vector3.Dot(best.Centre, up) ? All[i] : best;
        }

        return best;
    }

    private static DieFace[] Build()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        float[] signs = [1, -1];
        var corners = signs
            .SelectMany(a => signs.SelectMany(b => new Vector3[] { new(0, a, b * golden), new(a, b * golden, 0), new(b * golden, 0, a) }))
            .Select(Vector3.Normalize)
            .Index()
            .ToArray();
        // The ten faces of one half, each once and wound outwards; the other half is their mirror image through the centre.
        var half =
            from a in corners
            from b in corners
            from c in corners
            where a.Index < b.Index && a.Index < c.Index
            where AreJoined(a.Item, b.Item) && AreJoined(b.Item, c.Item) && AreJoined(c.Item, a.Item)
            let normal = Vector3.Cross(b.Item - a.Item, c.Item - a.Item)
            where Vector3.Dot(normal, a.Item) > 0 && Vector3.Dot(normal, new Vector3(1, 2, 4)) > 0
            select (Apex: a.Item, Left: b.Item, Right: c.Item);
        int[] numbers = [20, 2, 14, 8, 18, 4, 12, 6, 16, 10];
        return [.. half.Zip(numbers).SelectMany(pair => new DieFace[]
        {
            new(pair.Second, pair.First.Apex, pair.First.Left, pair.First.Right),
            new(21 - pair.Second, -pair.First.Apex, -pair.First.Right, -pair.First.Left),
        })];

        static bool AreJoined(Vector3 a, Vector3 b) => a != b && Vector3.Dot(a, b) > 0;
    }
}
