/*
 * Checks what meets the player on entering the Kingdom scene and how a dungeon's contents are
 * drawn. The scene tests first set state on Player or GameController and then call Enter, because
 * entry decides from that state which panels or offers to show. The last two tests call the
 * drawing methods directly and enter no scene.
 */
namespace Kelvarns.Game.Tests.World;

public sealed class TownEntryTests : MapTest
{
    private const string Offer = "Fortune smiles upon you!";

    /// <summary>
    /// Sorted by type name, so expected lists are alphabetical and say nothing of which panel
    /// opened first.
    /// </summary>
    private IEnumerable<string> OpenPanels =>
        Game.Ui.Branch().Where(node => node is UserInterfacePanel { IsEnabled: true } or PathOfDestinyPanel { Active: true })
            .Select(panel => panel.GetType().Name).Order();

    [Fact]
    public void TheTutorialComesBeforeTheDailyRewardAndTheRatingAfterLevelFive()
    {
        (Player.hasDailyClaimed, Player.pod) = (false, PathOfDestinyType.NONE);
        Player.completedQuests.Remove(QuestMarkers.TutorialDone);
        ReachLevel(5);
        Enter("Kingdom");
        Assert.Equal([nameof(PathOfDestinyPanel), nameof(TutorialPanel)], OpenPanels);

        Player.completedQuests.Add(QuestMarkers.TutorialDone);
        Player.pod = PathOfDestinyType.WEALTH;
        ReachLevel(6);
        Enter("Kingdom");
        Assert.Equal([nameof(DailyRewardsPanel), nameof(RateUsPopup)], OpenPanels);

        Game.Ui.CloseAllPanels();
        (Player.hasDailyClaimed, Player.hasRated) = (true, true);
        // Hero 1 is made current so that the last assertion proves that entry puts the main hero
        // back.
        Player.ChangeCurrentHeroId(1);
        Enter("Kingdom");
        Assert.Empty(OpenPanels);
        Assert.Equal(PlayerCharacter.MainHeroId, Player.currentHeroId);
    }

    [Fact]
    public void OnlyAWonDungeonBringsTheOfferOfARollAndOnlyOnce()
    {
        var game = GameController.Instance;
        game.isDungeon = true;
        Enter("Kingdom");
        Assert.False(Sight.Shows(Offer));

        var boss = new EnemyTemplate { Name = "Mole King", HpLow = 1, HpHigh = 1 };
        game.currentDungeonTemplate = new DungeonTemplate { name = "Burrow", sceneName = "DungeonSkyrockAbyss", bossTemplate = boss };
        Enter("DungeonSkyrockAbyss");
        Driver.Tap("#OnContinueButtonPressed");
        Game.WaitForScene("Kingdom");

        // With both flags down, a later entry finds no win to reward.
        Assert.False(game.isDungeon || game.isDungeonWin);
        Game.Play($"wait {Offer}\ntap #HandleOnInfo\ntap #ThrowADice\nwait Not this time!");
    }

    [Fact]
    public void TheArtifactsOnOfferDifferEvenWhenTheListRepeatsItself()
    {
        var (sword, bow) = (EqItem.Of(1017).GameItem, EqItem.Of(1125).GameItem);

        // Two places drawn blindly from these four would both hold the sword in 3 of 6 cases, so
        // twenty tries make a lucky pass very unlikely.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(
            [1017, 1125],
            OnKingdomLoadedController.ChooseRandomArtifacts([sword, sword, sword, bow]).Select(item => item.EqItemId).Order()));
        Assert.Single(OnKingdomLoadedController.ChooseRandomArtifacts([sword, sword]));
    }

    [Fact]
    public void ADungeonFieldsItsDrawOfMonstersAndThenItsBoss()
    {
        var (mole, king) = (new EnemyTemplate(), new EnemyTemplate());
        var dungeon = new DungeonTemplate { enemyTemplates = [mole], bossTemplate = king, minMonsters = 2, maxMonsters = 4 };

        var draws = Enumerable.Range(0, 40).Select(_ => DungeonController.DrawMonsters(dungeon)).ToList();

        // The upper bound is exclusive: 2 to 4 gives 2 or 3 monsters, and the boss makes it 3 or
        // 4.
        Assert.Equal([3, 4], draws.Select(draw => draw.Count).Distinct().Order());
        // IndexOf gives the first match, so the boss is last and comes only once.
        Assert.All(draws, draw => Assert.Equal(draw.Count - 1, draw.IndexOf(king)));
    }
}
