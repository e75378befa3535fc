namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>The offers of the server's market, fetched at each opening. The purchase itself is made in the item's details.</summary>
public sealed class MarketPanel : UserInterfacePanel
{
    private const float StallSize = 210;

    private readonly TradeCounter counter = new(new Emblem("art:buildings/merchant", StallSize), "The stalls are empty. Come back later.")
    {
        Greeting = "Caravans bring new wares from every land. What is sold is gone, so do not wait too long.",
    };

    public MarketPanel()
    {
        scrollRect = counter.Wares;
        Content = Dialog.Full("Market", counter);
    }

    public override void Open()
    {
        GameController.Instance.ShowGlobalLoader();
        counter.Show([]);

        // A fast close leaves the handler on.
        MarketEvents.GetMarketItems -= Render;
        MarketEvents.GetMarketItems += Render;
        MarketRepository.GetMarket();
        base.Open();
    }

    public override void Close()
    {
        MarketEvents.GetMarketItems -= Render;
        base.Close();
    }

    public int GetInputCount() => counter.Count;

    /// <summary>None for an item that the catalogue does not know.</summary>
    private static EqItem? StackOf(MarketItem offer) => GameDatabase.Current.GetItemById(offer.itemId) is { } item
        ? new EqItem { GameItem = item, EqItemId = offer.itemId, Qty = offer.count, CurrentMerchantPrice = offer.price, MarketItem = offer }
        : null;

    private void Render(List<MarketItem> marketItems) => counter.Show(marketItems.Select(StackOf).OfType<EqItem>());
}
