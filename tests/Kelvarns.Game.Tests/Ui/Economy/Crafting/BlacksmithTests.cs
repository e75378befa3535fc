/*
 * Checks upgrades at the anvil: which stone an item takes, what a failed attempt costs and when an
 * attempt is refused. An upgraded item is keyed by its id times ten plus its level, so the tests
 * can work the level out of the worn id. Attempt taps the upgrade button and confirms, and Wear
 * resets the backpack, the worn weapon and the panel before a try.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Crafting;

public sealed class BlacksmithTests : WorkshopTest
{
    private const int Sword = ItemIds.StartingWeapon;
    private const string Attempt = "tap #DoUpgrade\ntap #HandleOnConfirm";

    [Fact]
    public void EachKindOfItemTakesItsOwnStoneAndStaysWorn()
    {
        var rune = Catalogue.gameItems.First(item => item is { Type: EqItemSlotType.RUNE, IsConsumable: false }).Id;
        var gold = Player.gold;
        Game.Equip(rune);
        Game.GiveItem(Sword);
        Game.GiveItem(ItemIds.WeaponStone);
        Game.GiveItem(ItemIds.ArmourStone, 2);

        // Closing the confirmation must spend nothing, as the single weapon stone still has to pay
        // for the attempt that follows.
        Game.Play("tap #OpenBlacksmithPanel\nwait 100%\ntap #DoUpgrade\ntap #CloseConfirm");
        Game.Play($"{Attempt}\nwait 90%\ntap #DoUpgrade\nwait You need 1x");
        Game.Play($"tap #OnDropdownChange\ntap #OnDropdownChange:1\n{Attempt}");

        AssertHoldings(gold, new() { [Sword] = 1, [(Sword * 10) + 1] = 1, [(rune * 10) + 1] = 1, [ItemIds.ArmourStone] = 1 });
        Assert.Equal([(Sword * 10) + 1, (rune * 10) + 1], EqSlots.WornIds(Player.eqItemSlots));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(8, 7)]
    public void AnAttemptSpendsAStoneAndAFailureCostsALevelDownToTheFirst(int level, int afterFailure)
    {
        // The result varies, so tries go on until two outcomes are seen or 100 are used up. From
        // level 8 they must be 7 and 9; from level 1 a failure stays at 1.
        HashSet<int> outcomes = [];
        for (var tries = 0; tries < 100 && outcomes.Count < 2; tries++)
        {
            Wear((Sword * 10) + level);
            Game.Play(Attempt);
            var worn = Player.eqItemSlots[EqSlots.Hand];
            Assert.Equal(new() { [worn] = 1 }, Player.eqItems);
            outcomes.Add(worn - (Sword * 10));
        }

        Assert.Equal([afterFailure, level + 1], outcomes.Order());
    }

    [Fact]
    public void AnItemNoLongerHeldOneAtTheHighestLevelAndNoneAtAllAreRefused()
    {
        // As a record from before sold items came off the heroes may hold it.
        Wear(Sword);
        Player.eqItems.Remove(Sword);
        Game.Play("tap #DoUpgrade\nwait You no longer own this item.\nabsent Are you sure");

        Wear((Sword * 10) + 9);
        Game.Play("tap #DoUpgrade\nwait cannot be upgraded any further\nabsent Are you sure");

        // Taking the weapon off leaves it in the backpack, so the last check still counts it
        // beside the unspent stone.
        PlayerEvents.OnRemoveItemFromEq(EqItem.Of((Sword * 10) + 9));
        Game.Play("key Escape\ntap #BLACKSMITH\nwait Select item first...\ntap #DoUpgrade\nwait Select an item for upgrade first.");
        Assert.Equal(new() { [(Sword * 10) + 9] = 1, [ItemIds.WeaponStone] = 1 }, Player.eqItems);
    }

    /// <summary>Stands at the anvil with this weapon, one stone and nothing else.</summary>
    private void Wear(int weapon)
    {
        // The slot is emptied as well as the backpack, because removing a stack alone leaves the
        // weapon worn.
        PlayerEvents.OnRemoveItemFromEq(EqItem.Of(Player.eqItemSlots[EqSlots.Hand]));
        Player.eqItems.Clear();
        Game.Equip(weapon);
        Game.GiveItem(ItemIds.WeaponStone);
        Game.Ui.GetBlacksmithPanel().Open();
    }
}
