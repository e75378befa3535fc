namespace Kelvarns.Game.Art;

/// <summary>Draws SVG path data in the figures' manner: a gradient inside a dark outline, lit from the upper right.</summary>
public readonly struct Sketch(SKCanvas canvas)
{
    private const float OutlineWidth = 1.5f;

    public SKCanvas Canvas => canvas;

    public static string Circle(float r, float x = 0, float y = 0) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 0 1 {2 * r} 0a{r} {r} 0 0 1 {-2 * r} 0Z");

    /// <summary>An outlined, shaded shape.</summary>
    public void Shape(string data, Palette palette, float outline = OutlineWidth)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Shape(path, palette, outline);
    }

    /// <summary>A shape on top of another, with a finer outline.</summary>
    public void Detail(string data, Palette palette) => Shape(data, palette, OutlineWidth / 2);

    /// <summary>An outlined, shaded band along a line.</summary>
    public void Band(string data, Palette palette, float width, float outline = OutlineWidth / 2)
    {
        using var line = SKPath.ParseSvgPathData(data);
        using var pen = Pen(SKColors.Black, width);
        using var band = pen.GetFillPath(line, 8);
        Shape(band, palette, outline);
    }

    public void Disc(float x, float y, float radius, Palette palette, float outline = OutlineWidth / 2) =>
        Shape(Circle(radius, x, y), palette, outline);

    /// <summary>A flat colour with no outline.</summary>
    public void Patch(string data, SKColor color) => Patch(data, new Palette(color, color));

    /// <summary>A gradient with no outline.</summary>
    public void Patch(string data, Palette palette)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Fill(path, palette);
    }

    /// <summary>A fold or a seam, unless it is given a colour.</summary>
    public void Line(string data, SKColor? color = null, float width = 1)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var pen = Pen(color ?? Theme.Ink.Faded(0.45f), width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>A blurred line of light.</summary>
    public void Halo(string data, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 3);
        using var pen = Pen(color, width);
        pen.MaskFilter = blur;
        canvas.DrawPath(path, pen);
    }

    public void Light(float x, float y, float radius, SKColor color) => Picture(new Glow(color), x, y, radius * 2);

    public void Picture(Picture picture, float x, float y, float size) =>
        picture.Paint(canvas, SKRect.Create(x - (size / 2), y - (size / 2), size, size));

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private void Shape(SKPath path, Palette palette, float outline)
    {
        using var pen = Pen(Theme.Ink, outline * 2);
        canvas.DrawPath(path, pen);
        Fill(path, palette);
        var depth = Math.Min(4, Math.Min(path.TightBounds.Width, path.TightBounds.Height) / 5);
        Rim(path, depth, -depth / 2, new SKColor(0x38180c30));
        Rim(path, -depth / 3.5f, depth / 3, SKColors.White.Faded(0.3f));
    }

    private void Fill(SKPath path, Palette palette)
    {
        using var shader = palette.Shader(path.TightBounds.Top, path.TightBounds.Bottom);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, fill);
    }

    /// <summary>Colours the part of a shape that a shifted copy of it would leave uncovered.</summary>
    private void Rim(SKPath path, float dx, float dy, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(dx, dy);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }
}
