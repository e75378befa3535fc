/*
 * Plays trades with the merchant, the market, the gift code screen and the reward popup, then
 * compares gold and item counts with sums worked out beforehand. Most tests note the gold first,
 * run a script of taps and check the difference. Results that must be stored go through
 * AssertBeforeAndAfterRestart, which repeats the check on a restarted game. OpenMarket supplies
 * the offers that the market tests choose from.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Trade;

/// <summary>Buying, selling, gift codes and reward picks, played through the screens against the local server.</summary>
public sealed class TradeTests : TownTest
{
    private const string Accept = "tap #HandleOnConfirm";

    [Fact]
    public void BuyingEquippingAndSellingAddUpAcrossARestart()
    {
        var merchant = Catalogue.merchants[0];
        // The position is kept because GetBuyPrice takes an index into the offer, not an item.
        var index = merchant.offer.FindIndex(item => item is { Type: EqItemSlotType.BODY, SellCost: > 0 });
        var (armour, price) = (merchant.offer[index], merchant.GetBuyPrice(index));
        Game.GiveGold(4 * price);
        var gold = Player.gold;

        Game.Play($"""
            tap #MERCHANT
            type #countInput 4
            tap #Item:{armour.Id}
            tap #BuyItem
            wait Is this worth (4x) {4 * price} gold to you?
            {Accept}
            tap #OpenHeroPanel
            tap #Item:{armour.Id}
            tap #AddToEq
            tap #Item:{armour.Id}
            tap #SellItem
            {Accept}
            tap #SellItem
            {Accept}
            """);
        // Four are bought and two sold. The two left include the one being worn, since the owned
        // quantity counts it too.
        gold += (2 * armour.SellCost) - (4 * price);
        AssertBeforeAndAfterRestart(() =>
            Assert.Equal((gold, 2, armour.Id), (Player.gold, Player.GetEqItemQty(armour.Id), Player.eqItemSlots[EqSlots.Body])));

        Game.Play($"""
            tap #OpenHeroPanel
            tap #Slot:{EqSlots.Body}
            tap #RemoveFromEq
            tap #Item:{armour.Id}
            tap #SellAll
            {Accept}
            """);
        // Selling the last copies must also close the details, which would otherwise show an item
        // no longer owned.
        Assert.False(Game.Ui.GetItemPreviewPanel().IsEnabled);
        gold += 2 * armour.SellCost;
        AssertBeforeAndAfterRestart(() =>
            Assert.Equal((gold, 0, 0), (Player.gold, Player.GetEqItemQty(armour.Id), Player.eqItemSlots[EqSlots.Body])));
    }

    [Fact]
    public void SellingTheLastOfAWornItemTakesItOffTheHero()
    {
        var armour = Catalogue.merchants[0].offer.First(item => item is { Type: EqItemSlotType.BODY, SellCost: > 0 });
        Game.Equip(armour.Id);
        Game.GiveItem(armour.Id);

        Game.Play($"tap #OpenHeroPanel\ntap #Item:{armour.Id}\ntap #SellItem\n{Accept}");
        // Two copies are owned, one of them worn. The first sale leaves one, so the hero keeps
        // wearing it.
        Assert.Equal(armour.Id, Player.eqItemSlots[EqSlots.Body]);

        Game.Play($"tap #SellItem\n{Accept}\nkey Escape\ntap #BLACKSMITH\nwait Required stone\nabsent {armour.Name}");
        // Both the current slots and the main hero's own entry in heroEqEach must be emptied, or
        // the sold armour would remain in one of them.
        AssertBeforeAndAfterRestart(() =>
            Assert.Equal((0, 0, 0), (Player.GetEqItemQty(armour.Id), Player.eqItemSlots[EqSlots.Body], Player.heroEqEach[PlayerCharacter.MainHeroId][EqSlots.Body])));
    }

    /// <summary>
    /// Only digits count, so "-1x2" buys 12, while an empty field or 0 buys 1. 134217728 times 32
    /// is 2 to the power 32, which wraps to 0 in 32-bit arithmetic and would make the purchase
    /// free. The last value does not even fit in 64 bits.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("0", 1)]
    [InlineData("-1x2", 12)]
    [InlineData("134217728", 0)]
    [InlineData("99999999999999999999", 0)]
    public void ACountIsItsDigitsAndAPriceThatWouldWrapIsNotAffordable(string typed, int bought)
    {
        const int Price = 32;
        Game.GiveGold(1000);
        var gold = Player.gold;
        Game.Ui.GetMerchantPanel().Open(new Merchant { offer = [EqItem.Of(ItemIds.WeaponStone).GameItem], forceItemBuyPrice = [Price] });

        Driver.Type("#countInput", typed);
        Game.Play($"tap #Item:{ItemIds.WeaponStone}\ntap #BuyItem\n{Accept}");

        Assert.Equal((gold - (bought * Price), bought), (Player.gold, Player.GetEqItemQty(ItemIds.WeaponStone)));
        // A refused purchase must say why, and an accepted one must not show the refusal.
        Assert.Equal(bought == 0, Sight.Shows("The treasury is devoid of gold."));
    }

    [Fact]
    public void WhatWasUsedUpUnderTheOpenDetailsIsNotPaidFor()
    {
        var item = Catalogue.gameItems.First(item => item is { IsLootItem: true, SellCost: > 0 });
        Game.GiveItem(item.Id, 5);
        Game.Play($"tap #OpenHeroPanel\ntap #ChangeTab:misc\ntap #Item:{item.Id}");
        var gold = Player.gold;

        // Three of the five vanish while the details are open, so SellAll must pay for the two
        // that are left, not for the count held when the panel opened.
        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(item, 3));
        Game.Play($"tap #SellAll\n{Accept}");

        Assert.Equal((gold + (2 * item.SellCost), 0), (Player.gold, Player.GetEqItemQty(item.Id)));
    }

    [Fact]
    public void TheMarketChargesTheConfirmedCountAndNeverMoreThanItsStock()
    {
        Game.GiveGold(1_000_000);
        // More than two in stock leaves something over after the first purchase of two, which the
        // second purchase then has to exhaust.
        var offer = OpenMarket().First(offer => offer.count > 2);
        var (gold, held) = (Player.gold, Player.GetEqItemQty(offer.itemId));

        Game.Play($"type #countInput 2\ntap #Item:{offer.itemId}\ntap #BuyItem");
        // The field changes to 1 while the question for 2 is still open. The purchase must follow
        // the confirmed count, hence two are charged below.
        Game.Ui.GetMarketPanel().Branch().OfType<CountField>().Single().Count = 1;
        Game.Play($"{Accept}\nwait You have bought new item!\nadvance 1");
        Assert.Equal((gold - (2 * offer.price), held + 2), (Player.gold, Player.GetEqItemQty(offer.itemId)));

        // The typed count is cut to what is left: with a stock of 5, the question after the first
        // purchase reads (3x).
        Game.Play($"type #countInput 99999\ntap #Item:{offer.itemId}\ntap #BuyItem\nwait ({offer.count - 2}x)\n{Accept}\nadvance 1");
        AssertBeforeAndAfterRestart(() =>
            Assert.Equal((gold - (offer.count * offer.price), held + offer.count), (Player.gold, Player.GetEqItemQty(offer.itemId))));
        // The market is opened again for a fresh list, from which the sold-out record must be
        // gone.
        Assert.DoesNotContain(OpenMarket(), left => left.recordId == offer.recordId);
    }

    [Fact]
    public void AnUnknownOfferIsSkippedAndOneThatIsGoneCostsNothing()
    {
        OpenMarket();
        var gold = Player.gold;

        var gone = new MarketItem { itemId = ItemIds.Tokens, count = 1, price = 5, recordId = "0" };
        // The injected list replaces the real offers on the open panel. The first entry must not
        // stop the second from being shown, and the second can be tapped but no longer bought.
        MarketEvents.OnGetMarketItems([new MarketItem { itemId = 7, count = 1 }, gone]);
        Game.Play($"tap #Item:{ItemIds.Tokens}\ntap #BuyItem\n{Accept}\nwait Unfortunately, this item is no longer available.");

        Assert.Equal((gold, 0), (Player.gold, Player.GetEqItemQty(ItemIds.Tokens)));
    }

    [Fact]
    public void AGiftCodeIsJudgedByItsLengthAndPaysOnce()
    {
        const string Unknown = "This code not exists or is no longer available.";
        var gold = Player.gold;
        Game.Play("tap #OpenPremiumStorePanel");

        // Lengths 3 and 51 are turned away for their length, while 4 and 50 are just inside the
        // limits and get as far as the lookup.
        Exchange("abc", "Code is too short!");
        Exchange(new string('a', 51), "Code is too long!");
        Exchange("abcd", Unknown);
        Exchange(new string('a', 50), Unknown);
        Exchange("WELCOME", "Claimed");
        // The items are copied into a new dictionary, because comparing the live collection with
        // itself would prove nothing after the second attempt.
        var (paid, items) = (Player.gold, Player.eqItems.ToDictionary());
        Exchange("WELCOME", Unknown);

        Assert.True(paid > gold && items.Count > 1);
        AssertBeforeAndAfterRestart(() =>
        {
            Assert.Equal(paid, Player.gold);
            Assert.Equal(items, Player.eqItems);
        });

        // Time passes until the previous answer is gone, and its absence is checked, since two
        // calls in a row expect the same text and the wait could otherwise be met by the old one.
        void Exchange(string code, string answer) =>
            Game.Play($"advance 4\nabsent {answer}\ntype #codeInput {code}\ntap #ExchangeCode\n{Accept}\nwait {answer}");
    }

    [Fact]
    public void RewardsArePaidPickByPickUntilNoneIsLeft()
    {
        int[] ids = [ItemIds.WeaponStone, ItemIds.ArmourStone, ItemIds.Tokens];
        var popup = Game.Ui.GetPickItemPopup();
        popup.Show([.. ids.Select(id => EqItem.Of(id, 3))], 2);

        // The declined pick of the third item must not use up a choice. After one real pick a
        // choice remains, so Close only warns and the popup stays open.
        Game.Play($"""
            tap #PickReward:{ids[2]}
            tap #CloseConfirm
            tap #PickReward:{ids[0]}
            {Accept}
            tap #Close
            wait You have still items to pick!
            tap #CloseConfirm
            advance 0.5
            """);
        Assert.Null(Targets.Reach($"#PickReward:{ids[0]}"));
        Game.Play($"tap #PickReward:{ids[1]}\n{Accept}\nadvance 0.5");
        // Both choices are spent, so even the item that was never picked can no longer be reached.
        Assert.Null(Targets.Reach($"#PickReward:{ids[2]}"));
        Game.Play("tap #Close");

        Assert.False(popup.IsEnabled);
        AssertBeforeAndAfterRestart(() => Assert.Equal([3, 3, 0], ids.Select(Player.GetEqItemQty)));
    }

    [Fact]
    public void TheBarsCannotCloseAPickThatIsStillOpen()
    {
        Game.Ui.GetPickItemPopup().Show([EqItem.Of(ItemIds.Tokens)], 1);
        Game.Play("advance 0.5");
        // While the popup is open its choices must not be bypassed through the bars, so their
        // button cannot be reached.
        Assert.Null(Targets.Reach("#OpenHeroPanel"));

        Game.Play($"tap #Close\n{Accept}\ntap #OpenHeroPanel");
        Game.Ui.CloseAllPanels();

        // The popup was closed with a confirmation, so closing all panels afterwards must not
        // raise that question again.
        Assert.False(NotificationController.Instance.IsConfirmPopupVisible());
    }

    private List<MarketItem> OpenMarket()
    {
        List<MarketItem> offers = [];
        // Subscribed before the tap so that no reply is missed. The removal below works with a new
        // delegate because delegates with the same target and method are equal.
        MarketEvents.GetMarketItems += offers.AddRange;
        Game.Play("tap #OpenMarketPanel");
        Driver.WaitUntil(() => offers.Count > 0, "the offers");
        MarketEvents.GetMarketItems -= offers.AddRange;
        return offers;
    }

    /// <summary>
    /// The check runs twice, so it has to read the player's state inside the delegate. Values taken
    /// from the player beforehand serve only as the expected side.
    /// </summary>
    private void AssertBeforeAndAfterRestart(Action check)
    {
        check();
        Driver.Advance(0.5f);
        Game.Restart();
        check();
    }
}
