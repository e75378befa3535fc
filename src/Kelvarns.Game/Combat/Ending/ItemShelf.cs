/*
 * Shows the loot and the used items in EndBattlePopup. It starts hidden, and each SetInfo call
 * decides anew whether it is visible.
 */
namespace Kelvarns.Game.Combat.Ending;

/// <summary>Item tiles under a heading, shown only while there are any.</summary>
internal sealed class ItemShelf : Column
{
    private readonly Flow tiles = new(justify: Align.Center);

    public ItemShelf(string heading)
        : base(Theme.SmallGap)
    {
        Active = false;
        Add(new Label(heading, TextStyle.Subheading.Centered));
        Add(tiles);
    }

    public void SetInfo(List<EqItem> stacks)
    {
        // An empty list hides the heading too, which is how the popup clears its loot.
        Active = stacks.Count > 0;
        tiles.Fill(stacks.Select(stack => new EqItemWidget().With(tile =>
        {
            tile.SetInfo(stack, forceRenderAsPreview: true);
            tile.BlockPreview();
        })));
    }
}
