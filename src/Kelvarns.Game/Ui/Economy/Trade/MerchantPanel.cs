/*
 * Shows a merchant's figure, greeting and wares on a TradeCounter that is built once and refilled
 * for each merchant.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>A merchant's fixed offer. The purchase itself is made in the item's details.</summary>
public sealed class MerchantPanel : UserInterfacePanel
{
    private readonly FigureView figure = new();
    private readonly TradeCounter counter;
    private readonly Dialog dialog;

    public MerchantPanel()
    {
        counter = new TradeCounter(figure, "Nothing is for sale today.");
        scrollRect = counter.Wares;
        Content = dialog = Dialog.Full("Merchant", counter);
    }

    /// <summary>
    /// Title, figure and wares are set before the parameterless Open shows the panel, so nothing of
    /// the previous merchant remains.
    /// </summary>
    public void Open(Merchant merchant)
    {
        (dialog.Title.Text, counter.Greeting) = (merchant.name, merchant.description);
        figure.Show(Outfit.Of(merchant.look));
        // Prices are looked up by position, so the index must be that of the unfiltered offer
        // list.
        counter.Show(merchant.offer.Select((item, i) =>
            new EqItem { GameItem = item, Qty = 1, CurrentMerchantPrice = merchant.GetBuyPrice(i) }));
        Open();
    }

    public int GetInputCount() => counter.Count;
}
