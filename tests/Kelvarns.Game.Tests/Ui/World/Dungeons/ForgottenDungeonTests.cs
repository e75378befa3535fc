/*
 * Takes a hero through the forgotten dungeon: the entrance at its location, the first battle, the
 * map behind it and the way home. OpenEntrance brings the player to the panel, which is then
 * passed with the key item or with a won gambit. Rewards are compared after each stage, because
 * the first battle pays the dungeon's drops while the battles on its map do not.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.Ui.World.Dungeons;

public sealed class ForgottenDungeonTests : AdventureTest
{
    private static DungeonTemplate Dungeon => Catalogue.dungeonTemplates.First(dungeon => dungeon.isForgottenDungeon);

    [Fact]
    public void ItsKeyOpensItAndAWinPaysItsDropsAndLeadsToItsMap()
    {
        // Makes the first camp reward certain, so the drop check does not depend on luck.
        Dungeon.eachCampRewardsChance[0] = 100;
        OpenEntrance();
        BecomeChampion();
        // The hero is already strong enough, so the refusal is due to the missing key alone.
        Game.Play("tap #EnterDungeon\ntap #HandleOnConfirm\nwait You don't have enough of required entrance items.");

        ItemStacks.Give(Dungeon.enterCostItems, Dungeon.enterCostItemsCount);
        Game.Play("tap #EnterDungeon\ntap #HandleOnConfirm");
        Game.WaitForScene(Dungeon.sceneName);
        // Entering consumes the key items.
        Assert.Equal(0, Held(Dungeon.enterCostItems).Sum());
        Game.Play("wait Victory\ntap #OnContinueButtonPressed\nadvance 0.2");
        Assert.False(Game.Ui.IsShown, "The bars came back over the dungeon as it faded.");
        Game.WaitForScene(Dungeon.backSceneName);
        Game.Play("advance 1");
        Assert.True(Game.Ui.IsShown);

        // The points of its map are battles on a map, which pay their monsters' drops and not the dungeon's camp rewards.
        var drops = Held(Dungeon.eachCampRewards)[0];
        Assert.True(drops > 0 && Player.dungeonPoints > 0);
        Game.Play("tap #BattlePoint:1\nwait Victory\ntap #OnContinueButtonPressed");
        Assert.Equal(drops, Held(Dungeon.eachCampRewards)[0]);
        Game.Play("tap #BackToKingdom\ntap #HandleOnConfirm");
        Game.WaitForScene(GameController.TownScene);
        // Coming home from here offers no throw for an artifact, unlike a party dungeon.
        Game.Play("advance 1\nabsent Fortune smiles");
    }

    [Fact]
    public void ALostFirstBattlePaysNothingButStillLeadsToItsMapAndFromThereHome()
    {
        OpenEntrance();
        ItemStacks.Give(Dungeon.enterCostItems, Dungeon.enterCostItemsCount);
        Game.Play("tap #EnterDungeon\ntap #HandleOnConfirm\nwait Defeat\ntap #OnContinueButtonPressed");
        Game.WaitForScene(Dungeon.backSceneName);
        // The battle was lost, so neither points nor drops may have been added on the way to the
        // map.
        Assert.Equal((0, 0), (Player.dungeonPoints, Held(Dungeon.eachCampRewards).Sum()));

        // The beaten hero is too weak for another battle but must still be able to leave.
        Game.Play("tap #BattlePoint:1\nwait You are too weak\ntap #BackToKingdom\ntap #HandleOnConfirm");
        Game.WaitForScene(GameController.TownScene);
    }

    [Fact]
    public void AWonGambitLetsThePlayerInWithoutTheKeyAndClearsTheTableAway()
    {
        OpenEntrance();
        var gambit = Game.Ui.GetForgottenDungeonPanel().Branch().OfType<DestinyGambitWidget>().Single();
        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm");

        // Calls the gambit's handler directly, so no throw is needed. The loss comes first and
        // must not ask to enter; the win then must.
        gambit.OnWinAction?.Invoke(false);
        Game.Play("advance 0.5\nabsent Are you sure to enter");
        gambit.OnWinAction?.Invoke(true);
        Game.Play("advance 0.5\ntap #HandleOnConfirm");

        Game.WaitForScene(Dungeon.sceneName);
        // Neither the dice table nor the fast travel button may linger over the battle.
        Game.Play("absent Difficulty class\nabsent Fast travel");
        Assert.Equal(1, BattleSceneController.Instance?.players.Count);
    }

    private void OpenEntrance()
    {
        // Finds the location by reading the scene layouts for one that lists this dungeon among
        // its entrances, so no location name is fixed here.
        GoTo(Catalogue.worldLocations.First(location =>
            ContentReader.Current.ReadFile<SceneLayout>($"{SceneLayout.Folder}/{location.sceneName}.json").Entrances.Contains(Dungeon)));
        Game.Play($"tap #ForgottenDungeon\nwait {Dungeon.name}");
    }
}
