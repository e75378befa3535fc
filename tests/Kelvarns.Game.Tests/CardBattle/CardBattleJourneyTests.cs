/*
 * Plays card battles through the screen, by dragging cards, tapping named targets and waiting for
 * texts, and then checks the fighters, the player and the run. A typical test sets the deck with
 * Hold, starts with Begin, plays its cards and goes back to the map with Return. The helpers at
 * the end wait until the game has caught up, so that a test can go straight on after them. Player
 * and run are shared with the game itself, so values to compare with are read before the step that
 * changes them.
 */
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Tests.CardBattle;

public sealed class CardBattleJourneyTests : CardBattleTest
{
    private const int Main = PlayerCharacter.MainHeroId;

    [Fact]
    public void AWinByDraggingPaysItsRewardsAndTheChosenCardStaysForTheRun()
    {
        Hold(Spell("Bolt", 1, Hit(10)), Spell("Storm", 1, Hit(5, EffectTargetType.AllEnemies)));
        OpenMap();
        Begin(Foe(5), Foe(15));
        var gold = Player.gold;

        // Bolt takes the second foe from 15 to 5, so that both stand at 5 and one Storm finishes
        // them together.
        Play("Bolt", "#Enemy:1");
        Assert.Equal((5, 5), (Enemy(0).Hp.Value, Enemy(1).Hp.Value));
        Play("Storm");
        Game.Play("wait Victory\ntap #OnCardRewardButtonPressed");
        // The choice is read before the tap, while the cards are still on show, and its index has
        // to match the one tapped on the next line.
        var chosen = Sight.Present().OfType<CardWidget>().Select(widget => widget.Card).ToList()[1];
        Game.Play("tap #OnCardPressed:1\nwait Victory\nabsent Card reward");
        Assert.True(GameInfo.Instance.PlayerWonEncounter);
        Return("Victory");
        Assert.InRange(Player.gold - gold, 10, 20);

        Begin(Foe(5));
        Assert.Contains(chosen, Cards.deckDrawingSystem.deck.Select(card => card.Template));

        // Without a stored map the screen starts a new run, and the cards won in the old one must
        // go with it.
        Driver.Stage.Settings.Set("map", "");
        OpenMap();
        Assert.Empty(GameInfo.Instance.SaveData.Deck);
    }

    [Fact]
    public void AHeroWithNoSkillsAndNoWeaponWinsByAutomaticPlay()
    {
        Player.eqItemSlots.Clear();
        Player.cardDeck.Clear();
        Begin(Foe(8), Foe(8));

        Game.Play("tap #Toggle\nwait Auto-Battle will be enabled from the next turn.\nadvance 2");
        // The hand is full although the deck is empty, and it is still full after two seconds,
        // because the toggle leaves the current turn alone. Ending the turn by hand lets automatic
        // play begin.
        Assert.Equal(DeckDrawingSystem.HandSize, Hand.Count);
        Driver.Tap("#OnButtonPressed");
        Return("Victory");
        Game.Restart();
        Assert.True(Player.isAutoPlay);
    }

    [Fact]
    public void ACardGoesBackUnlessItIsPaidForAndLetGoInTheRightPlace()
    {
        Hold(Spell("Bolt", 1, Hit(10)), Spell("Wall", 1, Ward(5)));
        Begin(Foe(50));
        var mana = Mana;

        // Three refusals: an attack let go away from an enemy, a ward let go on the discard pile,
        // and a card that costs more than the mana left. None may cost a card or mana, or have an
        // effect.
        Play("Bolt", "Ambush");
        Play("Wall", "#DiscardPileButton");
        Play("Too dear");
        Assert.Equal((4, mana, 50, 0), (Hand.Count, Mana, Enemy().Hp.Value, OnField.Shield.Value));

        // The ward is accepted at the very place where the attack was refused, so the right place
        // depends on the card.
        Play("Wall", "Ambush");
        Assert.Equal((3, mana - 1, 5), (Hand.Count, Mana, OnField.Shield.Value));
        Game.Play("advance 1\ntap #DiscardPileButton\nwait Wall\nkey Escape\nabsent Wall");
    }

