/*
 * Plays through hiring, arranging and equipping heroes, and checks the player's record along with
 * the buttons on screen. The record's heroSlots holds the team by hero id, with the leader first
 * and 0 for an empty place. RecruitTwo adds heroes directly and skips the shop, Choose assigns one
 * through the team tab, and OfferedButtons reads what the item details allow. Choose needs that
 * tab to be open, so the tests play OpenTeam before it.
 */
using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.Economy;

/// <summary>The hero screen with its team, the hero shop, the item details and another player's preview.</summary>
public sealed class HeroScreenTests : IDisposable
{
    private const int Main = PlayerCharacter.MainHeroId;
    private const string OpenTeam = "tap #OpenHeroPanel\ntap #ChangeMainTab:hero";

    private readonly Journey journey = Journey.NewPlayer();

    private static GameDatabase Database => GameDatabase.Current;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private static GameItem Helmet => Database.gameItems.First(item => item is { Type: EqItemSlotType.HEADGEAR, Hp: > 0, IsUsable: false });

    public void Dispose() => journey.Dispose();

    [Fact]
    public void ARecruitIsPaidForOnceJoinsTheTeamAndKeepsTheirGearAcrossARestart()
    {
        var offer = Database.storeItems.OrderBy(offer => offer.cost).Last();
        var (heroId, helmet) = (offer.heroTemplate.CharacterId, Helmet.Id);
        journey.GiveItem(helmet);
        // Leaves the purse one short of the price. With a cost of 500 that is 499; the next gift
        // makes 1000 and one purchase leaves 500, so the second tap on BuyHero is not refused for
        // want of gold.
        journey.GiveGold(offer.cost - 1 - Player.gold);
        journey.Play($"tap #OpenStorePanel\ntap #Hero:{heroId}\ntap #BuyHero\nwait The treasury is devoid of gold.\nabsent Are you sure");

        journey.GiveGold(offer.cost + 1);
        journey.Play($"tap #BuyHero\ntap #HandleOnConfirm\ntap #BuyHero\nwait You already own this hero!\n{OpenTeam}");
        Choose(slot: 2, heroId);
        journey.Play($"""
            tap #ChangeMainTab:eq
            tap #ChangeHeroEq
            tap #ChangeHeroEq:1
            wait {offer.heroTemplate.Name}'s equipment
            tap #Item:{helmet}
            tap #AddToEq
            """);
        // Looking at the recruit's equipment puts them in the lead for the time being; closing the
        // panel restores the order.
        Assert.Equal([heroId, 0, Main], Player.heroSlots);

        journey.Play("tap #Close");
        Assert.Equal([Main, 0, heroId], Player.heroSlots);
        journey.Restart();

        Assert.Equal([Main, 0, heroId], Player.heroSlots);
        Assert.Equal(offer.cost, Player.gold);
        Assert.Equal((helmet, 0), (Player.GetHeroEq(heroId)[EqSlots.Headgear], Player.eqItemSlots[EqSlots.Headgear]));
    }

    [Fact]
    public void TheTeamKeepsItsMainHeroAndALeaderAndSeatsNobodyTwice()
    {
        var (first, second) = RecruitTwo();
        journey.Play(OpenTeam);
        Choose(slot: 1, first);

        Choose(slot: 2, first);
        journey.Play("wait This hero is already assigned to other slot.");
        // Slot 1 is taken here, and the change is refused because it would drop Main. Once slot 1
        // has been cleared below, a recruit can take slot 0 and Main moves to slot 1.
        Choose(slot: 0, second);
        journey.Play("wait You cannot delete your main hero from team.");
        Assert.Equal([Main, first, 0], Player.heroSlots);

        journey.Play("tap #ChangeHero\ntap #ClearHeroSlot:0\nwait First fighter slot cannot be empty.\ntap #ClearHeroSlot:1");
        journey.Equip(Helmet.Id);
        Choose(slot: 0, first);
        Assert.Equal([first, Main, 0], Player.heroSlots);
        Assert.True(Player.IsItemInAnyEq(Helmet.Id));

        Choose(slot: 0, second);
        Assert.Equal([second, Main, 0], Player.heroSlots);
        Assert.Equal(second, Player.currentHeroId);
        // The helmet comes off when the first recruit is replaced, although Main, who led the team
        // when it was put on, is still there.
        Assert.False(Player.IsItemInAnyEq(Helmet.Id));
    }

