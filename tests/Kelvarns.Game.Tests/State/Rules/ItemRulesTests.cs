/*
 * Checks what happens to items as they are received, worn, bound to hotkeys, used and used up.
 * Most tests seed Player, raise a PlayerEvents method and compare the resulting state with Synced.
 * The inventory maps an item id to a quantity, while slots and hotkeys hold ids of their own, so a
 * stack that runs out must be reconciled with them.
 */
namespace Kelvarns.Game.Tests.State.Rules;

public sealed class ItemRulesTests : RulesTest
{
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(3, 3, null)]
    [InlineData(3, 5, null)]
    public void AStackThatRunsOutLeavesTheInventory(int received, int removed, int? left)
    {
        PlayerEvents.OnAddItemToEqItems(new EqItem { GameItem = Item(Bone), Qty = received });
        PlayerEvents.OnRemoveItemFromEqItems(new EqItem { GameItem = Item(Bone), Qty = removed });

        // Null stands for a missing key, so a stack left at zero or at -2 would fail.
        Assert.Equal(left, Player.eqItems.TryGetValue(Bone, out var held) ? held : null);
        Assert.Equal("eq_items eq_items", Synced());
    }

    [Fact]
    public void TheLastUnitOfAWornItemLeavesEveryHeroWhoWearsIt()
    {
        Player.eqItems = new() { [Sword] = 2 };
        Player.heroSlots = [Main, Olaf, 0];
        // Copies the empty layout before filling the hand, so the hero has all its slots.
        Player.heroEqEach[Olaf] = new(EqSlots.Empty()) { [EqSlots.Hand] = Sword };
        PlayerEvents.OnAddItemToEq(EqItem.Of(Sword));
        // Discards the syncs caused by equipping, so the next check sees the removal alone.
        Synced();

        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(Sword));
        // One unit is left for two wearers, and neither slot is cleared yet.
        Assert.Equal(("eq_items", Sword, Sword), (Synced(), Player.eqItemSlots[EqSlots.Hand], Player.heroEqEach[Olaf][EqSlots.Hand]));

        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(Sword));
        Assert.Equal((0, 0), (Player.eqItemSlots[EqSlots.Hand], Player.heroEqEach[Olaf][EqSlots.Hand]));
        // The removal from the inventory is sent first, then the current hero's slots, then
        // Olaf's.
        Assert.Equal("eq_items heroSlotsEq eq_slots heroSlotsEq", Synced());
    }

    [Fact]
    public void AWornConsumableThatRunsOutKeepsItsSlot()
    {
        Player.eqItems = new() { [Rune] = 1 };
        PlayerEvents.OnAddItemToEq(EqItem.Of(Rune));

        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(Rune));

        // Unlike the sword, a consumable stays in its slot at quantity zero.
        Assert.Equal((Rune, 0), (Player.eqItemSlots[EqSlots.Rune], Player.GetEqItemQty(Rune)));
    }

    [Fact]
    public void ArmourNeedsAFreeSlotAndTakesItsHealthWithItWhenItComesOff()
    {
        // Base id times ten plus level 2: the same armour at +2, stored as a separate stack.
        const int upgraded = (Armour * 10) + 2;
        Player.eqItems = new() { [Armour] = 1, [upgraded] = 1 };

        PlayerEvents.OnAddItemToEq(EqItem.Of(upgraded));
        PlayerEvents.OnAddItemToEq(EqItem.Of(Armour));
        // The plain armour was refused because the slot was taken. Removing it must not strip the
        // upgraded piece, which has a different id.
        PlayerEvents.OnRemoveItemFromEq(EqItem.Of(Armour));

        Assert.Equal((upgraded, "heroSlotsEq eq_slots"), (Player.heroEqEach[Main][EqSlots.Body], Synced()));

        // Health is filled to the maximum that includes the armour, so taking it off has to cut it
        // to 200.
        Player.heroesHealthState[Main] = Player.GetMaxHeroHealthState();
        PlayerEvents.OnRemoveItemFromEq(EqItem.Of(upgraded));

        Assert.Equal((0, 200), (Player.eqItemSlots[EqSlots.Body], Player.GetCurrentHeroHealthState()));
        Assert.Equal("heroSlotsEq eq_slots health", Synced());
    }

    [Fact]
    public void HotkeysFillFromTheFirstFreeOneUntilTheBarIsFull()
    {
        Player.hotkeys[2] = Bone;
        PlayerEvents.OnRemoveFromHotkey(1);
        PlayerEvents.OnAddToHotkey(Potion);
        PlayerEvents.OnAddToHotkey(Elixir);
        PlayerEvents.OnAddToHotkey(Bag);
        PlayerEvents.OnRemoveFromHotkey(2);

        Assert.Equal(new() { [1] = Potion, [3] = Elixir }, Player.hotkeys);
        // Three syncs for five calls: clearing the empty key 1 and adding to the full bar send
        // nothing. Potion takes key 1, and Elixir skips Bone's key 2 for key 3.
        Assert.Equal("hotkeys hotkeys hotkeys", Synced());
        Assert.Contains("Your hotkeys bar is full.", Toasts());
    }

    [Theory]
    [InlineData(Olaf, Olaf)]
    [InlineData(7, Main)]
    public void OnlyAnOwnedHeroBecomesCurrent(int heroId, int current)
    {
        PlayerEvents.OnChangeCurrentCharacter(heroId);

        Assert.Equal(current, Player.currentHeroId);
    }

    [Theory]
    [InlineData(Bone, 2, "", "")]
    [InlineData(Potion, 1, "health eq_items", "Health +50.")]
    [InlineData(Elixir, 1, "elixirs eq_items", "Empowered by the elixir's magic!")]
    [InlineData(ItemIds.Dragon, 1, "elixirs eq_items", "Your Dragon will trust you! Take care of Dragon Soul!")]
    [InlineData(ItemIds.ProsperityPotion, 1, "eq_items prosperity", "Prosperity blooms by 20.")]
    [InlineData(PremiumDay, 1, "eq_items pacc", "Premium Account activated for 1 day!")]
    public void UsingAnItemTakesEffectAndConsumesOne(int itemId, int left, string synced, string toast)
    {
        // Two are held so that one consumed unit leaves a count to read. Bone has no use and stays
        // at 2.
        Player.eqItems[itemId] = 2;

        PlayerEvents.OnUseItem(EqItem.Of(itemId, 2));

        Assert.Equal((left, synced, toast), (Player.eqItems[itemId], Synced(), Toasts()));
    }

    [Fact]
    public void TheFortnightOfPremiumIsUsedOnReceiptAndBringsGoldAndTokens()
    {
        PlayerEvents.OnAddItemToEqItems(EqItem.Of(PremiumFortnight));

        Assert.Equal((true, 10000), (Player.isPacc, Player.gold));
        // The fortnight item itself must not remain, so the tokens are the whole inventory.
        Assert.Equal(new() { [ItemIds.Tokens] = 100 }, Player.eqItems);
        Assert.Equal("eq_items pacc gold eq_items", Synced());
    }

    [Fact]
    public void ALootBagHoldsTwoToFiveLootsOfWhichAFifthAreRare()
    {
        List<(int Id, int Qty)> loots = [];
        // Listens to the event that grants items, so every loot is recorded with its stack size.
        PlayerEvents.AddItemToEqItems += stack => loots.Add((stack.EqItemId, stack.Qty));

        // Sixty draws are repeated and reduced to the distinct bag sizes in order, so all four
        // sizes have to turn up.
        var sizes = Outcomes(times: 60, draw: () =>
        {
            var before = loots.Count;
            PlayerEvents.OnUseItem(EqItem.Of(Bag));
            return loots.Count - before;
        });

        Assert.Equal([2, 3, 4, 5], sizes);
        Assert.Equal([(Bone, 5), (Fang, 5), (Potion, 5), (Elixir, 1)], loots.Distinct().Order());
        // Sixty bags hold between 120 and 300 loots, so the rare share is given a margin around
        // 0.2. The cast avoids integer division.
        Assert.InRange(loots.Count(loot => loot.Id == Elixir) / (float)loots.Count, 0.12f, 0.28f);
    }

    [Fact]
    public void ALootBagWithNothingToDrawFromIsEmpty()
    {
        GameDatabase.Current.worldLocations.Clear();
        Player.eqItems[Bag] = 1;

        PlayerEvents.OnUseItem(EqItem.Of(Bag));

        // The bag is still consumed when it yields nothing.
        Assert.Empty(Player.eqItems);
    }
}
