/*
 * Builds the row of one equipment slot from its label and worn item, if any; selection outranks
 * emptiness in the background, so a selected empty slot still looks selected.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>One equipment slot at the blacksmith's.</summary>
public sealed class WornItemRow : Tappable
{
    public WornItemRow(EqItemSlotType slot, EqItem? worn, bool isSelected)
    {
        (Name, Flex, Padding) = ($"Slot:{slot.GetSlot()}", 1, Theme.SmallGap);
        Background = isSelected ? Theme.SelectedCard : worn is null ? Theme.Well : Theme.Card;
        Add(new Row
        {
            EqItemWidget.Of(worn, Theme.SmallTile),
            new Column(0, Align.Center) { new Label(slot.GetLabel(), TextStyle.Caption), new ItemNameLabel(TextStyle.Value, worn) }.Grow(),
        });
    }
}
