namespace Kelvarns.Engine.Drawing;

/// <summary>Keeps pictures rasterised by size, and lets go of the longest unused ones when they take too much memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 8192;
    private const int ScreensOfBudget = 10;

    private readonly Dictionary<Key, Entry> rasters = [];
    private readonly Dictionary<Key, Task<Raster>> underWay = [];
    private long frame;
    private long bytes;

    public static SKSizeI PixelsOf(SKSize size, float pixelScale) => new(
        Math.Clamp((int)MathF.Round(size.Width * pixelScale), 1, LargestSide),
        Math.Clamp((int)MathF.Round(size.Height * pixelScale), 1, LargestSide));

    public Raster Get(Picture picture, SKSize size, float pixelScale, SKCanvas canvas)
    {
        var key = new Key(picture, PixelsOf(size, pixelScale));
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry = Keep(key, underWay.Remove(key, out var task) ? task.Result : key.Paint(size, pixelScale), canvas);
        }

        entry.LastUsed = frame;
        return entry.Raster;
    }

    public void Prepare(Picture picture, SKSize size, float pixelScale)
    {
        var key = new Key(picture, PixelsOf(size, pixelScale));
        if (rasters.TryGetValue(key, out var entry))
        {
            entry.LastUsed = frame;
        }
        else if (!underWay.ContainsKey(key))
        {
            underWay[key] = key.PaintElsewhere(size, pixelScale);
        }
    }

    public void EndFrame(long screenBytes, SKCanvas canvas)
    {
        foreach (var (key, task) in underWay)
        {
            if (task.IsCompleted)
            {
                underWay.Remove(key);
                Keep(key, task.Result, canvas);
            }
        }

        var budget = screenBytes * ScreensOfBudget;
        if (bytes > budget)
        {
            Trim(budget * 3 / 4);
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var task in underWay.Values)
        {
            task.Result.Image.Dispose();
        }

        underWay.Clear();
        frame++;
        Trim(0);
    }

    private Entry Keep(Key key, Raster raster, SKCanvas canvas)
    {
        bytes += raster.Bytes;
        return rasters[key] = new Entry(raster.For(canvas)) { LastUsed = frame };
    }

    private void Trim(long target)
    {
        foreach (var (key, entry) in rasters.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= target || entry.LastUsed == frame)
            {
                break;
            }

            rasters.Remove(key);
            bytes -= entry.Raster.Bytes;
            entry.Raster.Image.Dispose();
        }
    }

    private sealed record Entry(Raster Raster)
    {
        public long LastUsed { get; set; }
    }

    private readonly record struct Key(Picture Picture, SKSizeI Pixels)
    {
        public Raster Paint(SKSize size, float pixelScale) =>
            Raster.Paint(Picture, size, Pixels, (int)MathF.Ceiling(Picture.Bleed * pixelScale));

        public Task<Raster> PaintElsewhere(SKSize size, float pixelScale)
        {
            var key = this;
            return Task.Run(() => key.Paint(size, pixelScale));
        }
    }
}
