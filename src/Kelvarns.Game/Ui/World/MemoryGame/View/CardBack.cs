/*
 * Paints the back in layers, each over the last: frame, inner outline, diagonal weave, glow,
 * emblem and four corner stars. Measures come from the given size, less a fixed inset, so the
 * pattern follows the card's proportions.
 */
using Kelvarns.Game.Art;

namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>The back of a memory card: a moon among stars, in a gilt frame on the round's colour.</summary>
public sealed record CardBack(SKColor Color) : Picture
{
    private const float Inset = 8;
    private const float Weave = 14;

    private static readonly Picture Emblem = "icon:moon-bats";

    public override float Bleed => 10;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new Frame(new Palette(Color, Color.Mix(Theme.Ink, 0.6f)), Theme.Edge, Radius: 12, EdgeWidth: 2, Shadow: 5).Paint(canvas, size);
        var field = SKRect.Inflate(SKRect.Create(size), -Inset, -Inset);
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Theme.Heading.Faded(0.6f) };
        canvas.DrawRoundRect(field, 6, 6, pen);

        // Undoes the clip when the method ends, so that it does not reach later drawing on the
        // same canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(field);
        pen.Color = SKColors.White.Faded(0.09f);
        // Starts a full height left of the edge, because each line moves as far sideways as down;
        // starting at 0 would leave a lower corner bare. The second line mirrors the first.
        for (var x = -size.Height; x < size.Width; x += Weave)
        {
            canvas.DrawLine(x, 0, x + size.Height, size.Height, pen);
            canvas.DrawLine(size.Width - x, 0, size.Width - x - size.Height, size.Height, pen);
        }

        var sketch = new Sketch(canvas);
        sketch.Light(field.MidX, field.MidY, field.Width / 2, Theme.Heading.Faded(0.35f));
        sketch.Picture(Emblem, field.MidX, field.MidY, field.Width * 0.58f);
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            canvas.Save();
            // On a card of 134 by 154 the field is 118 by 138, so the stars sit 45 across and 55
            // down from its centre.
            canvas.Translate(field.MidX + (x * ((field.Width / 2) - Weave)), field.MidY + (y * ((field.Height / 2) - Weave)));
            sketch.Patch("M0 -7L2 -2L7 0L2 2L0 7L-2 2L-7 0L-2 -2Z", Theme.Heading);
            canvas.Restore();
        }
    }
}
