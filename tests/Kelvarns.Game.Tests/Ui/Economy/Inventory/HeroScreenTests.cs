/*
 * Drives the hero screen by script and compares the player's record with what the panels show.
 * Team tests recruit through RecruitTwo or the shop, open the team tab with OpenTeam and then call
 * Choose, which works on that open tab. Item tests give an item, tap its tile and read the live
 * buttons through OfferedButtons. Where a result has to last, the game is restarted and the record
 * checked again.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Inventory;

/// <summary>The hero screen with its team, the hero shop, the item details and another player's preview.</summary>
public sealed class HeroScreenTests : TownTest
{
    private const int Main = PlayerCharacter.MainHeroId;
    private const string OpenTeam = "tap #OpenHeroPanel\ntap #ChangeMainTab:hero";

    /// <summary>
    /// The first match in the catalogue is taken on each call, so the tests that use it agree on
    /// one item while the catalogue stays unchanged.
    /// </summary>
    private static GameItem Helmet =>
        Catalogue.gameItems.First(item => item is { Type: EqItemSlotType.HEADGEAR, Hp: > 0, IsUsable: false });

    [Fact]
    public void ARecruitIsPaidForOnceJoinsTheTeamAndKeepsTheirGearAcrossARestart()
    {
        var offer = Catalogue.storeItems.OrderBy(offer => offer.cost).Last();
        var (heroId, helmet) = (offer.heroTemplate.CharacterId, Helmet.Id);
        Game.GiveItem(helmet);
        // Brings the purse to one below the price, whatever the player had before, so that the
        // first purchase fails by a single coin.
        Game.GiveGold(offer.cost - 1 - Player.gold);
        Game.Play($"tap #OpenStorePanel\ntap #Hero:{heroId}\ntap #BuyHero\nwait The treasury is devoid of gold.\nabsent Are you sure");

        // Now the purse holds twice the price: 499 + 501 = 1000 for a cost of 500. The final
        // balance of 500 therefore proves a single charge, as a second one could have been paid.
        Game.GiveGold(offer.cost + 1);
        Game.Play($"tap #BuyHero\ntap #HandleOnConfirm\ntap #BuyHero\nwait You already own this hero!\n{OpenTeam}");
        Choose(slot: 2, heroId);
        Game.Play($"""
            tap #ChangeMainTab:eq
            tap #ChangeHeroEq
            tap #ChangeHeroEq:1
            wait {offer.heroTemplate.Name}'s equipment
            tap #Item:{helmet}
            tap #AddToEq
            """);
        // The recruit chosen for slot 2 has traded places with Main while their equipment is
        // shown, and closing the panel must undo the swap before anything is compared after the
        // restart.
        Assert.Equal([heroId, 0, Main], Player.heroSlots);

        Game.Play("tap #Close");
        Assert.Equal([Main, 0, heroId], Player.heroSlots);
        Game.Restart();

        Assert.Equal([Main, 0, heroId], Player.heroSlots);
        Assert.Equal(offer.cost, Player.gold);
        // The 0 shows that the helmet went to the recruit alone and the main hero's own slot
        // stayed empty.
        Assert.Equal((helmet, 0), (Player.GetHeroEq(heroId)[EqSlots.Headgear], Player.eqItemSlots[EqSlots.Headgear]));
    }

    [Fact]
    public void TheTeamKeepsItsMainHeroAndALeaderAndSeatsNobodyTwice()
    {
        var (first, second) = RecruitTwo();
        Game.Play(OpenTeam);
        Choose(slot: 1, first);

        Choose(slot: 2, first);
        Game.Play("wait This hero is already assigned to other slot.");
        // Main would lose slot 0 while slot 1 is occupied, so the change is refused and the team
        // stays as it was.
        Choose(slot: 0, second);
        Game.Play("wait You cannot delete your main hero from team.");
        Assert.Equal([Main, first, 0], Player.heroSlots);

        Game.Play("tap #ChangeHero\ntap #ClearHeroSlot:0\nwait First fighter slot cannot be empty.\ntap #ClearHeroSlot:1");
        Game.Equip(Helmet.Id);
        // Slot 1 is empty by now, so Main moves there instead of blocking the change, and the
        // helmet is still worn.
        Choose(slot: 0, first);
        Assert.Equal([first, Main, 0], Player.heroSlots);
        Assert.True(Player.IsItemInAnyEq(Helmet.Id));

        Choose(slot: 0, second);
        Assert.Equal([second, Main, 0], Player.heroSlots);
        Assert.Equal(second, Player.currentHeroId);
        // Replacing the first recruit as leader takes the helmet off, even though Main has kept a
        // place in the team.
        Assert.False(Player.IsItemInAnyEq(Helmet.Id));
    }

    [Fact]
    public void TheArrowsGoRoundTheWholeTeamEvenWhenThePlayerBearsARecruitsName()
    {
        var (first, second) = RecruitTwo();
        // Sharing a name with a recruit must not confuse the arrows, which have to tell the heroes
        // apart by something else.
        Player.characterName = Catalogue.GetHeroTemplate(first)?.Name;
        Game.Play(OpenTeam);
        Choose(slot: 1, first);
        Choose(slot: 2, second);
        Game.Play("tap #ChangeMainTab:eq");

        List<int> leaders = [];
        for (var step = 0; step < 3; step++)
        {
            Game.Play("tap #SelectNextHero");
            leaders.Add(Player.currentHeroId);
            // Sorted, the slots must hold the same three ids after each turn, so a hero lost or
            // doubled by the rotation fails here. Main's id has to be the highest for this order
            // to match.
            Assert.Equal([first, second, Main], Player.heroSlots.Order());
        }

        // Three steps from Main visit both recruits and come back to Main, which closes the
        // circle.
        Assert.Equal([first, second, Main], leaders);
    }

    [Fact]
    public void TheDetailsOfferWhatTheItemAllows()
    {
        (Predicate<GameItem> Kind, string Tab, string[] Buttons)[] cases =
        [
            (item => item is { IsLootItem: true, SellCost: > 0 }, "misc", ["SellItem", "SellAll"]),
            (item => item is { IsUsable: true, PreventAddToEq: true, SellCost: > 0 }, "usable",
                ["SellItem", "SellAll", "AddToHotkey", "UseItem"]),
            (item => item == Helmet, "eq", ["SellItem", "SellAll", "AddToEq"]),
        ];
        foreach (var (kind, tab, buttons) in cases)
        {
            var id = Catalogue.gameItems.First(item => kind(item)).Id;
            Game.GiveItem(id);
            Game.Play($"tap #OpenHeroPanel\ntap #ChangeTab:{tab}\ntap #Item:{id}");
            Assert.Equal(buttons, OfferedButtons());
        }
    }

    [Fact]
    public void AnotherPlayersGearShowsItsUpgradeAndSourcesButOffersNothing()
    {
        // Flattens the monsters and their rewards into pairs, so the monster found is one that
        // really drops the weapon and must appear among its sources.
        var (monster, item) = Catalogue.enemyTemplates
            .SelectMany(enemy => enemy.Rewards, (enemy, item) => (enemy, item))
            .First(drop => drop.item is { Damage: > 0, Type: EqItemSlotType.HAND });
        var other = new ServerPlayer { characterName = "Mira", eq = { [EqSlots.Hand] = (item.Id * 10) + 3, [EqSlots.Body] = 7 } };
        Game.Play($"tap #OpenHeroPanel\ntap #Slot:{EqSlots.Hand}");
        // The player's own weapon does offer a button, so the empty list at the end is due to the
        // gear belonging to someone else.
        Assert.Equal(["RemoveFromEq"], OfferedButtons());

        Game.Ui.GetPlayerPreviewPanel().SetInfo(other);
        Game.Play($"advance 0.5\ntap #Slot:{EqSlots.Hand}\nwait {item.Damage} (+3)\nwait - {monster.Name} (");

        Assert.Empty(OfferedButtons());
    }

    /// <summary>
    /// The buttons depend on the item's flags: a healing item that may also be worn offers AddToEq
    /// beside UseItem, whereas the potion offers no AddToEq. Joining the names makes the order
    /// count too.
    /// </summary>
    [Fact]
    public void TheDetailsOfABackpackItemOfferWhatItsKindAllows()
    {
        (string Tab, Predicate<GameItem> Kind, string Buttons)[] cases =
        [
            ("eq", item => item == Helmet, "SellItem SellAll AddToEq"),
            ("usable", item => item is { IsHealItem: true, PreventAddToEq: false }, "SellItem SellAll AddToHotkey AddToEq UseItem"),
            ("usable", item => item.Id == ItemIds.ProsperityPotion, "SellItem SellAll AddToHotkey UseItem"),
            ("misc", item => item is { IsLootItem: true, SellCost: > 0 }, "SellItem SellAll"),
            ("misc", item => item.Id == ItemIds.Tokens, "SellItem SellAll"),

        ];
        foreach (var (tab, kind, buttons) in cases)
        {
            var itemId = Catalogue.gameItems.First(item => kind(item)).Id;
            Game.GiveItem(itemId);
            Game.Play($"tap #OpenHeroPanel\ntap #ChangeTab:{tab}\ntap #Item:{itemId}");

            Assert.Equal(buttons, string.Join(' ', OfferedButtons()));
        }
    }

    [Fact]
    public void AnElixirIsUsedFromItsDetailsAndFromAHotkeyAndShowsInTheStatsBreakdown()
    {
        // The elixir needs a duration to stay active and an attack bonus to show up in the stats;
        // dragon eggs are left out by their type.
        var elixir = Catalogue.gameItems.First(item => item is { DurationInSeconds: > 0, Attack: > 0, IsUsable: true }
            && item.ConsumableType != EqItemConsumableType.DRAGON_EGG);
        var pick = $"tap #Item:{elixir.Id}";
        Game.GiveItem(elixir.Id, 3);

        Game.Play($"tap #OpenHeroPanel\ntap #ChangeTab:usable\n{pick}\ntap #UseItem\nadvance 0.5");
        var bonus = ElixirsController.GetElixirEqBonus(EqBonusType.ATTACK);
        Assert.Equal((2, true), (Player.GetEqItemQty(elixir.Id), bonus > 0));
        Assert.Contains($"+{Player.GetStatBonus(EqBonusType.ATTACK)}", TextsOn(Shown<HeroStats>().Single()));
        // Attack shows the elixir's share without a note on a limit, while the critical chance
        // below carries the 80% one.
        Game.Play($"tap #DisplayStatBonusInfo:attack\nwait Elixir: +{bonus}\nabsent higher then 80%");
        Game.Play("tap #DisplayStatBonusInfo:crit_chance\nwait Bonus cannot be higher then 80%. Applied bonuses:");

        // The first dose is wiped from the record, so the elixir found after the restart must come
        // from the hotkey. Of three units, one went through the details and one through the
        // hotkey, which leaves 1.
        Player.elixirs.Clear();
        Game.Ui.UpdateElixirsBar();
        Game.Play($"{pick}\ntap #AddToHotkey\ntap #UseHotkey:1");
        Game.Restart();
        Assert.Equal((1, elixir.Id), (Player.GetEqItemQty(elixir.Id), Player.hotkeys[1]));
        Assert.Equal([elixir.Id], Player.elixirs.Keys);
    }

    [Fact]
    public void AFullBackpackMakesOnlyTheTilesInView()
    {
        // Writes nine levels of each catalogue item straight into the record, so an item with id
        // 12 gets the keys 121 to 129.
        foreach (var item in Catalogue.gameItems)
        {
            for (var level = 1; level <= 9; level++)
            {
                Player.eqItems[(item.Id * 10) + level] = 1;
            }
        }

        var last = Player.GetEqItems().Last(stack => stack.GameItem is { IsUsable: false, IsLootItem: false });
        Game.Play($"tap #OpenHeroPanel\ntap #Item:{last.EqItemId}\nwait {last.GetEqItemName()}");

        // The bounds allow for the tiles in view and some spare, far fewer than a widget for each
        // stack.
        Assert.InRange(Game.Ui.GetInventoryPanel().Branch().Count(node => node is EqItemWidget), 20, 70);
    }

    private static (int First, int Second) RecruitTwo()
    {
        // The ids are sorted so that First is the lower one, and AddNewHero is called directly,
        // which leaves the shop out of these tests.
        var ids = Catalogue.storeItems.Select(offer => offer.heroTemplate.CharacterId).Order().ToList();
        Player.AddNewHero(ids[0]);
        Player.AddNewHero(ids[1]);
        return (ids[0], ids[1]);
    }

    /// <summary>
    /// The second tap picks an entry by the hero's position plus one, so index 0 becomes entry 1.
    /// Call it for an owned hero, since a missing one would turn -1 into entry 0.
    /// </summary>
    private void Choose(int slot, int heroId) =>
        Game.Play($"tap #ChangeHero:{slot}\ntap #ChangeHero:{slot}:{Player.availableHeroIds.IndexOf(heroId) + 1}");

    /// <summary>
    /// Buttons that are not live are left out, so the result is what the player could tap at this
    /// moment, in the order of the panel's branch.
    /// </summary>
    private IEnumerable<string> OfferedButtons() =>
        Game.Ui.GetItemPreviewPanel().Branch().OfType<Button>().Where(button => button.IsLive).Select(button => button.Name);
}