    [Fact]
    public void TheArrowsGoRoundTheWholeTeamEvenWhenThePlayerBearsARecruitsName()
    {
        var (first, second) = RecruitTwo();
        // With the player named like a recruit, a search for the leader by name could pick the
        // wrong hero.
        Player.characterName = Database.GetHeroTemplate(first)?.Name;
        journey.Play(OpenTeam);
        Choose(slot: 1, first);
        Choose(slot: 2, second);
        journey.Play("tap #ChangeMainTab:eq");

        List<int> leaders = [];
        for (var step = 0; step < 3; step++)
        {
            journey.Play("tap #SelectNextHero");
            leaders.Add(Player.currentHeroId);
            // Order sorts by id, so this expects Main to have a higher id than both recruits. It
            // shows that a turn loses nobody.
            Assert.Equal([first, second, Main], Player.heroSlots.Order());
        }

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
            var id = Database.gameItems.First(item => kind(item)).Id;
            journey.GiveItem(id);
            journey.Play($"tap #OpenHeroPanel\ntap #ChangeTab:{tab}\ntap #Item:{id}");
            // The comparison covers the order of the buttons as well as their names.
            Assert.Equal(buttons, OfferedButtons());
        }
    }

    [Fact]
    public void AnotherPlayersGearShowsItsUpgradeAndSourcesButOffersNothing()
    {
        var (monster, item) = Database.enemyTemplates
            .SelectMany(enemy => enemy.Rewards, (enemy, item) => (enemy, item))
            .First(drop => drop.item is { Damage: > 0, Type: EqItemSlotType.HAND });
        // The item's id times ten plus 3 stands for level 3, which the details show as (+3).
        var other = new ServerPlayer { characterName = "Mira", eq = { [EqSlots.Hand] = (item.Id * 10) + 3, [EqSlots.Body] = 7 } };
        journey.Play($"tap #OpenHeroPanel\ntap #Slot:{EqSlots.Hand}");
        Assert.Equal(["RemoveFromEq"], OfferedButtons());

        journey.Ui.GetPlayerPreviewPanel().SetInfo(other);
        journey.Play($"advance 0.5\ntap #Slot:{EqSlots.Hand}\nwait {item.Damage} (+3)\nwait - {monster.Name} (");

        Assert.Empty(OfferedButtons());
    }

    [Fact]
    public void AFullBackpackMakesOnlyTheTilesInView()
    {
        foreach (var item in Database.gameItems)
        {
            for (var level = 1; level <= 9; level++)
            {
                Player.eqItems[(item.Id * 10) + level] = 1;
            }
        }

        // The last piece of gear lies far down the list, with nine stacks for each catalogue item,
        // yet the panel may hold no more than 70 item widgets.
        var last = Player.GetEqItems().Last(stack => stack.GameItem is { IsUsable: false, IsLootItem: false });
        journey.Play($"tap #OpenHeroPanel\ntap #Item:{last.EqItemId}\nwait {last.GetEqItemName()}");

        Assert.InRange(journey.Ui.GetInventoryPanel().Branch().Count(node => node is EqItemWidget), 20, 70);
    }

    private static (int First, int Second) RecruitTwo()
    {
        // Sorting returns the lower id first, which the test of the arrows relies on when it
        // compares sorted slots.
        var ids = Database.storeItems.Select(offer => offer.heroTemplate.CharacterId).Order().ToList();
        Player.AddNewHero(ids[0]);
        Player.AddNewHero(ids[1]);
        return (ids[0], ids[1]);
    }

    /// <summary>
    /// Entries for heroes are counted from 1, so the one at index 2 is tapped as 3. The hero must
    /// already be owned, as IndexOf would otherwise give -1 and the tap would go to entry 0.
    /// </summary>
    private void Choose(int slot, int heroId) =>
        journey.Play($"tap #ChangeHero:{slot}\ntap #ChangeHero:{slot}:{Player.availableHeroIds.IndexOf(heroId) + 1}");

    private IEnumerable<string> OfferedButtons() =>
        journey.Ui.GetItemPreviewPanel().Branch().OfType<Button>().Where(button => button.IsLive).Select(button => button.Name);
}
