/*
 * Plays the opening of the game as one scripted journey, by taps and waits on the screens, from
 * the introduction to a won card battle. The test calls its stages in story order, and each relies
 * on the gold, gear, quests and scene that the one before has left. Beneath them, Win fights one
 * camp, FightUntil repeats battles until a goal is met, and WaitUntil steps the game until a
 * condition holds. The player's state is read to decide when to go on, while changes come through
 * the screens. Limits on frames, battles and key presses turn a stalled game into a failure.
 */
using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>A new player's first half hour, through the screens alone: nothing is given that was not earned.</summary>
public sealed class FirstHalfHourTests : IDisposable
{
    /// <summary>
    /// These numbers go into the scripts as they are: Location:1 is the Graveyard and BattlePoint:6
    /// the boss's camp.
    /// </summary>
    private const int Graveyard = 1, Reef = 2, BossCamp = 6;
    private const int RatsInTheCrypt = 301, PassageToTheReef = 102;
    private const int Hood = 1321, LeatherArmor = 1301;
    private const int Olaf = 1, Wren = 2;

    /// <summary>
    /// Null until the test starts the game; Dispose allows for a start that failed.
    /// </summary>
    private Journey? journey;

    private Journey Game => journey ?? throw new InvalidOperationException("The game has not been started.");

    private PlayerCharacter Player => Game.Player;

    public void Dispose() => journey?.Dispose();

    [Theory]
    [InlineData(CharacterClassType.ARCHMAGE, 1241, 301, 302, 303)]
    [InlineData(CharacterClassType.SNIPER, 1221, 201, 202, 203)]
    public void ANewHeroBeatsTheFirstBossReachesTheReefAndWinsACardBattle(
        CharacterClassType characterClass, int weapon, int attackSkill, int passiveSkill, int defenceSkill)
    {
        journey = Journey.NewPlayer(characterClass, introduced: false);
        // Taken once the journey exists, so that setting it up does not count toward the thirty
        // minutes.
        var start = Clock.Now;

        FightUpToTheBoss(attackSkill);
        GearUpInTown(weapon);
        BeatTheBoss(passiveSkill, defenceSkill);
        RecruitOnTheReef();
        WinACardBattle();

        Assert.InRange(Clock.Now - start, TimeSpan.Zero, TimeSpan.FromMinutes(30));
        Assert.Equal([PlayerCharacter.MainHeroId, Olaf, Wren], Player.heroSlots);

        // A gain that crossed two levels at once would have brought one point.
        Assert.Equal(Player.GetAccountLevel() - 1, Player.skillPoints + Player.skills.Values.Sum());
    }

    private void FightUpToTheBoss(int attackSkill)
    {
        Game.Play("tap #SelectPod:combat\ntap #HandleOnConfirm\ntap #HandleOnInfo\ntap #ThrowADice\nwait Victory\ntap #CloseTable");
        Game.Play("tap To the Graveyard");
        Game.WaitForScene("Graveyard");
        Win(camp: 1);
        Game.Play("wait dragons provide powerful support\ntap #HandleOnInfo");
        Win(camp: 2);
        Game.Play("wait Olaf joins your team\ntap #HandleOnInfo");
        // The attack skill is learned before it is put in the deck, and camps 3 to 5 are then
        // fought with it.
        Learn(attackSkill);
        Game.Play($"tap #AddToDeck:{attackSkill}");
        CloseAll();
        for (var camp = 3; camp < BossCamp; camp++)
        {
            Win(camp);
        }

        Game.Play("tap #QuestTreasure:1\ntap #CloseRewards");
        // Fights nothing if the quest can be completed already.
        FightUntil(() => CanComplete(RatsInTheCrypt));
        Complete(RatsInTheCrypt);
        Wear(Hood);
    }

