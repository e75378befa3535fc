/*
 * Paints a box in layers, from the blurred shadow through the gradient fill to the stroked edge,
 * each covering part of the one before.
 */
namespace Kelvarns.Engine.Drawing;

/// <summary>A rounded box with a gradient, an edge and a shadow: panels, wells, tiles, buttons, bars and discs.</summary>
public sealed record Frame(Palette Fill, SKColor Edge = default, float Radius = 8, float EdgeWidth = 1.5f, float Shadow = 0) : Picture
{
    /// <summary>A radius that makes a pill or a disc.</summary>
    public const float Round = 9999;

    /// <summary>
    /// The blur has a sigma of half the shadow and fades out within about three sigmas, 1.5 times
    /// the shadow. The shift down adds a third, which makes about 1.83.
    /// </summary>
    public override float Bleed => Shadow * 2;

    public static Frame Solid(SKColor color, float radius = 8) => new(new Palette(color, color), Radius: radius);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // A stroke is centred on its outline, so insetting by half its width keeps it within the
        // size.
        var box = SKRect.Inflate(SKRect.Create(size), -EdgeWidth / 2, -EdgeWidth / 2);
        // At 100 by 40 with an edge of 2, Round becomes 19.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            using var shadow = new SKPaint { Color = SKColors.Black.Faded(0.55f), MaskFilter = blur };
            canvas.DrawRoundRect(box.Left, box.Top + (Shadow / 3), box.Width, box.Height, radius, radius, shadow);
        }

        using var shader = Fill.Shader(0, size.Height);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        canvas.DrawRoundRect(box, radius, radius, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = Edge, Style = SKPaintStyle.Stroke, StrokeWidth = EdgeWidth };
        canvas.DrawRoundRect(box, radius, radius, edge);
    }
}
