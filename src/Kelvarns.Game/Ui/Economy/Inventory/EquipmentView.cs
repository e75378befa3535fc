/*
 * Places a hero's figure between two columns of three slots. The constructor builds the slots and
 * files each tile and name under its slot key, and Show walks that dictionary to fill them from a
 * map of slot to item id.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>A hero's figure between the six equipment slots, each with the name of what it holds.</summary>
public sealed class EquipmentView : Widget
{
    private const float NameWidth = 156;

    /// <summary>
    /// Looked up by a key's distance from EqSlots.Headgear, so the order must follow the slot
    /// numbers, and a new slot needs a picture here.
    /// </summary>
    private static readonly Picture[] Hints =
    [
        "icon:barbute/steel", "icon:breastplate/steel", "icon:broadsword/steel",
        "icon:round-shield/steel", "icon:ring/steel", "icon:rune-stone/steel",
    ];

    private readonly Dictionary<int, (EqItemWidget Tile, ItemNameLabel Name)> slots = [];
    private readonly FigureView figure = new();
    private readonly bool isOwn;
    private readonly float slotSize;

    /// <param name="isOwn">Whether it is the player's own hero, whose items can be taken off.</param>
    public EquipmentView(bool isOwn, float slotSize = 62)
    {
        (this.isOwn, this.slotSize) = (isOwn, slotSize);
        // The figure reaches 78 under each 156-wide column, half its width.
        Add(figure.At(Anchor.Fill, new Insets(Left: NameWidth / 2, Right: NameWidth / 2)));
        Add(Side(EqSlots.Headgear, EqSlots.Body, EqSlots.Hand).At(Anchor.Left));
        Add(Side(EqSlots.OffHand, EqSlots.Accessory, EqSlots.Rune).At(Anchor.Right));
    }

    public void Show(Outfit outfit, IReadOnlyDictionary<int, int> eq)
    {
        figure.Show(outfit);
        foreach (var (slot, (tile, name)) in slots)
        {
            // A missing slot and an id of 0 both count as empty, which gives null and clears the
            // tile.
            var worn = eq.GetValueOrDefault(slot) is > 0 and var itemId ? EqItem.Find(itemId, qty: 0) : null;
            tile.SetInfo(worn, forceRenderAsPreview: !isOwn);
            tile.Name = $"Slot:{slot}";
            name.Show(worn);
        }
    }

    private Column Side(params int[] keys) => new Column(gap: 2).Holding(keys.Select(Slot)).Wide(NameWidth);

    private Column Slot(int key)
    {
        // Reads isOwn and slotSize, so both must be set before the constructor builds the columns.
        var tile = new EqItemWidget(slotSize) { isEqSlotItem = isOwn, iconEmpty = Hints[key - EqSlots.Headgear] };
        var name = new ItemNameLabel(TextStyle.Overlay);
        slots[key] = (tile, name);
        return new Column(gap: 1) { tile.At(Anchor.Center), name };
    }
}
