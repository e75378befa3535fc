namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>The player's items, in three tabs.</summary>
public sealed class Backpack : Column
{
    private readonly TileList<EqItem> tiles = new(Tile, "There is nothing of this kind in your backpack.", Theme.Tile, Theme.Tile);
    private readonly Tabs<string> tabs;

    public Backpack()
    {
        tabs = Add(new Tabs<string>(ChangeTab, ("eq", "Equipment"), ("usable", "Usable"), ("misc", "Misc")));
        Add(tiles);
    }

    public void ChangeTab(string tab)
    {
        tabs.Selected = tab;
        RenderEqItems();
        tiles.ScrollToTop();
    }

    public void RenderEqItems() => tiles.Items = PlayerCharacter.Current.GetEqItems().FindAll(stack => tabs.Selected switch
    {
        "eq" => stack.GameItem is { IsUsable: false, IsLootItem: false },
        "usable" => stack.GameItem.IsUsable,
        "misc" => stack.GameItem.IsLootItem,
        _ => false,
    });

    // Each tile is drawn from one raster of itself: the list shows dozens, made of four or five pictures each.
    private static EqItemWidget Tile(EqItem stack) =>
        new EqItemWidget { isEqListItem = true }.Flat().With(tile => tile.SetInfo(stack));
}
