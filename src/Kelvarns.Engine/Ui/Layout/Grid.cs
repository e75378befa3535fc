/*
 * Derives one cell width from the room, then measures children at that width to find row heights.
 * Measuring and arranging share CellWidth and RowHeight, so the reported height matches the rows
 * as placed.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Its children in rows of equally wide cells; a row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = Theme.Gap) : Widget
{
    protected override Vector2 MeasureContent(float room)
    {
        var cell = CellWidth(room);
        // Starting at minus one gap cancels the first row's gap: two rows of 30 with a gap of 12
        // give 72.
        var (widest, height) = (0f, -gap);
        for (var i = 0; i < Shown.Count; i++)
        {
            widest = Math.Max(widest, Shown[i].Measure(cell).X);
            height += i % columns == 0 ? RowHeight(i, cell) + gap : 0;
        }

        return new Vector2(((widest + gap) * columns) - gap, Math.Max(0, height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cell = CellWidth(area.Width);
        var (y, height) = (area.Top, -gap);
        for (var i = 0; i < Shown.Count; i++)
        {
            // On the first row the negative gap cancels out, leaving y at the area's top.
            if (i % columns == 0)
            {
                (y, height) = (y + height + gap, RowHeight(i, cell));
            }

            Shown[i].Arrange(SKRect.Create(area.Left + (i % columns * (cell + gap)), y, cell, height));
        }
    }

    /// <summary>
    /// A room of 324 with three columns and a gap of 12 gives cells of 100.
    /// </summary>
    private float CellWidth(float room) => Math.Max(0, ((room + gap) / columns) - gap);

    private float RowHeight(int first, float cell)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, Shown.Count); i++)
        {
            height = Math.Max(height, Shown[i].Measure(cell).Y);
        }

        return height;
    }
}
