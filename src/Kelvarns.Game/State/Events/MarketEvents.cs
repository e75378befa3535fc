/*
 * Stores handlers in the run's EventTable under each event's own name, so a market reply reaches
 * the screens subscribed when it arrives and is dropped if there are none.
 */
using static Kelvarns.Game.State.Events.EventTable;

namespace Kelvarns.Game.State.Events;

/// <summary>Carries the market's replies to the screens that asked.</summary>
public static class MarketEvents
{
    public static event Action<List<MarketItem>> GetMarketItems { add => Add(value); remove => Remove(value); }
    public static event Action BuyMarketItem { add => Add(value); remove => Remove(value); }

    public static void OnGetMarketItems(List<MarketItem> marketItems) => Raise(nameof(GetMarketItems), marketItems);

    public static void OnBuyMarketItem() => Raise(nameof(BuyMarketItem));
}
