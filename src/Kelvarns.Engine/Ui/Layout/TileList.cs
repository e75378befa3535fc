/*
 * Computes the list's full height from the item count and creates widgets just for the rows in
 * view. OnLateUpdate compares the visible range with the one last built and asks for a layout when
 * they differ. ArrangeContent then fixes the column count and the scroll range, has KeepTiles
 * destroy and create tiles, and places them by index. The tiles dictionary and inView describe the
 * same index range and must change together.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>
/// A well with a scrolling grid of equal tiles, or of full-width rows, that says so when it is empty. Only the tiles in
/// view exist, so its length costs nothing.
/// </summary>
public sealed class TileList<T> : ScrollView, IVirtualList
{
    private const float Gap = Theme.SmallGap;

    private readonly Dictionary<int, Widget> tiles = [];
    private readonly Func<T, Widget> makeTile;
    private readonly float? tileWidth;
    private readonly float tileHeight;
    private readonly Label emptyText;
    private (int First, int End) inView;
    private int columns = 1;

    /// <param name="tileWidth">The least width of a tile; without one each takes a row.</param>
    public TileList(Func<T, Widget> makeTile, string emptyText, float tileHeight, float? tileWidth = null)
    {
        (this.makeTile, this.tileHeight, this.tileWidth) = (makeTile, tileHeight, tileWidth);
        this.emptyText = Add(new Label(emptyText, TextStyle.Message) { Color = Theme.Muted });
        Background = Theme.Well;
        Padding = 10;
        Flex = 1;
    }

    /// <summary>The entries. Setting them makes all tiles anew and keeps the scroll position.</summary>
    public IReadOnlyList<T> Items
    {
        get;
        set
        {
            field = value;
            // Tiles are keyed by index, so all must go or they would go on showing the former
            // entries.
            KeepTiles(default);
            emptyText.Active = value.Count == 0;
            InvalidateLayout();
        }
    } = [];

    private float RowPitch => tileHeight + Gap;

    public bool Seek(Func<SceneObject, bool> matches)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            // Entries that already have a tile are passed over, so false can also mean that the
            // match is in view.
            if (!tiles.ContainsKey(i) && makeTile(Items[i]).Branch().Any(matches))
            {
                ScrollTo(i / columns * RowPitch);
                return true;
            }
        }

        return false;
    }

    protected override void OnLateUpdate()
    {
        if (VisibleRange() != inView)
        {
            InvalidateLayout();
        }
    }

    protected override Vector2 MeasureContent(float room)
    {
        // Rounds up: 7 items in 3 columns take 3 rows. An empty list still gets one tile's height
        // for its message.
        var rows = (Items.Count + ColumnsIn(room) - 1) / ColumnsIn(room);
        return new Vector2(float.IsFinite(room) ? room : tileWidth ?? 0, Math.Max(tileHeight, (rows * RowPitch) - Gap));
    }

    protected override void ArrangeContent(SKRect area)
    {
        // The order matters: VisibleRange needs the new column count and the new Range.
        columns = ColumnsIn(area.Width);
        MeasureRange(area);
        KeepTiles(VisibleRange());
        // Tiles stretch to fill the row: a width of 300 in 3 columns gives a pitch of 102 and
        // tiles of 96.
        var pitch = (area.Width + Gap) / columns;
        foreach (var (i, tile) in tiles)
        {
            tile.Arrange(SKRect.Create(area.Left + (i % columns * pitch), area.Top + (i / columns * RowPitch), pitch - Gap, tileHeight));
        }

        emptyText.Arrange(area);
    }

    /// <summary>
    /// A width of 300 holds 4 tiles of at least 70, as 306 / 76 is just over 4.
    /// </summary>
    private int ColumnsIn(float room) =>
        tileWidth is { } width && float.IsFinite(room) ? Math.Max(1, (int)((room + Gap) / (width + Gap))) : 1;

    private (int First, int End) VisibleRange()
    {
        var top = Math.Min(Scrolled, Range) - Padding.Top;
        // Whole rows, with End exclusive. At a pitch of 50, a scroll of 120, a top padding of 10
        // and a height of 200, rows 2 to 6 show; with 3 columns that is 6 to 21, cut to the item
        // count.
        return ((int)Math.Max(0, top / RowPitch) * columns, Math.Min(Items.Count, ((int)((top + Bounds.Height) / RowPitch) + 1) * columns));
    }

    private void KeepTiles((int First, int End) range)
    {
        // Walking the old range reaches all existing tiles; those also in the new range are kept,
        // not rebuilt.
        for (var i = inView.First; i < inView.End; i++)
        {
            if ((i < range.First || i >= range.End) && tiles.Remove(i, out var tile))
            {
                tile.Destroy();
            }
        }

        inView = range;
        for (var i = range.First; i < range.End; i++)
        {
            if (!tiles.ContainsKey(i))
            {
                tiles[i] = Add(makeTile(Items[i]));
            }
        }
    }
}
