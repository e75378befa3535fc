namespace Kelvarns.Engine.Ui.Layout;

/// <summary>
/// Its children one below the other. Those that grow share the spare room; when room is short, those with no fixed
/// height give way.
/// </summary>
public class Column(float gap = Theme.Gap, Align justify = Align.Start) : Widget
{
    private readonly List<float> heights = [];

    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(0, gap * Math.Max(0, Shown.Count - 1));
        foreach (var child in Shown)
        {
            var wish = child.Measure(room);
            size = new Vector2(Math.Max(size.X, wish.X), size.Y + wish.Y);
        }

        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        heights.Clear();
        foreach (var child in Shown)
        {
            heights.Add(child.Flex > 0 ? 0 : child.Measure(area.Width).Y);
        }

        var spare = area.Height - Track.Share(Shown, heights, area.Height, gap, static child => child.Height is null);
        var y = area.Top + (Shown.Exists(static child => child.Flex > 0) ? 0 : justify.Place(spare));
        for (var i = 0; i < Shown.Count; i++)
        {
            Shown[i].Arrange(SKRect.Create(area.Left, y, area.Width, heights[i]));
            y += heights[i] + gap;
        }
    }
}
