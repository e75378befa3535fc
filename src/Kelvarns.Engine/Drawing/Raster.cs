using System.Runtime.InteropServices;

namespace Kelvarns.Engine.Drawing;

/// <summary>A picture as pixels, without its empty margins, since drawing those would cost as much as any others.</summary>
/// <param name="OwnImage">Its pixels, unless they are in an atlas page.</param>
/// <param name="Ink">Where the pixels lie, in pixels from the picture's top left corner.</param>
/// <param name="Core">An opaque rectangle of its pixels, from the corner of <see cref="Source"/>, large enough to be drawn without
/// blending; or none.</param>
internal sealed record Raster(SKImage? OwnImage, SKRectI Ink, SKRectI Core)
{
    private const uint OpaqueBlack = 0xff000000;
    private const int LeastCore = 96;

    public long Bytes => 4L * Ink.Width * Ink.Height;

    /// <summary>Where its pixels are in <see cref="Image"/>: all of it, unless that is an atlas page.</summary>
    public SKRectI Source { get; init; } = SKRectI.Create(Ink.Size);

    public AtlasPage? Page { get; init; }

    /// <summary>The image to draw from; a page's changes as rasters are added to it.</summary>
    public SKImage Image => Page?.Image ?? OwnImage!;

    /// <summary>Safe to call from any thread.</summary>
    public static Raster Paint(Picture picture, SKSize size, SKSizeI pixels, int bleed)
    {
        using var bitmap = new SKBitmap(pixels.Width + (2 * bleed), pixels.Height + (2 * bleed), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(bleed, bleed);
        canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        Log.Guard(() => picture.Paint(canvas, size));

        var colors = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var ink = FindInk(colors, bitmap.Width, bitmap.Height);

        // What is known to be opaque is drawn without blending.
        var alpha = colors.ContainsAnyInRange(0u, OpaqueBlack - 1) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(ink.Width, ink.Height, bitmap.ColorType, alpha);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(ink.Left, ink.Top), bitmap.RowBytes);
        var core = alpha == SKAlphaType.Opaque ? SKRectI.Empty : FindCore(colors, bitmap.Width, ink);
        ink.Offset(-bleed, -bleed);
        return new Raster(image, ink, core);
    }

    /// <summary>Moves the pixels to the graphics card, if the canvas draws with one.</summary>
    public Raster For(SKCanvas canvas)
    {
        if (canvas.Context is not GRContext context || Image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
        {
            return this;
        }

        Image.Dispose();
        return this with { OwnImage = texture };
    }

    /// <summary>
    /// The opaque run through the middle, across and down, narrowed on every side until all it holds is opaque: the inside of a
    /// panel or a well without its rounded corners and shadow. None if that is small or has a hole.
    /// </summary>
    private static SKRectI FindCore(ReadOnlySpan<uint> colors, int width, SKRectI ink)
    {
        var (midX, midY) = (ink.MidX, ink.MidY);
        if (ink.Width < LeastCore || ink.Height < LeastCore || colors[(midY * width) + midX] < OpaqueBlack)
        {
            return SKRectI.Empty;
        }

        var row = colors.Slice(midY * width, width);
        var (left, right) = (row[..midX].LastIndexOfAnyInRange(0u, OpaqueBlack - 1) + 1, row[midX..].IndexOfAnyInRange(0u, OpaqueBlack - 1));
        var (top, bottom) = (midY, midY);
        while (top > 0 && colors[((top - 1) * width) + midX] >= OpaqueBlack)
        {
            top--;
        }

        while (bottom + 1 < colors.Length / width && colors[((bottom + 1) * width) + midX] >= OpaqueBlack)
        {
            bottom++;
        }

        var core = new SKRectI(left, top, right < 0 ? width : midX + right, bottom + 1);
        while (core.Width >= LeastCore && core.Height >= LeastCore)
        {
            if (IsOpaque(colors, width, core, edgeOnly: true))
            {
                return IsOpaque(colors, width, core, edgeOnly: false) ? SKRectI.Create(core.Left - ink.Left, core.Top - ink.Top, core.Width, core.Height)
                    : SKRectI.Empty;
            }

            core.Inflate(-1, -1);
        }

        return SKRectI.Empty;
    }

    private static bool IsOpaque(ReadOnlySpan<uint> colors, int width, SKRectI area, bool edgeOnly)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = colors.Slice((y * width) + area.Left, area.Width);
            var inside = edgeOnly && y > area.Top && y < area.Bottom - 1;
            if (inside ? row[0] < OpaqueBlack || row[^1] < OpaqueBlack : row.ContainsAnyInRange(0u, OpaqueBlack - 1))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The painted pixels, and one empty one all round that keeps the edge smooth when the image is turned.</summary>
    private static SKRectI FindInk(ReadOnlySpan<uint> colors, int width, int height)
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            var row = colors.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var stretch = new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                ink = ink.IsEmpty ? stretch : SKRectI.Union(ink, stretch);
            }
        }

        return ink.IsEmpty ? SKRectI.Create(1, 1) : SKRectI.Intersect(ink, SKRectI.Create(width, height));
    }
}
