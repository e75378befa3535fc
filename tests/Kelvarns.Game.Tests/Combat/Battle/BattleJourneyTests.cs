/*
 * Takes battles from the map point to the result popup and back, and checks what is paid,
 * unlocked, cooled down and saved. A fight starts at a tapped point or directly through Fight, and
 * Finish waits for the result and closes the popup. Gold is credited when the popup is left and
 * not at the victory, so the order of reading matters. Game.Restart comes before the checks of
 * saved state, to show that values were stored and not just held in memory.
 */
using System.Globalization;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class BattleJourneyTests : BattleTest
{
    private const int Graveyard = 1;

    [Fact]
    public void AWonBattlePaysOnceUnlocksTheNextPointAndOutlivesARestart()
    {
        TravelToGraveyard();
        var (gold, prosperity) = (Player.gold, Player.prosperity);
        // A chance of 100 percent takes luck out of the drop, so its count can be checked exactly.
        var rat = Catalogue.GetEnemyByName("Cryptorat") ?? throw new InvalidOperationException("No Cryptorat.");
        (rat.Rewards, rat.RewardsPercentChance) = ([EqItem.Of(ItemIds.WeaponStone).GameItem], [100]);

        Driver.Tap("#BattlePoint:1");
        BattleMapController.Instance?.EnableBattleMap();
        // The encounter is empty, yet the battle must still field one enemy.
        StandaloneBattleController.RunBattle(new EncounterListEntry(), new BattleMapConfiguration(), 0, isBoss: true);
        Game.Play("wait 0/1\nwait Victory");
        Assert.Single(Battle.enemies);
        // At the victory the item is already in the bag and 2 prosperity is gone, but the gold has
        // not moved yet.
        Assert.Equal((gold, prosperity - 2, 1), (Player.gold, Player.prosperity, Player.GetEqItemQty(ItemIds.WeaponStone)));
        Assert.Equal(Hero.Character.Hp.Value, Player.GetCurrentHeroHealthState());

        var popup = Battle.endBattlePopup;
        var paid = (Gold: gold + popup.currentRewardGold, Exp: popup.currentRewardExp);
        Driver.Tap("#OnContinueButtonPressed");
        // Presses the button a second time behind the interface's back. The reward must still be
        // paid once.
        popup.OnContinueButtonPressed();
        Game.Play("wait dragons provide\ntap #HandleOnInfo\ntap #BattlePoint:1\nwait Not so fast");
        Assert.True(paid.Gold > gold && paid.Exp > 0);
        Assert.Equal(paid, (Player.gold, Player.GetCurrentHeroExp()));

        Game.Restart();
        Assert.Equal(paid, (Player.gold, Player.GetCurrentHeroExp()));
        Assert.Equal((1, 100), (Player.GetEqItemQty(ItemIds.WeaponStone), Player.dragonSoul));
        Assert.Equal([2], Player.unlockedBattlePoints[Graveyard]);
        // Some of the cool-down may have run off by now, hence a range and not one value.
        Assert.InRange(Player.battleCampsTime[Graveyard][1], 60, PlayerCharacter.BattlePointCoolDown);

        TravelToGraveyard();
        Driver.Tap("#BattlePoint:2");
        WaitForFighters();
        Driver.WaitUntil(() => Battle.endBattlePopup.Interactable, "the result");
        Game.Play("tap #OnContinueButtonPressed\nwait Olaf joins\ntap #HandleOnInfo");
        Assert.Equal([PlayerCharacter.MainHeroId, Olaf, 0], Player.heroSlots);
    }

    [Fact]
    public void ADefeatAfterAVictoryPaysNothingAndUnlocksNothing()
    {
        TravelToGraveyard();
        Fight(Monster(gold: 50));
        Finish("Victory");
        var gold = Player.gold;

        Driver.Tap("#BattlePoint:1");
        WaitForFighters();
        // Changed only once the fighters stand in the field, so the hero cannot win this second
        // battle.
        Battle.enemies[0].Character.Attack.Value = 1000;
        Battle.enemies[0].Character.Hp.Value = 1000;
        Driver.WaitFor("Defeat");
        Assert.Equal(0, Player.GetCurrentHeroHealthState());
        Finish("Defeat");

        Game.Restart();
        Assert.Equal(gold, Player.gold);
        // One is also the count after a battle that was merely left, so neither fight here has
        // opened a further point.
        Assert.Equal(1, Player.GetUnlockedBattlePointsCountInBattleMap(Graveyard));
        Assert.True(Player.battleCampsTime[Graveyard][1] > 0);
    }

    [Fact]
    public void LeavingStopsTheFightAndCoolsThePointDownWithoutAReward()
    {
        TravelToGraveyard();
        var (gold, health) = (Player.gold, Player.GetCurrentHeroHealthState());
        Driver.Tap("#BattlePoint:1");
        WaitForFighters();
        WaitForFirstHit();
        // One more hit would win the battle, so a victory would show up if the fight went on
        // behind the question.
        Battle.enemies[0].Character.Hp.Value = 1;

        Game.Play("tap #LeaveBattle\ntap #HandleOnConfirm\nadvance 1");
        // Asks to leave again while the first leaving is under way, which must not disturb it.
        Driver.Stage.Everything.OfType<LeaveBattleButton>().Single().LeaveBattle();
        Game.Play("tap #HandleOnConfirm\nadvance 1.5\nabsent Victory");
        // Leaving is not an end of the battle, so no result follows.
        Assert.False(Battle.isBattleEnd);
        Game.Play("tap #BattlePoint:1\nwait Not so fast");
        Assert.False(GameController.Instance.isInBattleInstance);

        Game.Restart();
        Assert.Equal((gold, health), (Player.gold, Player.GetCurrentHeroHealthState()));
        Assert.Equal(1, Player.GetUnlockedBattlePointsCountInBattleMap(Graveyard));
        Assert.True(Player.battleCampsTime[Graveyard][1] > 0);
    }

    [Theory]
    [InlineData("tap #LeaveBattle\ntap #HandleOnConfirm\nadvance 4")]
    [InlineData("advance 0.1")]
    public void ABattleThatIsLeftOrQuitKeepsItsDragonSoulAndTheChoiceOfAutoPlay(string beforeQuitting)
    {
        // The first monster falls at once and brings the soul, while the second keeps the battle
        // from ending before the restart.
        Fight(Monster(hp: 1), Monster(hp: 100_000));
        Driver.Tap("#Toggle");
        Driver.WaitUntil(() => Player.dragonSoul > 0, "the first soul");
        Game.Play(beforeQuitting);
        var soul = Player.dragonSoul;

        Game.Restart();
        Assert.Equal((soul, true), (Player.dragonSoul, Player.isAutoPlay));
    }

    [Fact]
    public void ABattleThatEndsWhileItsLeaveQuestionIsOpenTakesTheQuestionAway()
    {
        Fight(Monster(gold: 10));
        Driver.Tap("#LeaveBattle");
        Driver.WaitUntil(() => Battle.isBattleEnd);
        Game.Play("wait Victory\nabsent Are you sure to leave Battle Arena?\nadvance 5");

        Assert.False(NotificationController.Instance.IsConfirmPopupVisible());
        // The question was taken away and not answered with yes: the battle area is still on and
        // the popup can be finished.
        Assert.True(BattleMapController.Instance?.isBattleAreaEnabled);
        Finish("Victory");
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AWonGambitDoublesTheGold(bool isWin, int times)
    {
        var gold = Player.gold;
        Fight(Monster(gold: 12), Monster(gold: 15));
        Player.prosperity = 50;
        Driver.WaitFor("Victory");
        Battle.endBattlePopup.OnGambitInit();
        Battle.endBattlePopup.OnGambit(isWin);
        Finish("Victory");

        // The two monsters carry 27 gold. Prosperity of 50 adds half, which makes 40.5 and is cut
        // to 40. A won gambit pays 80, and a lost one leaves the 40.
        Assert.Equal(gold + (times * 40), Player.gold);
    }

    [Theory]
    [InlineData("Victory", false)]
    [InlineData("Defeat", false)]
    [InlineData("Camp", false)]
    [InlineData("Victory", true)]
    [InlineData("Defeat", true)]
    public void ThePopupOffersTheGambitWheneverItsCoolDownIsOver(string outcome, bool coolingDown)
    {
        // The present moment means that the gambit was only just played, and "0" that its
        // cool-down is long over.
        Player.gambitTime = coolingDown ? Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture) : "0";
        if (outcome == "Camp")
        {
            StandaloneBattleController.RunCampFight(Stranger("Brynja", weapon: 0));
        }
        else
        {
            // One health and no attack make a sure victory, 9000 of both a sure defeat.
            Fight(Monster(hp: outcome == "Victory" ? 1 : 9000, attack: outcome == "Victory" ? 0 : 9000));
        }

        Driver.WaitUntil(() => Battle.endBattlePopup.Interactable, "the result");
        Assert.True(Sight.Shows(outcome == "Defeat" ? "Defeat" : "Victory"));
        Assert.Equal(coolingDown ? 0 : 1, Offered("PlayGambit").Count);
    }

    [Fact]
    public void ThePopupComesBackAloneFromATableLeftWithoutAThrow()
    {
        var gold = Player.gold;
        // Without prosperity nothing is added, so the reward is the monster's plain 12.
        Player.prosperity = 0;
        EnterDungeon(new DungeonTemplate { sceneName = "DungeonSkyrockAbyss", bossTemplate = Monster(gold: 12) });

        // The table is closed without a throw. The popup has to return with neither the town's
        // texts nor the gambit's question beside it, and the gold stays undoubled.
        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm\ntap #CloseTable\nadvance 1\nabsent Quests\nabsent Let the die decide");
        Game.Play("tap #OnContinueButtonPressed");

        Assert.Equal(gold + 12, Player.gold);
    }
}
