namespace Kelvarns.Engine.Ui.Layout;

/// <summary>
/// Its children side by side. Those that grow share the spare room; when room is short, those with no fixed width give way.
/// </summary>
public class Row(float gap = Theme.Gap, Align justify = Align.Start) : Widget
{
    private readonly List<float> widths = [];

    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(Share(room), 0);
        var (flex, widestShare) = (0f, 0f);
        for (var i = 0; i < Shown.Count; i++)
        {
            var wish = Shown[i].Measure(widths[i]);
            size.Y = Math.Max(size.Y, wish.Y);
            if (Shown[i].Flex > 0)
            {
                flex += Shown[i].Flex;
                widestShare = Math.Max(widestShare, wish.X / Shown[i].Flex);
            }
        }

        return size with { X = Math.Min(room, size.X + (flex * widestShare)) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        var spare = area.Width - Share(area.Width);
        var x = area.Left + (Shown.Exists(static child => child.Flex > 0) ? 0 : justify.Place(spare));
        for (var i = 0; i < Shown.Count; i++)
        {
            Shown[i].Arrange(SKRect.Create(x, area.Top, widths[i], area.Height));
            x += widths[i] + gap;
        }
    }

    /// <summary>Gives each child its width, and returns what the gaps and the children that do not grow take.</summary>
    private float Share(float room)
    {
        widths.Clear();
        foreach (var child in Shown)
        {
            widths.Add(child.Flex > 0 ? 0 : child.Measure(room).X);
        }

        return Track.Share(Shown, widths, room, gap, static child => child.Width is null);
    }
}
