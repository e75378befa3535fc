namespace Kelvarns.Engine.Drawing;

/// <summary>Draws a frame in design pixels, from cached rasters and text, without allocating.</summary>
public sealed class Painter : IDisposable
{
    private const float Lookout = 400;
    private const int Batch = 96;

    /// <summary>The coarsest that a picture without edges is rasterised, as a share of the display's pixels.</summary>
    private const float LeastDensity = 0.25f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterCache rasters = new();
    private readonly StillLayer still = new();
    private readonly Dictionary<(SKColor Tint, int Flash), SKColorFilter> filters = [];
    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private SKCanvas? canvas;
    private SKNoDrawCanvas? noter;
    private int margin;
    private Action? handOver;
    private Func<SKSizeI, WindowCopy?>? copies;
    private SKColor background;
    private int sinceHandOver;
    private bool hidLast;
    private bool hides;

    /// <summary>For transforms, clips and live shapes; take their paints from <see cref="Fill"/> and <see cref="Stroke"/>.</summary>
    public SKCanvas Canvas => (still.IsRecording ? noter : canvas) ?? throw new InvalidOperationException("No frame is being drawn.");

    private SKCanvas Target => canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Device pixels per design pixel; pictures are rasterised at this density. Whoever changes it puts it back.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Multiplies the opacity of all that is drawn. Whoever changes it puts it back.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the pictures drawn. Whoever changes it puts it back.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Whitens the pictures drawn, from 0 to 1. Whoever changes it puts it back.</summary>
    public float Flash { get; set; }

    /// <summary>
    /// Draws a picture stretched over <paramref name="area"/>. Each new size is rasterised, so animate size by scaling
    /// the canvas, and colour by <see cref="Tint"/> and <see cref="Alpha"/>.
    /// </summary>
    public void Draw(Picture picture, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0 || Alpha <= 0)
        {
            return;
        }

