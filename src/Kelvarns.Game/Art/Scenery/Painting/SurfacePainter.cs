/*
 * Lays translucent shapes over a surface that is already coloured, using the accent for light and
 * Brush.Shadow for dark. Each public method is one kind of grain and stands alone; they share only
 * the brush, the area and the accent. Grass, Drifts and Rock scale their pieces by Nearness,
 * Courses grows its rows by a factor, and Cavern builds its layers from Spike.
 */
namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>Paints the grain of a ground or a wall over its colours.</summary>
internal sealed class SurfacePainter(Brush brush, SKRect area, SKColor accent)
{
    /// <summary>Grass tufts, larger toward the viewer.</summary>
    public void Grass()
    {
        foreach (var patch in brush.Scatter(area, 75))
        {
            for (var tuft = 0; tuft < 5; tuft++)
            {
                var root = patch + new SKPoint(brush.Around(46), brush.Between(0, 22));
                var size = Nearness(root) * brush.Between(0.7f, 1.3f);
                // Places a point of the tuft relative to its root, scaled by size; negative y is
                // up.
                SKPoint At(float x, float y) => root + new SKPoint(x * size, y * size);
                var color = tuft % 2 == 0 ? accent.Faded(brush.Between(0.18f, 0.42f)) : Brush.Shadow(0.17f);
                brush.Shape([At(-4, 0), At(-7, -7), At(-2, -3), At(brush.Around(2), -11), At(1.5f, -3), At(7, -8), At(4, 0)], color);
            }
        }
    }

    /// <summary>Wind-blown sand or snow.</summary>
    public void Drifts()
    {
        foreach (var drift in brush.Scatter(area with { Top = area.Top + 12 }, 80))
        {
            var (length, phase) = (brush.Between(30, 120) * Nearness(drift), brush.Around(3));
            // The bulge vanishes at t = -1 and 1, so an edge with a bulge meets the plain one at
            // both tips. One edge forward and the other reversed then close into a sliver. At
            // length 100 the shadow swells 9 below the ridge and the light 4 above it.
            IEnumerable<SKPoint> Edge(float bulge) => Enumerable.Range(-10, 21).Select(step => step / 10f)
                .Select(t => drift + new SKPoint(t * length, length * ((0.05f * MathF.Sin((t * 3) + phase)) + (bulge * (1 - (t * t))))));
            brush.Shape([.. Edge(0), .. Edge(0.09f).Reverse()], Brush.Shadow(0.11f), Brush.Shadow(0.02f));
            brush.Shape([.. Edge(0), .. Edge(-0.04f).Reverse()], accent.Faded(0.3f));
        }
    }

    /// <summary>Slabs and cracks, with or without light in them.</summary>
    public void Rock(SKColor? veins)
    {
        foreach (var slab in brush.Scatter(area with { Top = area.Top + 14 }, 70))
        {
            var size = brush.Between(16, 52) * Nearness(slab);
            // Keeping one outline point in five turns the round blob into an angular slab. The
            // array fixes the rim, so that the shadow and the face share one shape.
            var rim = brush.Blob(slab, size, size * 0.3f).Where((_, i) => i % 5 == 0).ToArray();
            brush.Shape(rim.Select(point => point + new SKPoint(1, 3)), Brush.Shadow(0.14f));
            brush.Shape(rim, accent.Faded(brush.Between(0.05f, 0.15f)));
        }

        foreach (var start in brush.Scatter(area with { Top = area.Top + 30 }, 18))
        {
            var crack = brush.Jagged(start, start + new SKPoint(brush.Between(70, 170), brush.Around(24)), 8, 10);
            // The fork leaves from the crack's fourth point, so the crack must have at least four.
            var fork = brush.Jagged(crack[3], crack[3] + new SKPoint(brush.Around(50), 22), 4, 6);
            foreach (var line in new[] { crack, fork })
            {
                // With veins, a wide faint band glows beneath a thin bright line; without them, a
                // dark crack gets a faint light edge.
                brush.Line(line, veins is null ? 1.6f : 7, veins?.Faded(0.13f) ?? Brush.Shadow(0.3f));
                brush.Line(line, 1.3f, veins ?? accent.Faded(0.05f));
            }
        }
    }

    /// <summary>Courses of stones or boards, each a little lighter or darker; <paramref name="growth"/> deepens the nearer ones.</summary>
    public void Courses(float length, float depth, float growth)
    {
        // y moves by the old depth before depth grows: with depth 20 and growth 1.5 the rows start
        // at 0, 20, 50 and 95. Length and depth must be positive, and a growth below 1 covers at
        // most depth / (1 - growth), which has to reach the bottom for the loop to end.
        for (var y = area.Top; y < area.Bottom; y += depth, length *= growth, depth *= growth)
        {
            // Starting up to one length outside the left edge keeps the joints of neighbouring
            // rows from lining up.
            for (var x = area.Left - brush.Between(0, length); x < area.Right;)
            {
                var piece = SKRect.Create(x, y, length * brush.Between(0.7f, 1.3f), depth);
                var tone = brush.Around(0.11f);
                brush.Box(SKRect.Inflate(piece, -1, -1), 3, tone > 0 ? accent.Faded(tone) : Brush.Shadow(-tone * 1.3f));
                brush.Box(piece with { Top = piece.Bottom - 2 }, 0, Brush.Shadow(0.32f));
                brush.Box(piece with { Left = piece.Right - 2 }, 0, Brush.Shadow(0.28f));
                brush.Box(piece with { Bottom = y + 1.5f, Right = piece.Right - 4 }, 0, accent.Faded(0.13f));
                if (tone < -0.07f)
                {
                    var end = new SKPoint(piece.Right - 3, piece.MidY + brush.Around(depth / 3));
                    brush.Line(brush.Jagged(new SKPoint(piece.MidX, piece.MidY), end, 4, 3), 1, Brush.Shadow(0.3f));
                }

                x = piece.Right;
            }
        }
    }

    /// <summary>Curtains of dripstone, one before another.</summary>
    public void Cavern(SKColor color)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Later layers are darker and leave more room: the hanging spikes of the last stop at
            // least 120 short of the bottom, and its standing ones rise at most 70.
            var tone = Brush.Darker(color, 0.2f + (layer * 0.22f));
            foreach (var root in brush.Scatter(area, 20))
            {
                Spike(root.X, area.Top, area.Height - brush.Between(layer * 60, 200), tone);
                Spike(root.X + brush.Around(60), area.Bottom, -brush.Between(20, 150 - (layer * 40)), tone);
            }
        }
    }

    /// <summary>
    /// A positive length hangs down from the root and a negative one stands up. The half width at
    /// the root grows with the length: 14 + 17 = 31 for 100. Both shapes reuse the same left edge,
    /// so the highlight follows the outline.
    /// </summary>
    private void Spike(float x, float root, float length, SKColor color)
    {
        var (tip, width) = (new SKPoint(x, root + length), 14 + (MathF.Abs(length) * 0.17f));
        var left = brush.Jagged(new SKPoint(x - width, root), tip, 6, 5);
        brush.Shape([.. left, .. brush.Jagged(tip, new SKPoint(x + width, root), 6, 5)], color);
        brush.Shape([.. left, new(x - (width * 0.4f), root)], accent.Faded(0.09f));
    }

    /// <summary>
    /// Gives 0.6 at the top of the area, 1 in the middle and 1.4 at the bottom; the area must have
    /// a height.
    /// </summary>
    private float Nearness(SKPoint point) => 0.6f + (0.8f * (point.Y - area.Top) / area.Height);
}
