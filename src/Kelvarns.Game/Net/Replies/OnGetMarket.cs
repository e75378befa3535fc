using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Announces the market's offers.</summary>
public static class OnGetMarket
{
    public static void Exec(ReplyNode data)
    {
        // The market may have been closed since it asked, or under the details of the offer that was just bought.
        GameController.Instance.HideGlobalLoader();
        MarketEvents.OnGetMarketItems(data["marketData"].ToRecords(static offer => new MarketItem
        {
            itemId = offer["itemId"].Number,
            count = offer["count"].Number,
            price = offer["price"].Number,
            recordId = offer["_id"].Text ?? "",
        }));
    }
}
