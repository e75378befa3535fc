namespace Kelvarns.Game.Art.Scenery;

/// <summary>A picture much wider than the window, cut into strips so that only what comes into view is rasterised.</summary>
internal sealed class Backdrop : Visual
{
    private const float StripWidth = 256;

    /// <summary>Strips land on whole pixels, each by itself, so they are painted a little wider than they are shown.</summary>
    private const float Overlap = 2;

    private readonly Strip[] strips;

    public Backdrop(Picture picture, SKRect area)
    {
        Layer = WorldLayer.Backdrop;
        var drawing = new Lazy<SKPicture>(() =>
        {
            using var recorder = new SKPictureRecorder();
            picture.Paint(recorder.BeginRecording(area, useRTree: true), area);
            return recorder.EndRecording();
        });
        var first = SKRect.Create(MathF.Floor(area.Left), area.Top, StripWidth, area.Height);
        strips =
        [
            .. Enumerable.Range(0, (int)MathF.Ceiling((area.Right - first.Left) / StripWidth))
                .Select(i => new Strip(drawing, SKRect.Create(first.Location + new SKPoint(i * StripWidth, 0), first.Size))),
        ];
    }

    protected override void Draw(Painter painter)
    {
        // Those in view too, so that a new scene's strips are painted side by side.
        foreach (var strip in strips)
        {
            painter.Prepare(strip, strip.Painted);
        }

        foreach (var strip in strips)
        {
            if (!painter.Canvas.QuickReject(strip.Area))
            {
                painter.Canvas.Save();
                painter.Canvas.ClipRect(strip.Area);
                painter.Draw(strip, strip.Painted);
                painter.Canvas.Restore();
            }
        }
    }

    private sealed record Strip(Lazy<SKPicture> Drawing, SKRect Area) : Picture
    {
        public SKRect Painted => SKRect.Inflate(Area, Overlap, 0);

        public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawPicture(Drawing.Value, Overlap - Area.Left, -Area.Top);
    }
}
