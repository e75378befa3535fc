namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>The strokes that scenery is painted with, and the repeatable chance that varies them.</summary>
internal sealed class Brush(SKCanvas canvas, int seed) : IDisposable
{
    private static readonly SKColor Ink = new(0xff080a18);

    private readonly Random random = new(seed);
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    /// <summary>A colour in shadow, which is cool rather than black.</summary>
    public static SKColor Darker(SKColor color, float amount) => color.Mix(Ink, amount);

    public static SKColor Shadow(float opacity) => Ink.Faded(opacity);

    public static SKPath Outline(IEnumerable<SKPoint> points, bool close = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), close);
        return builder.Detach();
    }

    public float Between(float min, float max) => random.Between(min, max);

    public float Around(float spread) => Between(-spread, spread);

    public T Pick<T>(T[] options) => options[random.Next(options.Length)];

    /// <summary>Random points of an area, so many for each 1280 pixels of its width.</summary>
    public IEnumerable<SKPoint> Scatter(SKRect area, float perWindow) => Enumerable.Range(0, (int)(perWindow * area.Width / 1280))
        .Select(_ => new SKPoint(Between(area.Left, area.Right), Between(area.Top, area.Bottom)));

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor color) => canvas.DrawOval(x, y, radiusX, radiusY, Fill(color));

    public void Box(SKRect area, float corner, SKColor color) => canvas.DrawRoundRect(area, corner, corner, Fill(color));

    public void Shape(IEnumerable<SKPoint> points, SKColor color)
    {
        using var path = Outline(points);
        canvas.DrawPath(path, Fill(color));
    }

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public void Shape(IEnumerable<SKPoint> points, SKColor top, SKColor bottom)
    {
        using var path = Outline(points);
        var (from, to) = (new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom));
        using var shader = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, Fill(SKColors.White, shader));
    }

    public void Line(IEnumerable<SKPoint> points, float width, SKColor color)
    {
        using var path = Outline(points, close: false);
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a rectangle with colours that run from its top to its bottom.</summary>
    public void Wash(SKRect area, params SKColor[] colors)
    {
        // Rows of one colour each are many times faster to fill than a gradient.
        Fill(colors[0]).IsAntialias = false;
        var (top, bottom) = (Math.Max(area.Top, -Site.HalfView), Math.Min(area.Bottom, Site.HalfView));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var along = Math.Clamp((y - top) / (bottom - top), 0, 0.999f) * (colors.Length - 1);
            paint.Color = colors[(int)along].Mix(colors[Math.Min((int)along + 1, colors.Length - 1)], along % 1);
            canvas.DrawRect(area with { Top = y, Bottom = y + 1 }, paint);
        }

        paint.IsAntialias = true;
    }

    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        var placement = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        SKColor[] colors = [color, color.Faded(0.35f), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, placement);
        canvas.DrawOval(x, y, radiusX, radiusY, Fill(SKColors.White, shader));
    }

    /// <summary>The outline of an oval with a wavering rim.</summary>
    public SKPoint[] Blob(SKPoint centre, float radiusX, float radiusY)
    {
        var (first, second) = (Around(3), Around(3));
        return [.. Enumerable.Range(0, 36).Select(step => step * MathF.Tau / 36).Select(angle =>
        {
            var reach = 1 + (0.16f * MathF.Sin((3 * angle) + first)) + (0.09f * MathF.Sin((5 * angle) + second));
            return centre + new SKPoint(MathF.Cos(angle) * radiusX * reach, MathF.Sin(angle) * radiusY * reach);
        })];
    }

    /// <summary>A crooked line between two points.</summary>
    public SKPoint[] Jagged(SKPoint from, SKPoint to, int steps, float spread) =>
    [
        from,
        .. Enumerable.Range(1, steps - 1).Select(step => (SKPoint)Vector2.Lerp(from, to, (float)step / steps))
            .Select(point => point + new SKPoint(Around(spread), Around(spread * 0.6f))),
        to,
    ];

    /// <summary>A gently rolling line across an area, within <paramref name="swell"/> of <paramref name="y"/>.</summary>
    public SKPoint[] Wave(SKRect area, float y, float swell, float length)
    {
        const int Step = 8;
        var (first, second) = (Around(3), Around(3));
        return [.. Enumerable.Range(0, (int)(area.Width / Step) + 2).Select(step => area.Left + (step * Step)).Select(x =>
            new SKPoint(x, y + (swell * ((0.65f * MathF.Sin((x / length) + first)) + (0.35f * MathF.Sin((x * 2.3f / length) + second))))))];
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Fill(SKColor color, SKShader? shader = null)
    {
        (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, color, shader);
        return paint;
    }
}
