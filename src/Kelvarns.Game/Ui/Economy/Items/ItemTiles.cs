namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>A wrapping row of items that are only shown. Each call replaces the tiles of the last one.</summary>
public sealed class ItemTiles(float tileSize = Theme.Tile, Align justify = Align.Start) : Flow(justify: justify)
{
    public void Show(IEnumerable<EqItem> stacks) => Fill(stacks.Select(stack => EqItemWidget.Of(stack, tileSize)));

    /// <summary>One of each item.</summary>
    public void Show(IEnumerable<GameItem> items) => Show(items.Select(item => EqItem.Of(item)));

    /// <summary>Each item in the count paired with it.</summary>
    public void Show(IEnumerable<GameItem> items, IEnumerable<int> counts) => Show(items.Zip(counts, EqItem.Of));

    /// <summary>Each item with the count needed and the count that the player holds.</summary>
    public void ShowRequirements(IEnumerable<GameItem> items, IEnumerable<int> counts) =>
        Fill(items.Zip(counts, (item, count) => EqItemWidget.Requirement(item, count, tileSize)));

    /// <summary>Each item with its chance, in percent.</summary>
    public void ShowDrops(IEnumerable<GameItem> items, IEnumerable<float> chances) =>
        Fill(items.Zip(chances, (item, chance) => EqItemWidget.Drop(item, chance, tileSize)));
}
