/*
 * Checks what an item tile shows for each of its uses and when it may open the details panel. The
 * first test reads only the visible labels of tiles built by the factory methods or reused through
 * SetInfo. The second calls SetInfo and Preview in turn on one tile and watches the shared preview
 * panel.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Items;

public sealed class EqItemWidgetTests : TownTest
{
    /// <summary>
    /// An upgraded item's id is the base id times ten plus the level, so base 1017 at +3 gives
    /// 10173, the number in the slot's name below.
    /// </summary>
    private const int UpgradedSword = (ItemIds.StartingWeapon * 10) + 3;

    [Fact]
    public void ATileIsLabelledForItsUse()
    {
        var stone = EqItem.Of(ItemIds.WeaponStone).GameItem;
        Player.eqItems[stone.Id] = 2;

        Assert.Empty(Labels(EqItemWidget.Of(stone)));
        Assert.Equal(["+3", "4"], Labels(EqItemWidget.Of(EqItem.Of(UpgradedSword, 4))).Select(label => label.Text));
        Assert.Equal("0,5%", Labels(EqItemWidget.Drop(stone, 0.5f)).Single().Text);
        Assert.Equal([("(2)", Theme.Good), ("2", null)],
            Labels(EqItemWidget.Requirement(stone, 2)).Select(label => (label.Text, label.Color)));
        Assert.Equal(Theme.Lacking, Labels(EqItemWidget.Requirement(stone, 3)).First().Color);

        var slot = new EqItemWidget { isEqSlotItem = true };
        slot.SetInfo(EqItem.Of(UpgradedSword, 9));
        Assert.Equal(("Item:10173", "0"), (slot.Name, Labels(slot).Last().Text));
        slot.SetInfo(null);
        Assert.Empty(Labels(slot));
    }

    [Fact]
    public void ShowingAnotherStackDropsTheContextButNeverABlock()
    {
        var details = Game.Ui.GetItemPreviewPanel();
        var tile = new EqItemWidget();
        tile.SetAsMerchantItem();
        tile.SetInfo(EqItem.Of(UpgradedSword));
        tile.Preview();
        Assert.False(details.IsEnabled);

        tile.SetInfo(EqItem.Of(UpgradedSword), forceRenderAsPreview: true);
        tile.Preview();
        Assert.True(details.IsEnabled);

        details.Close();
        // Forced rendering opened the panel just above, so a panel that stays shut now proves the
        // block outlasts SetInfo.
        tile.BlockPreview();
        tile.SetInfo(EqItem.Of(UpgradedSword), forceRenderAsPreview: true);
        tile.Preview();
        Assert.False(details.IsEnabled);
    }

    /// <summary>
    /// Hidden labels stay in the tile's branch, so a label counts only if every node in its lineage
    /// is active.
    /// </summary>
    private static IEnumerable<Label> Labels(EqItemWidget tile) =>
        tile.Branch().OfType<Label>().Where(label => label.Lineage().All(node => node.Active));
}
