namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A picture, kept in shape, of which a part can be shown.</summary>
public class Image : Widget
{
    private const float SweepSteps = 120;

    private Swept? swept;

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

        var shown = Picture;
        if (FillAmount < 1 && FillMethod == FillMethod.Radial)
        {
            // Cut by a path, the screen's canvas would make a mask for every frame; a raster for each step is made once.
            var step = (int)(FillAmount * SweepSteps);
            shown = swept = swept is { } last && last.Step == step && last.Whole == Picture ? last : new Swept(Picture, step);
        }
        else if (FillAmount < 1)
        {
            painter.Canvas.ClipRect(FillMethod == FillMethod.Horizontal
                ? area with { Right = area.Left + (area.Width * FillAmount) }
                : area with { Top = area.Bottom - (area.Height * FillAmount) });
        }

        painter.Draw(shown, area);
        painter.Canvas.Restore();
    }

    /// <summary>The part of a picture that lies within so many steps anticlockwise of twelve o'clock: what a clock hand running down has yet to pass.</summary>
    private sealed record Swept(Picture Whole, int Step) : Picture
    {
        public override float? Aspect => Whole.Aspect;

        public override float Bleed => Whole.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (area, degrees) = (SKRect.Create(size), 360 * Step / SweepSteps);
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), 270 - degrees, degrees, forceMoveTo: false);
            using var sweep = builder.Detach();
            canvas.ClipPath(sweep);
            Whole.Paint(canvas, size);
        }
    }
}