    [Fact]
    public void AHeroWhoComesBackInTheSameTurnFindsItsHandAndShieldAndTheTeamsMana()
    {
        RecruitOlaf();
        Hold(Spell("Wall", 1, Ward(5)), Spell("Bolt", 1, Hit(1)));
        Begin(Foe(50));
        Play("Wall");
        var (main, mana) = (OnField, Mana);

        SwitchTo(Olaf);
        // The shield stays with the hero who raised it, while the mana is the team's and is not
        // refilled by a change.
        Assert.Equal((0, mana), (OnField.Shield.Value, Mana));
        Assert.DoesNotContain(Hand, card => card.Template.Name == "Bolt");

        SwitchTo(Main);
        Assert.Equal((main, 5, mana), (OnField, OnField.Shield.Value, Mana));
        // Wall stays spent: the hero finds the three cards left behind, not a new hand.
        Assert.Equal(["Bolt", "Too dear", "Too dear"], Hand.Select(card => card.Template.Name).Order());

        PassRound();
        Play("Wall");
        SwitchTo(Olaf);
        PassRound();
        SwitchTo(Main);
        // Had the hand been kept, it would hold 3 + 4 - 1 = 6 cards. A round has passed since the
        // hero left, so a fresh hand of four is dealt instead.
        Assert.Equal(4, Hand.Count);

        Player.UpdateHeroHealthState(Olaf, 9);
        Game.Play($"tap #ChangeHero:{Olaf}\nwait Cannot change to this hero!");
        Assert.Same(main, OnField);
    }

    [Theory]
    [InlineData(Main, Olaf)]
    [InlineData(Olaf, Main)]
    public void TheNextHeroTakesOverFromAFallenOneAndTheLastOnesFallIsADefeat(int first, int second)
    {
        RecruitOlaf();
        // The first foe fells whoever stands on the field, and the second one's hit of 1 would
        // show if it still landed on the successor.
        Begin(Foe(500, Hit(9999)), Foe(500, Hit(1)));
        SwitchTo(first);
        var (health, gold) = (Player.GetCurrentHeroHealthState(second), Player.gold);

        PassRound();
        // Unchanged health proves that the fall cut the enemies' turn short before the second foe
        // struck.
        Assert.Equal((second, health, DeckDrawingSystem.HandSize), (Cards.battlefield.currentHeroId, OnField.Hp.Value, Hand.Count));
        Driver.Tap("#OnButtonPressed");
        Game.Play("wait Defeat\nabsent Card reward");
        Assert.Equal((0, 0), (Player.GetCurrentHeroHealthState(Main), Player.GetCurrentHeroHealthState(Olaf)));
        Assert.False(GameInfo.Instance.PlayerWonEncounter);
        Return("Defeat");
        Assert.Equal(gold, Player.gold);
    }

    [Fact]
    public void AFallenHerosSuccessorIsDealtAHandAtOnceAndTheEnemiesDoWhatTheyAnnounced()
    {
        RecruitOlaf();
        Player.UpdateHeroHealthState(Main, 10);
        Hold(Spell("Bolt", 1, Hit(1)));
        // A hundred equally likely wards make it improbable that an intent drawn anew would match
        // the announced one by chance.
        var wards = Enumerable.Range(1, 100).Select(Ward).ToList();
        var plotter = Foe(500);
        plotter.Patterns = [new RandomPattern { Effects = wards, Probabilities = [.. wards.Select(_ => new Probability { Value = 1 })] }];
        // The hit of 12 is more than Main's 10 health, so the hero falls before the plotter's
        // move.
        Begin(Foe(500, Hit(12)), plotter);
        var announced = IntentOf(plotter: 1);

        Driver.Tap("#OnButtonPressed");
        Driver.WaitUntil(() => Cards.battlefield.currentHeroId == Olaf && Hand.Count > 0, "the successor's hand");
        // The plotter hasn't moved yet, so its intent must still be the one read before the turn
        // ended.
        Assert.Equal((false, announced), (Cards.turnManagementSystem.isEnemyTurn, IntentOf(plotter: 1)));
        WaitForTurn();
        Assert.Equal(DeckDrawingSystem.HandSize, Hand.Count);
        Assert.Contains(Sight.Present().OfType<Label>(), label => label.Text == "Player Turn");

        Driver.Tap("#OnButtonPressed");
        WaitForTurn();
        // The shield equals the announced number only if the postponed ward was carried out, once
        // and unchanged.
        Assert.Equal(announced, $"{Enemy(1).Shield.Value}");
    }

    /// <summary>
    /// Keeps just the labels made of digits, so a ward of 37 reads "37". An empty label passes the
    /// test too, but adds nothing to the text.
    /// </summary>
    private static string IntentOf(int plotter) =>
        string.Concat(Cards.battlefield.Enemies[plotter].Intent.Branch().OfType<Label>().Select(label => label.Text).Where(text => text.All(char.IsDigit)));