        var density = DensityFor(picture, area.Size);
        var raster = rasters.Get(picture, area.Size, density, Target);
        var pixels = RasterCache.PixelsOf(area.Size, density);
        var snapped = density < PixelScale ? null : Snap(area.Location);
        var corner = snapped ?? area.Location;
        var pixel = snapped is null ? new Vector2(area.Width / pixels.Width, area.Height / pixels.Height) : new Vector2(1 / PixelScale);
        var ink = raster.Ink;
        area = SKRect.Create(corner.X + (ink.Left * pixel.X), corner.Y + (ink.Top * pixel.Y), ink.Width * pixel.X, ink.Height * pixel.Y);
        var stroke = new Stroke(
            raster.Image,
            raster.Source,
            area,
            Canvas.TotalMatrix,
            Canvas.DeviceClipBounds,
            snapped is null,
            SKColors.White.Faded(Alpha),
            CurrentFilter(),
            raster.Core);
        if (still.IsRecording)
        {
            still.Add(stroke);
        }
        else
        {
            Paint(Canvas, stroke, null);
        }
    }

    /// <summary>
    /// Has a picture rasterised on another thread if its area is in view or about to be, so that no frame waits for it when the
    /// view gets there. Painting it must not touch anything that changes.
    /// </summary>
    public void Prepare(Picture picture, SKRect area)
    {
        if (area.Width > 0 && area.Height > 0 && !Canvas.QuickReject(SKRect.Inflate(area, Lookout, 0)))
        {
            rasters.Prepare(picture, area.Size, DensityFor(picture, area.Size));
        }
    }

    /// <summary>Draws a picture centred on a point.</summary>
    public void Draw(Picture picture, float x, float y, float width, float height) =>
        Draw(picture, SKRect.Create(x - (width / 2), y - (height / 2), width, height));

    /// <summary>The shared paint, set up for filling. Use it before asking for another.</summary>
    public SKPaint Fill(SKColor color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.Faded(Alpha);
        return shapePaint;
    }

    /// <summary>The shared paint, set up for stroking. Use it before asking for another.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    public void Dispose()
    {
        still.Dispose();
        noter?.Dispose();
        rasters.Dispose();
        picturePaint.Dispose();
        shapePaint.Dispose();
    }

    /// <summary>
    /// Raster pixels for each design pixel: those of the display, or down to a quarter of them for a picture without edges that
    /// has more of them across than it needs to look the same when filtered.
    /// </summary>
    private float DensityFor(Picture picture, SKSize size) => picture.PixelsAcross is { } enough
        ? Math.Clamp(enough / Math.Min(size.Width, size.Height), PixelScale * LeastDensity, PixelScale)
        : PixelScale;

    /// <summary>The nearest whole device pixel, where drawing is both sharp and fastest; none on a turned or scaled canvas.</summary>
    internal SKPoint? Snap(SKPoint point)
    {
        var matrix = Canvas.TotalMatrix;
        return matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - PixelScale) < 1e-4f && Math.Abs(matrix.ScaleY - PixelScale) < 1e-4f
            ? new SKPoint(Nearest(point.X, matrix.TransX), Nearest(point.Y, matrix.TransY))
            : null;

        float Nearest(float length, float shift) => (MathF.Round((length * PixelScale) + shift) - shift) / PixelScale;
    }

    /// <param name="cleared">The colour that the canvas was cleared with.</param>
    /// <param name="windowCopies">The window's surfaces that it can copy, if the canvas is the window's and has them.</param>
    internal void Begin(SKCanvas target, Action? onBatch, SKColor cleared, Func<SKSizeI, WindowCopy?>? windowCopies)
    {
        (canvas, handOver, background, sinceHandOver, copies) = (target, onBatch, cleared, 0, windowCopies);
        (hidLast, hides) = (hides, false);
        still.Stop();
        (Alpha, Tint, Flash) = (1, SKColors.White, 0);
    }

    internal void End(long screenBytes)
    {
        rasters.EndFrame(screenBytes, Target);
        canvas = null;
    }

    /// <summary>
    /// From here to <see cref="EndStill"/>, pictures are only noted, on a canvas that reaches <paramref name="room"/> device
    /// pixels beyond the target on each side. They must be the first that the frame draws after clearing, and be clipped, if
    /// at all, by rectangles on whole pixels.
    /// </summary>
    internal void BeginStill(int room)
    {
        var size = Target.DeviceClipBounds.Size + new SKSizeI(2 * room, 2 * room);
        noter?.RestoreToCount(1);
        if (noter is null || noter.DeviceClipBounds.Size != size)
        {
            noter?.Dispose();
            noter = new SKNoDrawCanvas(size.Width, size.Height);
        }

        noter.SetMatrix(SKMatrix.CreateTranslation(room, room).PreConcat(Target.TotalMatrix));
        margin = room;
        still.Begin();
    }

    /// <summary>
    /// Draws the pictures noted since <see cref="BeginStill"/>, moved by <paramref name="shift"/> device pixels, from one kept
    /// picture if they were the last frame's too.
    /// </summary>
    internal void EndStill(SKPointI shift)
    {
        var corner = new SKPointI(shift.X - margin, shift.Y - margin);
        var target = Target;
        if (!still.End())
        {
            foreach (ref readonly var stroke in still.Strokes)
            {
                Paint(target, stroke, corner);
            }

            return;
        }

        if (still.Kept is not { } picture)
        {
            var keeping = still.StartPicture(target, noter!.DeviceClipBounds.Size, background, copies);
            foreach (ref readonly var stroke in still.Strokes)
            {
                Paint(keeping, stroke, SKPointI.Empty);
            }

            picture = still.FinishPicture();
        }

        // The picture replaces all of the window, whether copied or drawn, so the driver need not clear it first. A copy is made
        // at once, after all that the driver was given, so nothing of it is left to hand over. It takes the game's thread a
        // while, so not where an opaque inside will hide most of the picture again, which the driver then leaves undrawn.
        if (still.Copy is { } copy && !hidLast)
        {
            target.Discard();
            if (copy.CopyToWindow(new SKPointI(-corner.X, -corner.Y)))
            {
                return;
            }
        }

        sinceHandOver++;

        // It holds the cleared canvas too, so it replaces what is there rather than blending with it.
        target.Save();
        target.ResetMatrix();
        (picturePaint.Color, picturePaint.ColorFilter, picturePaint.BlendMode) = (SKColors.White, null, SKBlendMode.Src);
        target.DrawImage(picture, corner.X, corner.Y, Exact, picturePaint);
        picturePaint.BlendMode = SKBlendMode.SrcOver;
        target.Restore();
    }

    /// <summary>
    /// Hands what has been drawn since the last batch to the graphics driver, which then works on it while the rest is recorded:
    /// for the end of a large part of the frame. Not in a frame after one that laid an opaque inside over what it drew, since
    /// the driver leaves out what such a picture covers only within one batch.
    /// </summary>
    internal void HandOverEarly()
    {
        if (sinceHandOver > 0 && !hidLast)
        {
            HandOver();
        }
    }

    private void HandOver()
    {
        sinceHandOver = 0;
        handOver?.Invoke();
    }

    /// <param name="corner">Where the device pixels that the stroke was noted in begin on the target, unless the target
    /// already has the stroke's transform and clip.</param>
    private void Paint(SKCanvas target, in Stroke stroke, SKPointI? corner)
    {
        if (corner is { } shift)
        {
            target.Save();
            target.ResetMatrix();
            var clip = stroke.Clip;
            clip.Offset(shift);
            target.ClipRect(clip);
            target.SetMatrix(SKMatrix.CreateTranslation(shift.X, shift.Y).PreConcat(stroke.Matrix));
        }

        (picturePaint.Color, picturePaint.ColorFilter) = (stroke.Color, stroke.Filter);
        if (stroke.Core.IsEmpty || stroke.Smooth || stroke.Color.Alpha < byte.MaxValue)
        {
            target.DrawImage(stroke.Image, stroke.Source, stroke.Area, stroke.Smooth ? Smooth : Exact, picturePaint);
        }
        else
        {
            PaintAroundCore(target, stroke);
        }

        if (corner is not null)
        {
            target.Restore();
        }

        if (++sinceHandOver >= Batch)
        {
            HandOver();
        }
    }

    /// <summary>
    /// Draws the opaque inside of a picture without blending, which under software GL costs much less and drops whatever lies
    /// under it, and the rim around it as usual. Both give the same pixels as blending the whole.
    /// </summary>
    private void PaintAroundCore(SKCanvas target, in Stroke stroke)
    {
        var (image, whole, area, core) = (stroke.Image, stroke.Source, stroke.Area, stroke.Core);
        var (width, height) = ((int)whole.Width, (int)whole.Height);
        var pixel = new Vector2(area.Width / width, area.Height / height);
        hides |= target == canvas;
        picturePaint.BlendMode = SKBlendMode.Src;
        Part(core);
        picturePaint.BlendMode = SKBlendMode.SrcOver;
        Part(new SKRectI(0, 0, width, core.Top));
        Part(new SKRectI(0, core.Bottom, width, height));
        Part(new SKRectI(0, core.Top, core.Left, core.Bottom));
        Part(new SKRectI(core.Right, core.Top, width, core.Bottom));

        // A part is given from the corner of the raster's pixels, which may lie anywhere in an atlas page.
        void Part(SKRectI part)
        {
            if (part.Width > 0 && part.Height > 0)
            {
                var source = SKRect.Create(whole.Left + part.Left, whole.Top + part.Top, part.Width, part.Height);
                var place = SKRect.Create(
                    area.Left + (part.Left * pixel.X), area.Top + (part.Top * pixel.Y), part.Width * pixel.X, part.Height * pixel.Y);
                target.DrawImage(image, source, place, Exact, picturePaint);
            }
        }
    }

    private SKColorFilter? CurrentFilter()
    {
        const int Steps = 32;
        var flash = (int)(Math.Clamp(Flash, 0, 1) * Steps);
        if (flash == 0 && Tint == SKColors.White)
        {
            return null;
        }

        // Coarse steps keep an animated tint from making a filter for every frame.
        var key = ((SKColor)((uint)Tint | 0xff070707), flash);
        if (!filters.TryGetValue(key, out var filter))
        {
            var white = (float)flash / Steps;
            var keep = (1 - white) / 255;
            filters[key] = filter = SKColorFilter.CreateColorMatrix(
                [Tint.Red * keep, 0, 0, 0, white, 0, Tint.Green * keep, 0, 0, white, 0, 0, Tint.Blue * keep, 0, white, 0, 0, 0, 1, 0]);
        }

        return filter;
    }
}
