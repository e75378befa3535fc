/*
 * Builds a card for one ware, with its tile on the left and its name and slot label beside it.
 * Tapping anywhere on the card runs the tile's own preview.
 */
namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>One ware on a counter: its tile with the price, its name and its kind.</summary>
public sealed class OfferWidget : Tappable
{
    public const float CardWidth = 220;
    public const float CardHeight = Theme.Tile + Theme.Gap;

    public OfferWidget(EqItem offer)
    {
        var tile = new EqItemWidget();
        tile.SetInfo(offer);
        tile.SetLabel(Texts.Format("{0}G", offer.CurrentMerchantPrice));
        tile.SetLabelColor(Theme.Heading);
        // A MarketItem on the stack marks a market offer, whose tile also shows the number on
        // offer, such as "(5)"; without one it is styled as a merchant's.
        if (offer.MarketItem is { } market)
        {
            tile.SetAsMarketItem();
            tile.SetSecondaryLabel(Texts.Format("({0})", market.count), SKColors.White);
        }
        else
        {
            tile.SetAsMerchantItem();
        }

        (Tapped, Background, Padding) = (tile.Preview, Theme.Card, Theme.SmallGap);
        Add(new Row(gap: 10)
        {
            tile,
            new Column(gap: 0, Align.Center)
            {
                new ItemNameLabel(TextStyle.Value with { Wraps = true }, offer),
                new Label(offer.GameItem.GetEqSlotLabel(), TextStyle.Caption.OneLine),
            }.Grow(),
        });
    }
}