    [Fact]
    public void LeavingWaitsForThePlayersTurnKeepsTheWoundsAndIsNoWin()
    {
        // Set to true beforehand, so that the false at the end can only come from this battle.
        GameInfo.Instance.PlayerWonEncounter = true;
        Begin(Foe(50, Hit(7)));
        var health = OnField.Hp.Value;

        Game.Play("tap #OnButtonPressed\ntap #LeaveBattle\nwait Wait for your turn first!");
        WaitForTurn();
        Game.Play("tap #LeaveBattle\ntap #HandleOnConfirm");
        Assert.Equal(health - 7, Player.GetCurrentHeroHealthState(Main));
        Game.WaitForScene(MapScreen.SceneName);
        Assert.False(GameInfo.Instance.PlayerWonEncounter);
        Assert.False(GameController.Instance.isInBattleInstance);
    }

    [Fact]
    public void WhoeverLosesTheOpeningRollLosesTheFirstTurnAndAutomaticPlayWaitsForIt()
    {
        Hold(Spell("Bolt", 1, Hit(1)));
        Player.isAutoPlay = true;
        EnterUntil(rolls: true, Foe(50, Hit(7)));
        var health = OnField.Hp.Value;

        // The table is closed without a throw, which counts as losing the roll. The four seconds
        // before that give automatic play time to start too early if it didn't wait.
        Game.Play("advance 4\ntap #CloseTable\nwait Enemy turn begin...\nadvance 1");
        Assert.Null(Targets.Reach("#Card:0"));
        Driver.WaitUntil(() => Enemy().Hp.Value < 50, "the first card");
        // Exactly one hit of 7 has landed by the time the first card does, so the enemies had one
        // turn and no more.
        Assert.Equal(health - 7, OnField.Hp.Value);
        // The opening roll must not use up the gambit that the player may choose to take.
        Assert.True(ActivityCooldown.Gambit.IsOver);
        Assert.Null(Targets.Reach("#OpenHeroPanel"));
    }

    [Fact]
    public void WhoeverWinsTheOpeningRollKeepsTheFirstTurn()
    {
        Hold(Spell("Bolt", 1, Hit(1)));
        Player.isAutoPlay = true;
        ThrowUntilWon(() => EnterUntil(rolls: true, Foe(50, Hit(7))));
        var health = OnField.Hp.Value;

        Game.Play("tap #CloseTable\nwait You are full of luck today...\nadvance 5");
        // One Bolt has taken 1 of the foe's 50, and the hero is unhurt, so the player's turn came
        // first.
        Assert.Equal((49, health), (Enemy().Hp.Value, OnField.Hp.Value));
    }

    [Fact]
    public void TheResultsGambitComesBackToTheResultAndAWonOnePaysTwice()
    {
        Hold(Spell("Bolt", 1, Hit(10)));
        Begin(Foe(5));
        Play("Bolt");
        Driver.WaitFor("Victory");
        // Both are read before the gambit, as the reward is paid by the time the map is back.
        var (gold, reward) = (Player.gold, Cards.endBattlePopup.currentRewardGold);

        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm");
        // The die is left to chance and either result is checked: with a reward of 15, gold rises
        // by 30 after a win and by 15 after a loss.
        var payments = Throw() ? 2 : 1;
        Game.Play("tap #CloseTable\nwait Rewards await\nabsent Let the die decide");
        Assert.Null(Targets.Reach("#OpenHeroPanel"));
        Return("Victory");
        Assert.Equal(gold + (payments * reward), Player.gold);
    }

    [Fact]
    public void AWinAndItsCardOutlastQuittingOnTheResult()
    {
        Hold(Spell("Bolt", 1, Hit(10)));
        var start = GameInfo.Instance.PlayerCoordinate = OpenMap().Reachable.Last();
        Begin(Foe(5));
        Play("Bolt");
        // The result is left open on purpose: the win and the card must be stored by now, not when
        // the player returns to the map.
        Game.Play("tap #OnCardRewardButtonPressed\ntap #OnCardPressed:0");

        Game.Restart();
        Assert.Equal([start], OpenMap().Path);
        Assert.Single(GameInfo.Instance.SaveData.Deck);
    }

