namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A picture, kept in shape, of which a part can be shown.</summary>
public class Image : Widget
{
    private const float SweepSteps = 120;

    private SKPath? sweep;
    private int sweepStep = -1;

    public Image(Picture? picture = null, float? size = null) => (Picture, Width, Height) = (picture, size, size);

    public Picture? Picture { get; set => ChangeLook(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => ChangeLook(ref field, value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills the rectangle and cuts off what is over, in place of fitting inside it.</summary>
    public bool Covers { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Picture is null || FillAmount <= 0)
        {
            return;
        }

        var room = Padding.Shrink(Area);
        var area = Covers && Picture.Aspect is { } aspect ? room.AspectFill(new SKSize(aspect, 1)) : Picture.Fit(room);
        painter.Canvas.Save();
        if (Covers)
        {
            painter.Canvas.ClipRect(room);
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, area);
        }

        painter.Draw(Picture, area);
        painter.Canvas.Restore();
    }

    protected override void ArrangeContent(SKRect area)
    {
        sweepStep = -1;
        base.ArrangeContent(area);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod != FillMethod.Radial)
        {
            canvas.ClipRect(FillMethod == FillMethod.Horizontal
                ? area with { Right = area.Left + (area.Width * FillAmount) }
                : area with { Top = area.Bottom - (area.Height * FillAmount) });
            return;
        }

        var step = (int)(FillAmount * SweepSteps);
        if (sweep is null || step != sweepStep)
        {
            var degrees = 360 * step / SweepSteps;
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), 270 - degrees, degrees, forceMoveTo: false);
            sweep?.Dispose();
            (sweep, sweepStep) = (builder.Detach(), step);
        }

        canvas.ClipPath(sweep);
    }
}
