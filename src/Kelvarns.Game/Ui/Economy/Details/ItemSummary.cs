/*
 * Lays out the item column once, and Show refills it for each stack. The kind of item decides
 * which optional rows appear: the note on spending for consumables, and the duration for effects
 * that last. The halo and the quality name take the same quality colour, so the two agree.
 */
namespace Kelvarns.Game.Ui.Economy.Details;

/// <summary>An item in large, with its kind, its description and what it sells for.</summary>
public sealed class ItemSummary : Column
{
    private const float TileSize = 112;
    /// <summary>
    /// Wider than the tile by 88, so the glow shows 44 beyond each edge when both are centred.
    /// </summary>
    private const float HaloSize = 200;

    private readonly Image halo = new(size: HaloSize);
    private readonly EqItemWidget eqItemWidget = new(TileSize);
    private readonly Label qualityText = new(TextStyle.Subheading);
    private readonly Label slotText = new(TextStyle.Subheading) { Color = Theme.Muted };
    private readonly Label descriptionText = new(TextStyle.Body.Centered with { Size = 17 });
    private readonly Label consumableNote = new("One is spent each time it is used in battle.", TextStyle.Caption.Centered);
    private readonly StatRow effectDuration = new(Icons.Time, "Effect duration");
    private readonly StatRow sellPrice = new(Icons.Gold, "Sell price");

    public ItemSummary()
        : base(Theme.SmallGap)
    {
        eqItemWidget.BlockPreview();
        // The row's height follows the tile and not the larger halo, which keeps the glow from
        // pushing the texts down.
        Add(new Widget { halo.At(Anchor.Center), eqItemWidget.At(Anchor.Center) }.Tall(TileSize + Theme.Gap));
        Add(new Row(justify: Align.Center) { qualityText, slotText });
        Add(descriptionText.Pad(0, Theme.SmallGap).Grow().At(Anchor.AcrossTop));
        Add(consumableNote);
        Add(effectDuration);
        Add(sellPrice);
    }

    public void Show(EqItem stack)
    {
        var item = stack.GameItem;
        eqItemWidget.SetInfo(stack);
        eqItemWidget.Name = "";
        halo.Picture = new Glow(item.GetQualityColor().Faded(0.35f), 0.3f);
        (qualityText.Text, qualityText.Color) = (item.GetQualityName(), item.GetQualityColor());
        slotText.Text = item.GetEqSlotLabel();
        // A dash line stands in for an empty description.
        descriptionText.Text = item.Description.Length > 0 ? item.Description : "---";
        consumableNote.Active = item.IsConsumable;
        // An item with no duration hides this row. The text is still set, which does no harm while
        // it is hidden.
        effectDuration.Active = item.DurationInSeconds > 0;
        effectDuration.Show(Texts.HoursMinutes(item.DurationInSeconds));
        // A cost of zero is put into words, so that it does not read as a price.
        sellPrice.Show(item.SellCost != 0 ? Texts.Number(item.SellCost) : "Not sellable");
    }
}