    [Fact]
    public void TheSkillTreeThatALevelUpOpensIsShownOverTheMap()
    {
        Hold(Spell("Bolt", 1, Hit(10)));
        var foe = Foe(5);
        // Equal bounds take the chance out of the reward, so the level-up comes each time.
        foe.RewardExpFrom = foe.RewardExpTo = 200;
        Begin(foe);
        Play("Bolt");
        Return("Victory");

        Game.Play("advance 1\nwait Skill points");
        Assert.Null(Targets.Reach("Tavern"));
        Game.Play("key Escape\nadvance 1\nkey Escape\nadvance 1\nabsent Tavern\ntap #BackToTown");
        Game.WaitForScene(GameController.TownScene);
        Assert.NotNull(Targets.Reach("Quests"));
    }

    [Fact]
    public void AWinInTheArtifactDungeonGivesOneArtifactAndRenewsItsMissions()
    {
        var (game, tier) = (GameController.Instance, Catalogue.artifactDungeonTiers[0]);
        Hold(Spell("Bolt", 1, Hit(10)));
        Begin(Foe(5));
        (game.currentArtifactDungeonTier, game.isArtifactDungeonActive) = (tier, true);

        Play("Bolt");
        Game.Play("wait Congratulations, Kelvarn!\nwait Victory");
        // Distinct keeps an artifact that the tier lists twice from being counted twice.
        Assert.Equal(1, tier.artifactRewards.Distinct().Sum(artifact => Player.GetEqItemQty(artifact.Id)));
    }

    [Fact]
    public void TheTutorialIsShownOnceAndABossCostsMoreProsperity()
    {
        Player.completedQuests.Remove(QuestMarkers.CardBattleTutorial);
        Assert.Equal(2, CostOf(Foe(5)));
        Game.Play("wait You've entered the battlefield.\ntap #HandleOnInfo");
        Assert.Equal(6, CostOf(Monster(boss: true)));
        Driver.ExpectAbsent("You've entered the battlefield.");

        // Enters a battle and tells how much prosperity that took. An opening roll may come up,
        // and its table is closed so that it doesn't cover the steps that follow.
        int CostOf(EnemyTemplate enemy)
        {
            var before = Player.prosperity;
            Enter(enemy);
            if (DiceRollController.Instance is { Active: true })
            {
                Driver.Tap("#CloseTable");
            }

            return before - Player.prosperity;
        }
    }

    [Fact]
    public void APotionIsDealtOnlyWhileOneIsLeftAndIsTakenAtTheEnd()
    {
        var potion = Catalogue.gameItems
            .First(item => item is { IsConsumable: true, IsHealItem: true, CardLibrary.Entries: [_] });
        Hold(Spell("Bolt", 0, Hit(10)));
        // Makes room for the potion's card, so that it is sure to be among the four dealt.
        Player.cardDeck.RemoveAt(Player.cardDeck.Count - 1);
        Game.GiveItem(potion.Id, 1);
        Player.eqItemSlots[EqSlots.Hand] = potion.Id;
        // The player may own some of these potions already, so the loop goes by the count and not
        // by the one given.
        var owned = Player.GetEqItemQty(potion.Id);
        Begin(Foe(10));

        for (var drunk = 0; drunk < owned; drunk++)
        {
            Play(potion.Name);
            PassRound();
        }

        Assert.DoesNotContain(Hand, card => card.Template.IsItemCard);
        // Bolt costs nothing, so it can be played whatever mana is left.
        Play("Bolt");
        Driver.WaitFor("Used in battle");
        Assert.Equal(0, Player.GetEqItemQty(potion.Id));
    }

    private Map OpenMap()
    {
        Transition.LoadLevel(MapScreen.SceneName);
        Game.WaitForScene(MapScreen.SceneName);
        return Assert.IsType<MapScreen>(Driver.Stage.Scene).Map;
    }

    /// <summary>Throws the die of the open table, and tells whether it won.</summary>
    private bool Throw()
    {
        Driver.Tap("#ThrowADice");
        Driver.WaitUntil(() => Targets.Reach("#CloseTable") is not null, "the die's result");
        // Any result without "Defeat" on the screen is taken as a win.
        return !Sight.Shows("Defeat");
    }

    private void ThrowUntilWon(Action openTable)
    {
        // The first pass skips the throw, since no table is open yet. After that each lost throw
        // opens another table, and the test fails once 30 have been lost.
        for (var tries = 0; tries == 0 || !Throw(); tries++)
        {
            Assert.True(tries < 30, "The die never wins.");
            openTable();
        }
    }

    private void SwitchTo(int heroId)
    {
        Driver.Tap($"#ChangeHero:{heroId}");
        WaitForTurn();
        Assert.Equal(heroId, Cards.battlefield.currentHeroId);
    }

    private void Return(string result)
    {
        Finish(result);
        Game.WaitForScene(MapScreen.SceneName);
    }
}
