namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>A picture in a rounded frame, as the background of a banner or a card.</summary>
/// <param name="Shade">How dark it grows toward the bottom, from 0 to 1, so that text can stand there.</param>
public sealed record FramedPicture(Picture? Picture, float Shade = 0.85f) : Picture
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var rim = Frame.Solid(SKColors.Transparent) with { Edge = Theme.Edge };
        using var outline = new SKRoundRect(SKRect.Create(size), rim.Radius);
        using var dusk = new Palette(Theme.Night.Faded(0), Theme.Night.Faded(Shade)).Shader(size.Height * 0.4f, size.Height * 0.85f);
        using var shade = new SKPaint { Shader = dusk };
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        (Picture ?? Theme.Well).Paint(canvas, size);
        canvas.DrawRect(outline.Rect, shade);
        canvas.Restore();
        rim.Paint(canvas, size);
    }
}
