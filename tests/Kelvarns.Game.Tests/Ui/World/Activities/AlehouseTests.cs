/*
 * Covers the alehouse panel: its displayed numbers, the conditions for a purchase, and the brawl
 * that a drink can lead to. The tests set prosperity, gold, level and health directly on the
 * player, then open the panel or tap an activity. Numbers turns the panel's labels into one line,
 * so a whole price list is compared as a single string.
 */
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.Tests.Ui.World.Activities;

public sealed class AlehouseTests() : TownTest(dev: true)
{
    [Fact]
    public void PricesAndRisksFollowProsperityAndTheLevel()
    {
        (int Prosperity, int Level, string Shown)[] cases =
        [
            (0, 1, "0/100 0/80 +5 +0 5G +10 +0 10G"),
            (33, 1, "33/100 26,4/80 +5 +6 6G +10 +9 23G"),
            (50, 2, "50/100 40/80 +5 +10 13G +10 +15 40G"),
            (100, 10, "100/100 80/80 +5 +20 56G +10 +20 140G"),
        ];
        // The loop below can only raise the level, so the cases must be listed with levels that
        // never fall. In the second case, prosperity 33 of 100 appears as 26,4 of 80, four fifths
        // of it, with a decimal comma.
        foreach (var (prosperity, level, shown) in cases)
        {
            while (Player.GetAccountLevel() < level)
            {
                Player.IncrementExp(1);
            }

            Player.prosperity = prosperity;
            Game.Ui.GetWitchingAlehousePanel().Open();
            Assert.Equal(shown, Numbers());
        }
    }

    [Fact]
    public void ARefusalCostsNothingAndAPurchaseRaisesProsperityAndThePrices()
    {
        var recruit = Catalogue.heroTemplates.First(hero => !hero.IsCharacterHero()).CharacterId;
        Player.AddNewHero(recruit);
        (Player.prosperity, Player.gold, Player.currentHeroId) = (0, 9, recruit);
        // The refusals are tested in their order of precedence: wrong hero, then gold, then
        // health. Each step mends one obstacle and leaves the next in place, so the message shows
        // which check comes first.
        Game.Play("tap #OpenAlehouse\ntap #Activity:companionship\nwait You need to add your main hero\nabsent The treasury");
        Player.currentHeroId = PlayerCharacter.MainHeroId;
        Player.UpdateHeroHealthState(44);
        Game.Play("tap #Activity:companionship\nwait The treasury is devoid of gold.\nabsent too weak");
        Player.gold = 10;
        Game.Play("tap #Activity:companionship\nwait You need at least 45 HP");
        Assert.Equal((10, 0), (Player.gold, Player.prosperity));

        // Exactly 45 HP and exactly 10 gold are enough. The purchase spends all the gold and adds
        // 10 prosperity, which already raises the second price from 10G to 14G.
        Player.UpdateHeroHealthState(45);
        Driver.Tap("#Activity:companionship");
        Assert.Equal((0, 10), (Player.gold, Player.prosperity));
        Assert.Equal("10/100 8/80 +5 +2 5G +10 +3 14G", Numbers());
    }

    [Fact]
    public void ABrawlTakesTheGoldCannotBeDodgedAndIsFoughtAgainstTheHerosMatchInAnyLanguage()
    {
        AppVersionManager.Instance.GameLanguage = GameLanguage.POLISH;
        var game = GameController.Instance;
        Player.gold = 1000;
        Driver.Tap("#OpenAlehouse");
        // A drink need not start a brawl, so up to 20 are tried. Resetting both values each round
        // makes the checks below speak only of the last drink, which took gold but added no
        // prosperity.
        for (var round = 0; round < 20 && !game.isBrawlInStartingState; round++)
        {
            (Player.prosperity, Player.gold) = (90, 1000);
            Driver.Tap("#Activity:drink");
        }

        Assert.Equal(90, Player.prosperity);
        Assert.True(Player.gold < 1000);
        Game.Play("key Escape\nadvance 1.5");
        // Between the drink and the fight nothing can be tapped and Escape leaves the panel open,
        // so the brawl cannot be avoided.
        Assert.Empty(Sight.Tappables());
        Assert.True(Game.Ui.GetWitchingAlehousePanel().IsEnabled);

        // The attack is set before the fight begins because the brawler's blows are derived from
        // it. The bonus is read here so it can be subtracted from them later.
        var (attack, bonus) = (Player.GetHeroTemplate().Attack = 100, Player.GetStatBonus(EqBonusType.ATTACK));
        Driver.WaitUntil(() => game.isBrawlBattleActive, "the brawl", patienceSeconds: 1);
        var brawler = Assert.Single(GameInfo.Instance.Encounter?.Enemies ?? []);
        Assert.Equal((Player.GetMaxHeroHealthState() - 20, Player.GetMaxHeroHealthState() + 20), (brawler.HpLow, brawler.HpHigh));
        // The brawler has no basic attack or other stats of its own; its damage comes from its
        // patterns alone.
        Assert.Equal(
            (0, 0, 0, 0, 0, 0, 0, false),
            (brawler.AutoAttackFrom, brawler.AutoAttackTo, brawler.Hp, brawler.Attack, brawler.Shield, brawler.CritChance, brawler.HpRegen,
                brawler.IsRanged));
        var authored = Catalogue.GetEnemyByName("Brawler");
        Assert.Equal((authored?.RewardGoldFrom, authored?.RewardExpTo), (brawler.RewardGoldFrom, brawler.RewardExpTo));
        // With attack 100, each blow is 300, 400 or 500 plus the hero's bonus. The cast also fails
        // the test if a pattern holds any other kind of effect.
        Assert.All(
            brawler.Patterns.SelectMany(pattern => pattern.Effects).Cast<DealDamageEffect>(),
            blow => Assert.Contains(blow.Value - bonus, new[] { 3 * attack, 4 * attack, 5 * attack }));

        Game.Play("tap #OnContinueButtonPressed\nadvance 1");
        Assert.False(game.isBrawlBattleActive || game.isBrawlInStartingState || Game.Ui.GetWitchingAlehousePanel().IsEnabled);
    }

    /// <summary>
    /// Labels without a digit are dropped and the rest keep their order in the panel, so moving a
    /// label changes the expected strings.
    /// </summary>
    private string Numbers() => string.Join(
        ' ', Game.Ui.GetWitchingAlehousePanel().Branch().OfType<Label>().Select(label => label.Text).Where(text => text.Any(char.IsDigit)));
}
