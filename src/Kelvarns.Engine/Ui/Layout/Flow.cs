/*
 * Breaks children into lines with a single routine, Place, which both measuring and arranging use,
 * so that both break at the same children for the same width.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Its children side by side at their own size, going on in the next line when one is full.</summary>
public class Flow(float gap = Theme.SmallGap, Align justify = Align.Start) : Widget
{
    protected override Vector2 MeasureContent(float room) => Place(SKRect.Create(room, 0), arrange: false);

    protected override void ArrangeContent(SKRect area) => Place(area, arrange: true);

    private Vector2 Place(SKRect area, bool arrange)
    {
        var (widest, y) = (0f, 0f);
        for (var next = 0; next < Shown.Count;)
        {
            var first = next;
            var line = Shown[next].Measure(area.Width);
            // The line's first child is taken unchecked, so one wider than the area gets its own
            // line and the loop still advances. The half unit absorbs rounding.
            while (++next < Shown.Count && Shown[next].Measure(area.Width) is var wish && line.X + gap + wish.X <= area.Width + 0.5f)
            {
                line = new Vector2(line.X + gap + wish.X, Math.Max(line.Y, wish.Y));
            }

            for (var x = area.Left + justify.Place(area.Width - line.X); arrange && first < next; first++)
            {
                var width = Shown[first].Measure(area.Width).X;
                Shown[first].Arrange(SKRect.Create(x, area.Top + y, width, line.Y));
                x += width + gap;
            }

            (widest, y) = (Math.Max(widest, line.X), y + line.Y + gap);
        }

        // Takes off the gap after the last line; without children the height stays 0.
        return new Vector2(widest, Math.Max(0, y - gap));
    }
}