    private void GearUpInTown(int weapon)
    {
        Game.Play("tap #BackToKingdom\ntap #HandleOnConfirm");
        Game.WaitForScene(GameController.TownScene);
        Game.Play("wait Daily rewards\ntap #Claim");
        // One item is worn before the next is bought, and the panels are closed in between, as the
        // next round starts from the merchant in the town.
        foreach (var itemId in new[] { weapon, LeatherArmor })
        {
            Game.Play($"tap #MERCHANT\ntap #Item:{itemId}\ntap #BuyItem\ntap #HandleOnConfirm");
            CloseAll();
            Wear(itemId);
        }

        Game.Play("tap #HEALER\ntap #Heal\ntap #HandleOnConfirm\nwait Your vitality is fully replenished.");
        CloseAll();
        // The task begun here is collected on the reef, once camp 3 is won.
        Game.Play("tap #TAVERN\ntap #StartTask:0\ntap #HandleOnConfirm");
        CloseAll();
    }

    private void BeatTheBoss(int passiveSkill, int defenceSkill)
    {
        Travel(Graveyard, "Graveyard");
        // The quest is made ready before the boss but handed in after that battle, at the start of
        // RecruitOnTheReef.
        FightUntil(() => CanComplete(PassageToTheReef));
        Game.Play("tap #OpenHeroPanel\ntap #ChangeMainTab:hero\ntap #OpenSkillTree");
        Learn(defenceSkill);
        Game.Play($"tap #AddToDeck:{defenceSkill}");
        // The defence skill has had its point by now, and the passive one takes the rest. The loop
        // ends because each Learn spends a point.
        while (Player.skillPoints > 0)
        {
            Learn(passiveSkill);
        }

        CloseAll();
        Win(BossCamp);
        Game.Play($"tap #OpenWorldMap\ntap #Location:{Graveyard}\ntap #ClaimRewards");
        CloseAll();
    }

    private void RecruitOnTheReef()
    {
        Complete(PassageToTheReef);
        Travel(Reef, "ReefsideReliquary");
        Win(camp: 1);
        Win(camp: 2);
        // Camp 3 is kept for the larger team, so the gold is earned at the first two. The price is
        // read from the first store item, which therefore has to be the offer for Wren.
        FightUntil(() => Player.gold >= GameDatabase.Current.storeItems[0].cost, furthestCamp: 2);
        Game.Play($"tap #OpenStorePanel\ntap #Hero:{Wren}\ntap #BuyHero\ntap #HandleOnConfirm");
        CloseAll();
        // Buying Wren does not finish the matter: the test expects this hero in the third slot at
        // the end.
        Game.Play("tap #OpenHeroPanel\ntap #ChangeMainTab:hero\ntap #ChangeHero:2\ntap #ChangeHero:2:3");
        CloseAll();
        Win(camp: 3);
        Game.Play("tap #OpenTavernPanel\ntap #CollectTask\nwait looted.");
        CloseAll();
    }

    /// <summary>
    /// Reads the conditions from the data without opening the quest panel: the level is reached and
    /// the items asked for are held. An unknown quest gives false.
    /// </summary>
    private bool CanComplete(int questId) => GameDatabase.Current.quests.Exists(quest =>
        quest.id == questId && quest.fromLevel <= Player.GetAccountLevel() && ItemStacks.AreHeld(quest.lootItems, quest.lootItemsCount));

