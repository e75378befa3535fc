/*
 * Paints a parchment background in layers: the framed sheet first, then faint noise and a blurred
 * brown rim, both clipped to the sheet's rounded outline. One stain colour serves the edge, the
 * mottling and the rim.
 */
namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>A sheet of old paper, browned toward its edges.</summary>
public sealed record Parchment : Picture
{
    private static readonly SKColor Stain = 0xff7a5226;
    private static readonly Frame Sheet = new(new Palette(0xffecd9a8, 0xffd8bc84), Stain, Radius: 5);

    /// <summary>The colour of what is written on it.</summary>
    public static SKColor Ink { get; } = 0xff3d2812;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var outline = new SKRoundRect(SKRect.Create(size), Sheet.Radius);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        using var browning = new SKPaint { Color = Stain.Faded(0.6f), Style = SKPaintStyle.Stroke, StrokeWidth = 14, MaskFilter = blur };
        // The fixed seed gives the same mottling at each repaint; a changing one would make the
        // paper flicker.
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.025f, 0.04f, numOctaves: 3, seed: 1);
        using var sepia = SKColorFilter.CreateBlendMode(Stain.Faded(0.16f), SKBlendMode.SrcIn);
        using var mottling = new SKPaint { Shader = noise, ColorFilter = sepia };
        Sheet.Paint(canvas, size);
        canvas.Save();
        // The 14-wide stroke is centred on the outline, so its outer half and blur would spill
        // past the sheet without this clip.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawRect(outline.Rect, mottling);
        canvas.DrawRoundRect(outline, browning);
        canvas.Restore();
    }
}
