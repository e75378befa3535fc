namespace Kelvarns.Engine.Drawing;

/// <summary>Keeps pictures rasterised by size, and lets go of the longest unused ones when they take too much memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 8192;
    private const int ScreensOfBudget = 10;

    /// <summary>How many frames a raster must have lasted before it goes into an atlas page, and how often that is done.</summary>
    private const int Settling = 30;

    private const int FirstPage = 16;

    private readonly Dictionary<Key, Entry> rasters = [];
    private readonly Dictionary<Key, Task<Raster>> underWay = [];
    private readonly List<Entry> moving = [];
    private readonly List<AtlasPage> pages = [];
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

        if (frame % Settling == 0)
        {
            Gather(canvas);
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var task in underWay.Values)
        {
            task.Result.OwnImage?.Dispose();
        }

        underWay.Clear();
        frame++;
        Trim(0);
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    private Entry Keep(Key key, Raster raster, SKCanvas canvas)
    {
        bytes += raster.Bytes;
        return rasters[key] = new Entry(raster.For(canvas)) { LastUsed = frame, Since = frame };
    }

    /// <summary>
    /// Moves the small rasters that this frame drew and that have lasted into atlas pages, with those of pages that are
    /// mostly let go of, so that pictures drawn one after the other mostly come from the same image.
    /// </summary>
    private void Gather(SKCanvas canvas)
    {
        foreach (var entry in rasters.Values)
        {
            if (entry.Raster.Page is { IsWasteful: true } page ? page != pages[^1]
                : entry.Raster.Page is null && entry.LastUsed == frame && frame - entry.Since >= Settling && AtlasPage.Fits(entry.Raster))
            {
                moving.Add(entry);
            }
        }

        // The first page waits for enough of them, so that a painter that draws only a few never makes one.
        if (moving.Count >= (pages.Count == 0 ? FirstPage : 1))
        {
            moving.Sort(static (a, b) => b.Raster.Source.Height.CompareTo(a.Raster.Source.Height));
            foreach (var entry in moving)
            {
                if (pages is [.., var last] && last.Add(entry.Raster) is { } copy)
                {
                    entry.Raster = copy;
                }
                else if (entry.Raster.Page is null)
                {
                    pages.Add(new AtlasPage(canvas));
                    entry.Raster = pages[^1].Add(entry.Raster)!;
                }
            }

            DropEmptyPages();
        }

        moving.Clear();
    }

    private void DropEmptyPages()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].IsEmpty)
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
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
            AtlasPage.Release(entry.Raster);
        }

        DropEmptyPages();
    }

    private sealed class Entry(Raster raster)
    {
        public Raster Raster { get; set; } = raster;

        public long LastUsed { get; set; }

        /// <summary>The frame that it was first drawn in.</summary>
        public long Since { get; init; }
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