    private void WaitUntil(Func<bool> condition)
    {
        // The condition is tried before the first step, so one that holds already takes no time.
        // The limit is 3000 steps of 0.1 seconds, five minutes of game time.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 3000, $"The wait is too long.\n{Sight.Describe()}");
            Game.Driver.Step(0.1f);
        }
    }

    /// <summary>Fights the furthest camp that has cooled down, again and again.</summary>
    private void FightUntil(Func<bool> goal, int furthestCamp = BossCamp - 1)
    {
        // The camps are listed once, but the part after ToList stays lazy, so their cooldowns are
        // read anew whenever ready is enumerated. The list comes from the present scene, so the
        // player has to be at the location before the call.
        var ready = Game.Driver.Stage.Scene.Branch().OfType<BattlePoint>().Where(camp => camp.battlePointId <= furthestCamp).ToList()
            .Where(camp => !camp.isTimeout).Select(camp => camp.battlePointId);
        for (var battles = 0; !goal(); battles++)
        {
            // Allows 18 battles and fails before a nineteenth.
            Assert.True(battles < 18, "It takes a long grind.");
            WaitUntil(ready.Any);
            Win(ready.Max());
        }
    }

    private void Win(int camp)
    {
        // The boss is met at full health, any other camp from 70 %: with a maximum of 200, that is
        // 140.
        var rested = camp == BossCamp ? 1 : 0.7;
        WaitUntil(() => Player.GetCurrentHeroHealthState() >= rested * Player.GetMaxHeroHealthState());
        Game.Play($"advance 1\ntap #BattlePoint:{camp}");
        // Until the battle exists Instance is null, and comparing null with 0 gives false, so the
        // wait goes on.
        WaitUntil(() => BattleSceneController.Instance?.Fighters.Count > 0);
        // The setting is kept with the player from battle to battle, so Auto is tapped just when
        // it is off.
        if (!Player.isAutoPlay)
        {
            Game.Play("tap Auto");
        }

        if (camp == BossCamp)
        {
            // Holds the dragon soul back until the player's fighter has a base hit on its target.
            WaitUntil(() => BattleSceneController.Instance?.playerAICharacter?.Character.WasBaseHitOnCurrentTarget == true);
            Game.Play("tap #CastDragonSoul");
        }

        // The battle may end either way here; after a defeat it is the wait for Victory that
        // fails.
        WaitUntil(() => BattleSceneController.Instance?.isBattleEnd == true);
        Game.Play("wait Victory\ntap #OnContinueButtonPressed");
    }

    private void WinACardBattle()
    {
        Game.Play("tap #OpenArtifactDungeonPanel\ntap #OpenRunMap");
        Game.WaitForScene(MapScreen.SceneName);
        var node = Assert.IsType<MapScreen>(Game.Driver.Stage.Scene).Map.Reachable.First();
        Game.Play($"tap #Node:{node.X},{node.Y}\ntap #Node:{node.X},{node.Y}");
        Game.WaitForScene(GameBootstrap.SceneName);
        if (DiceRollController.Instance is { Active: true })
        {
            Game.Play("tap #ThrowADice\ntap #CloseTable");
        }

        Game.Play("wait You've entered the battlefield.\ntap #HandleOnInfo");
        // Stops at either result, so that a defeat does not use up the frames; the script below
        // then insists on Victory.
        WaitUntil(() => Sight.Shows("Victory") || Sight.Shows("Defeat"));
        Game.Play("wait Victory\ntap #OnContinueButtonPressed");
        Game.WaitForScene(MapScreen.SceneName);
    }

    private void Learn(int skillId) => Game.Play($"tap #Upgrade:{skillId}\ntap #HandleOnConfirm");

    private void Complete(int questId)
    {
        Game.Play($"tap #OpenQuestPanel\ntap #Quest:{questId}");
        Game.Play("tap #Complete\ntap #HandleOnConfirm\nwait You have completed new quest!");
        CloseAll();
    }

    private void Wear(int itemId)
    {
        var slot = EqItem.Of(itemId).GameItem.Type.GetSlot();
        Game.Play("tap #OpenHeroPanel");
        // A missing entry and 0 both mean an empty slot. A taken one is cleared before the new
        // item is put on.
        if (Player.eqItemSlots.GetValueOrDefault(slot) > 0)
        {
            Game.Play($"tap #Slot:{slot}\ntap #RemoveFromEq");
        }

        Game.Play($"tap #Item:{itemId}\ntap #AddToEq");
        // Makes a change of gear that did not work fail here, rather than as a lost battle later.
        Assert.Equal(itemId, Player.eqItemSlots[slot]);
        CloseAll();
    }

    private void Travel(int locationId, string sceneName)
    {
        Game.Play($"tap #OpenWorldMap\ntap #Location:{locationId}\ntap #OpenLocation\ntap #PlayLocation");
        Game.WaitForScene(sceneName);
    }

    private void CloseAll()
    {
        // One press may not close everything, so Escape is repeated until no panel is open, five
        // times at most. With nothing open no key is pressed, so callers need not check first.
        for (var presses = 0; Game.Ui.IsAnyPanelOpened(); presses++)
        {
            Assert.True(presses < 5, $"Esc does not close it.\n{Sight.Describe()}");
            Game.Play("key Escape\nadvance 0.3");
        }
    }
}
