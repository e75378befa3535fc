/*
 * Paints the table from the outside in: the wooden frame and its grain, then the felt with
 * lamplight and a finer grain, and last the inlay and the studs. The order matters, as each layer
 * covers part of those before it. All measures follow from the size given and from Rim, which sets
 * the felt's inset and, halved, the line of the studs.
 */
namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>Green felt with a golden inlay, in a studded wooden rim.</summary>
public sealed record FeltTablePicture : Picture
{
    private const float Rim = 38;
    private const int Rays = 20;

    private static readonly Frame Wood = new(new Palette(0xff7a4d2a, 0xff3a2113), Theme.Edge, Radius: 44, EdgeWidth: 3, Shadow: 16);
    private static readonly Frame Felt = new(new Palette(0xff124534, 0xff0b3027), Theme.Edge, Radius: 22, EdgeWidth: 3);
    private static readonly Frame Stud = new(Palette.Gold, Theme.Ink, Frame.Round, EdgeWidth: 1);
    private static readonly Picture Lamplight = new Glow(0xc02f9464, Core: 0.15f);

    public override float Bleed => Wood.Bleed;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var felt = SKRect.Inflate(SKRect.Create(size), -Rim, -Rim);
        Wood.Paint(canvas, size);
        // A low frequency across and a high one down stretch the noise into long horizontal
        // streaks; the felt's equal frequencies give even specks.
        PaintGrain(canvas, new SKRoundRect(SKRect.Create(size), Wood.Radius), new SKSize(0.006f, 0.22f), opacity: 0.55f);
        Felt.Paint(canvas, felt);
        Lamplight.Paint(canvas, felt);
        PaintGrain(canvas, new SKRoundRect(felt, Felt.Radius), new SKSize(0.8f, 0.8f), opacity: 0.3f);
        PaintInlay(canvas, felt);
        PaintStuds(canvas, SKRect.Inflate(felt, Rim / 2, Rim / 2));
    }

    private static void PaintGrain(SKCanvas canvas, SKRoundRect area, SKSize frequency, float opacity)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency.Width, frequency.Height, numOctaves: 2, seed: 1);
        // SrcIn drops the noise's own colours and keeps its alpha, so the grain only darkens what
        // lies below.
        using var black = SKColorFilter.CreateBlendMode(SKColors.Black.Faded(opacity), SKBlendMode.SrcIn);
        using var paint = new SKPaint { IsAntialias = true, Shader = noise, ColorFilter = black };
        canvas.DrawRoundRect(area, paint);
        // The method owns the area it is given, so callers must pass a fresh one.
        area.Dispose();
    }

    private static void PaintInlay(SKCanvas canvas, SKRect felt)
    {
        using var line = new SKPaint { IsAntialias = true, Color = Theme.Heading.Faded(0.3f), IsStroke = true, StrokeWidth = 1.5f };
        var (centre, radius) = (new Vector2(felt.MidX, felt.MidY), felt.Height * 0.36f);
        canvas.DrawRoundRect(SKRect.Inflate(felt, -20, -20), 12, 12, line);
        canvas.DrawCircle(centre, radius, line);
        canvas.DrawCircle(centre, radius + 8, line);
        line.Color = Theme.Heading.Faded(0.16f);
        for (var i = 0; i < Rays; i++)
        {
            // Joins points 108 degrees apart. Indices past 19 need no wrapping, since sine and
            // cosine repeat. As 6 and 20 share the factor 2, the chords form two interlaced
            // ten-pointed stars.
            canvas.DrawLine(OnCircle(i), OnCircle(i + 6), line);
        }

        Vector2 OnCircle(int ray) => centre + (radius * new Vector2(MathF.Sin(ray * MathF.Tau / Rays), MathF.Cos(ray * MathF.Tau / Rays)));
    }

    private static void PaintStuds(SKCanvas canvas, SKRect ring)
    {
        // Runs through 0.1, 0.3, 0.5, 0.7 and 0.9: five studs a side, with none on a corner.
        for (var t = 0.1f; t < 1; t += 0.2f)
        {
            var (x, y) = (float.Lerp(ring.Left, ring.Right, t), float.Lerp(ring.Top, ring.Bottom, t));
            foreach (var spot in new SKPoint[] { new(x, ring.Top), new(x, ring.Bottom), new(ring.Left, y), new(ring.Right, y) })
            {
                Stud.Paint(canvas, SKRect.Inflate(SKRect.Create(spot, SKSize.Empty), 6, 6));
            }
        }
    }
}
