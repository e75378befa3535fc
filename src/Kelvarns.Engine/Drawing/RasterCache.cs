namespace Kelvarns.Engine.Drawing;

/// <summary>Keeps pictures rasterised by size, and lets go of the longest unused ones when they take too much memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 8192;
    private const int ScreensOfBudget = 12;

    private readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    private long frame;
    private long bytes;

    public Raster Get(Picture picture, SKSize size, float pixelScale)
    {
        var key = (picture, Pixels(size.Width), Pixels(size.Height));
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = Rasterise(picture, size, key.Item2, key.Item3, (int)MathF.Ceiling(picture.Bleed * pixelScale));
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;

        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * pixelScale), 1, LargestSide);
    }

    public void EndFrame(long screenBytes)
    {
        var budget = screenBytes * ScreensOfBudget;
        if (bytes > budget)
        {
            Trim(budget * 3 / 4);
        }

        frame++;
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    private static Raster Rasterise(Picture picture, SKSize size, int width, int height, int bleed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * bleed), height + (2 * bleed), SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        Log.Guard(() => picture.Paint(surface.Canvas, size));
        return new Raster(surface.Snapshot(), width, height, bleed);
    }

    private void Trim(long target)
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (bytes <= target || raster.LastUsed == frame)
            {
                break;
            }

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    internal sealed record Raster(SKImage Image, int Width, int Height, int Bleed)
    {
        public long Bytes => 4L * (Width + (2 * Bleed)) * (Height + (2 * Bleed));

        public long LastUsed { get; set; }
    }
}
