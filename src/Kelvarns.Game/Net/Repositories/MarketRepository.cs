/*
 * Sends the market's two requests, one for the offers and one to buy an offer by its record id.
 */
namespace Kelvarns.Game.Net.Repositories;

/// <summary>The requests of the player market.</summary>
public static class MarketRepository
{
    public static void GetMarket() => HttpRequest.Send(HttpDataType.MARKET_GET);

    /// <summary>
    /// Without an answer no reply handler closes the item preview, so it is closed here.
    /// </summary>
    public static void BuyFromMarket(int itemId, int count, string recordId) => HttpRequest.Send(
        HttpDataType.MARKET_BUY,
        new() { ["itemId"] = itemId, ["count"] = count, ["recordId"] = recordId },
        ended: HttpRequest.IfUnanswered(() => PerRun.Find<UserInterfaceController>()?.GetItemPreviewPanel().Close()));
}
