/*
 * Checks how a player's stats, health, prosperity bonus and playable cards follow from worn items,
 * sets, skills and elixirs. The tests register templates in Database, put state on Player, then
 * read the computed result. Templates go in first, because worn slots, held stacks and skills
 * refer to them by id.
 */
using static Kelvarns.Game.State.Player.EqBonusType;

namespace Kelvarns.Game.Tests.State.Player;

public sealed class StatRulesTests : RecordTest
{
    [Theory]
    [InlineData(HEALTH, 20 + 30)]
    [InlineData(HP_REGEN, 1 + 6)]
    [InlineData(SHIELD, 4 + 3)]
    [InlineData(CRIT_CHANCE, 5 + 3)]
    [InlineData(MANA, 2)]
    [InlineData(ATTACK, 0)]
    public void AnUpgradeRaisesOnlyTheStatsThatTheItemHas(EqBonusType type, int bonus)
    {
        // Attack is left unset, so the upgrade must not create it. Mana is set but stays at 2, as
        // upgrades do not raise it.
        Database.gameItems.Add(new() { Id = 2000, Name = "Helm", Hp = 20, HpRegen = 1, Shield = 4, CritChance = 5, Mana = 2 });
        // An upgraded id is the base id times ten plus the level, so 20003 is item 2000 at +3.
        // Those three levels add 30 health, 6 regeneration, 3 shield and 3 critical chance.
        Wear(EqSlots.Headgear, 20003);

        Assert.Equal(bonus, Player.GetStatBonus(type));
        Assert.Equal("+3 Helm", Assert.Single(Player.GetEqItems()).GetEqItemName());
    }

    [Fact]
    public void ASetCountsOnceWhileEveryPieceIsWornAndHeld()
    {
        var set = new ItemsSet { Name = "Guard", Mana = 100 };
        set.SetItems.AddRange([new() { Id = 2000, Mana = 1, Set = set }, new() { Id = 2001, Mana = 2, Set = set }]);
        Database.gameItems.AddRange([.. set.SetItems, new() { Id = 2002, Mana = 50, IsUsable = true }]);
        // The usable rune is worn too, yet its 50 mana must stay out of the passive bonus.
        Wear(EqSlots.Rune, 2002);
        Wear(EqSlots.Headgear, 2000);
        Assert.Equal(1, Player.GetStatBonus(MANA));

        // 20015 is item 2001 at +5, so an upgraded piece still completes the set: 1 + 2 + 100 =
        // 103.
        Wear(EqSlots.Body, 20015);
        Assert.Equal(103, Player.GetStatBonus(MANA));

        // The slot still names 20015, but no unit is held, so both the piece's 2 and the set's 100
        // drop out.
        Player.eqItems.Remove(20015);
        Assert.Equal(1, Player.GetStatBonus(MANA));
        // Another player is judged by slots alone, so the same equipment gives 103 again.
        Assert.Equal(103, Player.GetStatBonus(MANA, new ServerPlayer { eq = new(Player.eqItemSlots) }));
    }

    [Fact]
    public void PassivesBelongToMainHeroesAndAnotherPlayerOwesNothingToTheViewer()
    {
        var vigour = new SkillTemplate { id = 1, isPassive = true, passiveHp = 5, passiveHpRegen = 1 };
        Database.skillTrees.Add(new() { characterClass = CharacterClassType.SNIPER, skillTreeRowTemplates = [new() { skill = vigour }] });
        (Player.characterClass, Player.isPacc, Player.skills) = (CharacterClassType.SNIPER, true, new() { [1] = 2 });
        Player.heroesExp = new() { [Main] = 1800, [4] = 10 };
        // The 10 here and the 2 below are the passive's 5 health and 1 regeneration, times skill
        // level 2.
        Assert.Equal(70 + 10 + 27, Player.GetMaxHeroHealthState());
        Assert.Equal(2 + 30, Player.GetStatBonus(HP_REGEN));
        // Hero 4 is not a main hero, so the passive's 10 is absent.
        Assert.Equal(3, Player.GetStatBonus(HEALTH, heroId: 4));

        Player.ChangeCurrentHeroId(4);
        var newcomer = new ServerPlayer { characterClass = CharacterClassType.SNIPER, skills = new() { [1] = 3 } };
        // The newcomer's own skill level 3 gives 5 x 3 and 1 x 3, although the viewer now plays
        // hero 4.
        Assert.Equal((15, 3), (Player.GetStatBonus(HEALTH, newcomer), Player.GetStatBonus(HP_REGEN, newcomer)));
    }

    [Fact]
    public void HealthStaysBetweenZeroAndTheMaximumWithElixirs()
    {
        Database.gameItems.Add(new() { Id = 2000, Hp = 50, ConsumableType = EqItemConsumableType.PERCENTAGE, DurationInSeconds = 60 });
        Player.ActivateElixir(Database.gameItems[0]);
        // The largest int shows that healing is capped without overflow: the elixir adds 50
        // percent of 70, so the cap is 105.
        Player.IncrementCurrentHeroHp(int.MaxValue);
        Assert.Equal(105, Player.GetCurrentHeroHealthState());

        Player.RemoveElixir(2000);
        Player.CheckAndFixMaxHpState();
        Assert.Equal(70, Player.GetCurrentHeroHealthState());

        // The value is stored, not added, and then bounded: -5 ends as 0, not as 65.
        Player.UpdateHeroHealthState(-5);
        Player.UpdateHeroHealthState(5, 1);
        Assert.Equal((0, 50), (Player.GetCurrentHeroHealthState(), Player.GetCurrentHeroHealthState(5)));
    }

    // In exact arithmetic the last two would be 53 and 59.
    [Theory]
    [InlineData(50, 33, 16)]
    [InlineData(100, 33, 33)]
    [InlineData(53, 100, 52)]
    [InlineData(59, 100, 58)]
    public void TheProsperityBonusIsTruncatedFromSingleFloats(int prosperity, int reward, int bonus)
    {
        Player.prosperity = prosperity;

        // The bonus is prosperity percent of the reward with the fraction dropped: 50 percent of
        // 33 is 16.5, giving 16.
        Assert.Equal(bonus, Player.GetIntegerBonusWithProsperity(reward));
    }

    [Fact]
    public void AWornConsumablesCardCanBePlayedOnceForEachUnitHeld()
    {
        var card = new CardTemplate { Id = 8 };
        Database.gameItems.Add(new() { Id = 2000, IsConsumable = true, CardLibrary = new() { Entries = [new() { Card = card }] } });
        Wear(EqSlots.Accessory, 2000, held: 4);

        Assert.Equal(2000, Assert.Single(Player.GetEqItemsCards()).EqItem?.EqItemId);
        // GetEqItemsCards writes the held quantity onto the template's own card, so this must be
        // read after that call.
        Assert.Equal(4, card.MaxUsages);

        Player.eqItems.Clear();
        Assert.Empty(Player.GetEqItemsCards());
    }
}
