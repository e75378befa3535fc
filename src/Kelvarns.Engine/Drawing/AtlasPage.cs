namespace Kelvarns.Engine.Drawing;

/// <summary>
/// Small rasters copied side by side into one image, in rows. The driver draws pictures that follow one another from the
/// same image in one go, where each image of its own costs a draw of its own. Rasters are only ever added where the page
/// is still empty, so that nothing drawn from it is overwritten. A page is narrow and tall: the driver keeps a texture row
/// after row, so that a picture's rows lie closer together in memory than in a wide page, and reading it costs less.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Width = 512;
    public const int Height = 4096;

    /// <summary>The longest side of a raster that goes into a page.</summary>
    public const int LargestRaster = 256;

    /// <summary>Each raster is framed by a copy of its edge, so that filtering at its border reads what it would read alone.</summary>
    private const int Frame = 1;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKSurface surface;
    private readonly SKPaint copier = new() { BlendMode = SKBlendMode.Src };
    private SKImage? image;
    private (int X, int Top, int Row) free;
    private long allocated;
    private long used;

    /// <summary>A page on a surface of the target's kind.</summary>
    public AtlasPage(SKCanvas target)
    {
        surface = Offscreen.Like(target, Width, Height);
        surface.Canvas.Clear();
    }

    /// <summary>What it holds so far. Adding to it makes a new one.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>Whether most of what it holds has been let go of, so that what is left had better move to another page.</summary>
    public bool IsWasteful => used * 2 < allocated;

    public bool IsEmpty => used == 0;

    public static bool Fits(Raster raster) => raster.Source.Width <= LargestRaster && raster.Source.Height <= LargestRaster;

    /// <summary>Copies a raster into the page if there is room, and lets go of the one copied.</summary>
    /// <returns>The copy, or none if the page is full.</returns>
    public Raster? Add(Raster raster)
    {
        var size = raster.Source.Size + new SKSizeI(2 * Frame, 2 * Frame);
        var (x, top, row) = free.X + size.Width > Width ? (0, free.Top + free.Row, 0) : free;
        if (top + size.Height > Height)
        {
            return null;
        }

        // Whoever holds the last picture of the page must have let go of it, or the surface would be copied before it is drawn on.
        image?.Dispose();
        image = null;
        var corner = new SKPointI(x + Frame, top + Frame);
        var source = raster.Source;
        using var shader = raster.Image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, SKMatrix.CreateTranslation(corner.X - source.Left, corner.Y - source.Top));
        copier.Shader = shader;

        // Clamping repeats the edge into the frame; a raster from another page brings its frame along.
        surface.Canvas.DrawRect(SKRect.Inflate(SKRectI.Create(corner, source.Size), Frame, Frame), copier);
        copier.Shader = null;
        free = (x + size.Width, top, Math.Max(row, size.Height));
        (allocated, used) = (allocated + raster.Bytes, used + raster.Bytes);
        Release(raster);
        return raster with { OwnImage = null, Source = SKRectI.Create(corner, source.Size), Page = this };
    }

    /// <summary>Lets go of a raster, and of its pixels if they are its own.</summary>
    public static void Release(Raster raster)
    {
        if (raster.Page is { } page)
        {
            page.used -= raster.Bytes;
        }
        else
        {
            raster.OwnImage?.Dispose();
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
        copier.Dispose();
    }
}
