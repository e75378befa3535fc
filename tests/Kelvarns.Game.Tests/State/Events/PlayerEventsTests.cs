/*
 * Pins the order and reach of game events, which are heard both by the rules that change the
 * player record and by the handlers of screens. A test subscribes as a screen would, raises an
 * event through its On method, and compares what it saw with the record and with the names that
 * Synced reports.
 */
namespace Kelvarns.Game.Tests.State.Events;

public sealed class PlayerEventsTests : RulesTest
{
    /// <summary>
    /// Adding dragon souls as an item makes the rules raise a second event inside the first. The
    /// screen hears the inner one first, with the record already at 35, and the stack itself never
    /// lands in eqItems.
    /// </summary>
    [Fact]
    public void ScreensSeeTheChangedRecordAndNestedEventsFinishFirst()
    {
        List<string> seen = [];
        PlayerEvents.AddItemToEqItems += stack => seen.Add($"item {stack.EqItemId}");
        PlayerEvents.AddDragonSoul += _ => seen.Add($"soul {Player.dragonSoul}");

        PlayerEvents.OnAddItemToEqItems(new EqItem { GameItem = Item(ItemIds.DragonSoul), Qty = 3 });

        Assert.Equal(["soul 35", "item 1119"], seen);
        Assert.Empty(Player.eqItems);
    }

    /// <summary>
    /// The handler is subscribed twice and removes one subscription per call. The first raise still
    /// calls both, because a delegate's invocation list does not change while it runs, and the
    /// second finds nobody left, which makes 2 calls.
    /// </summary>
    [Fact]
    public void AHandlerThatLeavesDuringARaiseIsMissedOnlyByLaterRaises()
    {
        var calls = 0;
        void Once()
        {
            calls++;
            MarketEvents.BuyMarketItem -= Once;
        }

        MarketEvents.BuyMarketItem += Once;
        MarketEvents.BuyMarketItem += Once;
        MarketEvents.OnBuyMarketItem();
        MarketEvents.OnBuyMarketItem();

        Assert.Equal(2, calls);
    }

    /// <summary>
    /// UnsubscribeEvents detaches the rules but not the handler added here, so the 7 is shown while
    /// the gold stays 0 and nothing is synced.
    /// </summary>
    [Fact]
    public void WithoutTheRulesARaiseReachesOnlyTheScreens()
    {
        var shown = 0;
        PlayerEvents.AddGold += value => shown += value;

        PlayerEvents.UnsubscribeEvents();
        PlayerEvents.OnAddGold(7);

        Assert.Equal((7, 0, ""), (shown, Player.gold, Synced()));
    }
}
