/*
 * Paints from back to front: the torn paper with its stains and burnt rim, then a double border,
 * then a compass and small doodles that keep clear of the trails. One Random passes through all
 * the steps, so adding, removing or reordering a draw from it changes everything painted
 * afterwards. Trails must hold at least one trail, since the search for the boss and the distance
 * test both take a minimum over it.
 */
namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>A stained sheet with torn edges, and a countryside sketched in ink wherever no trail runs.</summary>
public sealed record Parchment(IReadOnlyList<(Vector2 From, Vector2 To)> Trails) : Picture
{
    public static readonly SKColor Ink = 0xff54381e;
    public static readonly SKColor RedInk = 0xffa3231c;

    private const float Rim = 14;
    private const float Border = 34;
    private const float CompassSize = 96;

    private static readonly SKColor Scorch = 0xff8a5a26;
    private static readonly Picture Compass = "icon:compass";
    private static readonly Picture[] Woods = ["icon:pine-tree", "icon:pine-tree", "icon:forest", "icon:high-grass", "icon:dead-wood"];
    private static readonly Picture[] Heights = ["icon:mountain-cave", "icon:peaks", "icon:peaks", "icon:tombstone", "icon:castle-ruins"];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Seeded by the map, so that a run's sheet looks the same at every visit.
        var random = new Random((int)Trails.Sum(trail => trail.From.Y));
        // A negative inflation shrinks the rectangle, here by 14 on each side, which leaves space
        // for the ragged edge.
        var sheet = SKRect.Inflate(SKRect.Create(size), -Rim, -Rim);
        PaintPaper(canvas, sheet, random);

        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Ink.Faded(0.55f), StrokeWidth = 2 };
        var field = SKRect.Inflate(SKRect.Create(size), -Border, -Border);
        canvas.DrawRect(field, pen);
        pen.StrokeWidth = 0.8f;
        canvas.DrawRect(SKRect.Inflate(field, -5, -5), pen);
        // The doodles' centres stay a second Border inside the frame, 68 from the edge of the
        // picture.
        PaintCountryside(canvas, SKRect.Inflate(field, -Border, -Border), random);
    }

    private static void PaintPaper(SKCanvas canvas, SKRect sheet, Random random)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(sheet);
        using var outline = builder.Detach();
        using var tears = SKPathEffect.CreateDiscrete(16, 4);
        using var paper = new SKPaint { IsAntialias = true, Color = 0xffe9d5a4, PathEffect = tears };
        // The tears are baked into a path here, because the same outline is needed twice: to fill
        // the paper and to clip the stains to it.
        using var torn = paper.GetFillPath(outline);
        // The effect has to go before the fill, or the edge would be torn a second time and no
        // longer match the clip.
        paper.PathEffect = null;
        canvas.DrawPath(torn, paper);

        // Lifts the clip when the method returns, so that it does not carry over to the border and
        // doodles.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(torn, antialias: true);
        for (var stain = 0; stain < 36; stain++)
        {
            var (at, radius) = (Somewhere(sheet, random), random.Between(30, 150));
            // Stains 0, 3, 6 and so on lighten the paper, 12 of the 36; the others darken it.
            new Art.Sketch(canvas).Light(at.X, at.Y, radius, stain % 3 == 0 ? new SKColor(0x60fff6d8) : Scorch.Faded(0.14f));
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        using var burn = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 34, Color = Scorch.Faded(0.8f), MaskFilter = blur };
        // The stroke is centred on the sheet's edge, so about half its width falls outside the
        // clip and the burn fades inward.
        canvas.DrawRect(sheet, burn);
    }

    private static Vector2 Somewhere(SKRect area, Random random) =>
        new(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));

    private static void Doodle(SKCanvas canvas, Picture icon, Vector2 at, float size, float strength)
    {
        var ink = new Palette(Ink.Faded(strength), Ink.Faded(strength * 0.6f));
        // The copy made by "with" recolours the icon and leaves the shared static one as it is.
        new Art.Sketch(canvas).Picture((IconPicture)icon with { Palette = ink, Outline = SKColors.Transparent }, at.X, at.Y, size);
    }

    private void PaintCountryside(SKCanvas canvas, SKRect field, Random random)
    {
        var compass = new Vector2(field.Right, field.Top) + (new Vector2(-1, 1) * CompassSize / 3);
        Doodle(canvas, Compass, compass, CompassSize, 0.75f);
        // Y grows downward, so the trail end with the smallest Y is the topmost one.
        var boss = Trails.MinBy(trail => trail.To.Y).To;
        List<(Vector2 At, float Room)> taken = [(compass, CompassSize), (boss, CompassSize * 1.1f)];
        for (var attempt = 0; attempt < 500; attempt++)
        {
            var (at, size) = (Somewhere(field, random), random.Between(32, 54));
            // A doodle of size 40 needs more than 46 to the nearest trail, and must lie outside
            // the room of all that was placed before. Failed attempts are simply dropped, so a
            // crowded map gets fewer doodles.
            if (DistanceToTrails(at) > size * 1.15f && taken.TrueForAll(other => Vector2.Distance(at, other.At) > other.Room))
            {
                // A random height is compared with the doodle's own: a quarter of the way down,
                // about three in four come from Heights, and near the bottom nearly all from
                // Woods.
                var kinds = random.Between(field.Top, field.Bottom) > at.Y ? Heights : Woods;
                Doodle(canvas, kinds[random.Next(kinds.Length)], at, size, 0.36f);
                taken.Add((at, size * 1.3f));
            }
        }
    }

    private float DistanceToTrails(Vector2 point) => Trails.Min(trail =>
    {
        var span = trail.To - trail.From;
        // Clamping keeps the nearest point on the trail itself. For a trail from (0,0) to (0,100)
        // and the point (30,150), 1.5 becomes 1, and the distance is taken to the end, about 58.
        var along = Math.Clamp(Vector2.Dot(point - trail.From, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(point, trail.From + (span * along));
    });
}
