using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Kelvarns.Game.CardBattle.RunMap.View;
using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.CardBattle.RunMap;

public sealed class RunMapJourneyTests : IDisposable
{
    private readonly Journey game = Journey.NewPlayer();

    private Map Map => Assert.IsType<MapScreen>(game.Driver.Stage.Scene).Map;

    private PlayerCharacter Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeroFreshFromTheGraveyardWalksAMapToItsBossAcrossARestart()
    {
        OutfitAsAfterTheGraveyard();
        OpenMap();
        var layout = Layout();
        WinUntil(() => Map.Path.Count == 3);
        List<Coordinate> walked = [.. Map.Path];

        game.Restart();
        OpenMap();
        Assert.Equal(layout, Layout());
        Assert.Equal(walked, Map.Path);
        Assert.Equal(walked, Showing(NodeViewState.Visited));
        Assert.Equal(Map.GetNode(walked[^1]).Outgoing.ToHashSet(), [.. Showing(NodeViewState.Reachable)]);

        WinUntil(() => Map.IsFinished);
        game.Play("wait the expedition is over\ntap #HandleOnInfo\ntap #BackToTown");
        OpenMap();
        Assert.Empty(Map.Path);
        Assert.NotEqual(layout, Layout());
    }

    [Fact]
    public void AWinIsRecordedOnceAndOnlyAtANodeThatWasWithinReach()
    {
        OpenMap();
        var start = Map.Reachable.First();
        ReportWin(Map.GetBossNode().Coordinate);
        Assert.Empty(Map.Path);

        ReportWin(start);
        GameInfo.Instance.PlayerCoordinate = Map.Reachable.First();
        game.Play("tap #BackToTown");
        OpenMap();
        Assert.Equal([start], Map.Path);
    }

    [Fact]
    public void OnlyADoubleClickOnANodeWithinReachStartsABattleAndOnlyForAFitTeam()
    {
        OpenMap();
        var start = Map.GetNode(Map.Reachable.First());
        Choose(start.Outgoing[0]);
        game.Play($"advance 1\ntap {NameOf(start.Coordinate)}\nwait {start.Encounter.Name}\nadvance 1");
        Assert.Equal(MapScreen.SceneName, game.SceneName);

        Player.UpdateHeroHealthState(9);
        Choose(start.Coordinate);
        game.Play("wait None of your heroes is fit to fight\nadvance 1");
        Assert.Equal(MapScreen.SceneName, game.SceneName);

        Player.UpdateHeroHealthState(10);
        Choose(start.Coordinate);
        game.WaitForScene(GameBootstrap.SceneName);
        Assert.Same(start.Encounter, GameInfo.Instance.Encounter);
    }

    [Fact]
    public void TheMapFollowsADragPastItsEndAndSpringsBack()
    {
        OpenMap();
        var (input, start) = (game.Driver.Stage.Input, NameOf(Map.Reachable.First()));
        var rest = Targets.Locate(start).GetValueOrDefault();
        input.PressPointer(rest);
        input.MovePointer(rest + new Vector2(40, -90));
        game.Driver.Step();
        Assert.Equal(0, Vector2.Distance(rest + new Vector2(0, -90), Targets.Locate(start).GetValueOrDefault()), tolerance: 0.1);

        input.ReleasePointer(rest + new Vector2(40, -90));
        game.Driver.Advance(0.4f);
        Assert.Equal(rest, Targets.Locate(start));
    }

    [Fact]
    public void AnUnreadableMapIsReplacedAndANodeWithoutAnEncounterIsWalkedWithoutABattle()
    {
        var settings = game.Driver.Stage.Settings;
        settings.Set(StoredRun.mapPrefKey, "{ \"Nodes\": [");
        OpenMap();
        Assert.Equal(RunJson.Write(Map), settings.GetString(StoredRun.mapPrefKey));

        game.Play("tap #BackToTown");
        settings.Set(StoredRun.mapPrefKey, RunJson.Write(Map).Replace("\"Type\": 0", "\"Type\": 2", StringComparison.Ordinal));
        OpenMap();
        var start = Map.Reachable.First();
        Choose(start);
        Assert.Equal([start], RunJson.ReadMap(settings.GetString(StoredRun.mapPrefKey))?.Path);
        Assert.False(Transition.IsRunning);
    }

    [Fact]
    public void TheShippedMapsCanBeWalkedAndTheirBattlesFought()
    {
        var (config, encounters) = (MapConfig.Load(), RunEncounters.Load());
        List<EncounterListEntry> all =
            [.. encounters.easyEnemies, .. encounters.hardEnemies, .. encounters.eliteEnemies, .. encounters.bosses];
        Assert.All(all, encounter => Assert.InRange(encounter.Enemies.Count, 1, 2));
        var patterns = all.SelectMany(each => each.Enemies).SelectMany(enemy => enemy.Patterns);
        Assert.Equal(3, patterns.DistinctBy(each => each.GetType()).Count());

        foreach (var seed in Enumerable.Range(0, 300))
        {
            var map = new MapGenerator(config, new Random(seed)).GenerateMap();
            new MapTracker(map, encounters, _ => { }).FillMap();
            Assert.Equal(NodeType.Boss, Assert.Single(map.Nodes, node => node.Outgoing.Count == 0).Type);
            Assert.All(map.Nodes, node => Assert.Contains(node.Encounter, node switch
            {
                { Type: NodeType.Boss } => encounters.bosses,
                { Type: NodeType.Elite } => encounters.eliteEnemies,
                { Coordinate.Y: < 2 } => encounters.easyEnemies,
                _ => encounters.hardEnemies,
            }));
        }
    }

    private static string NameOf(Coordinate point) => $"#Node:{point.X},{point.Y}";

    private IEnumerable<Coordinate> Showing(NodeViewState state) =>
        game.Driver.Stage.Everything.OfType<NodeView>().Where(view => view.Marker.State == state).Select(view => view.Node.Coordinate);

    private List<Vector2> Layout() => Map.Nodes.ConvertAll(node => node.Position);

    private void OpenMap()
    {
        game.WaitForScene(GameController.TownScene);
        game.Ui.CloseAllPanels();
        game.Play("tap Dungeons\ntap #OpenRunMap");
        game.WaitForScene(MapScreen.SceneName);
    }

    private void Choose(Coordinate point) => game.Play($"tap {NameOf(point)}\ntap {NameOf(point)}");

    private void ReportWin(Coordinate point)
    {
        (GameInfo.Instance.PlayerWonEncounter, GameInfo.Instance.PlayerCoordinate) = (true, point);
        GameBootstrap.ReturnToMap();
        game.WaitForScene(MapScreen.SceneName);
    }

    private void OutfitAsAfterTheGraveyard()
    {
        const int Olaf = 1;
        Player.completedQuests.AddRange(
        [
            QuestMarkers.CardBattleTutorial, QuestMarkers.DragonIntroduced, QuestMarkers.SecondHeroGranted,
            QuestMarkers.SkillTreeIntroduced, QuestMarkers.CampIntroduced,
        ]);
        PlayerRepository.UpdateQuest();
        Player.AddNewHero(Olaf);
        Player.ChangeHeroSlot(Olaf, heroSlot: 1);
        game.GiveExp(600);
        foreach (var gear in new[] { "Watchman's Sword", "Leather Armor" })
        {
            game.Equip(Assert.IsType<GameItem>(GameDatabase.Current.GetRawItemByName(gear)).Id);
        }

        Player.isAutoPlay = true;
        PlayerRepository.UpdateIsAutoPlay();
    }

    /// <summary>Fights node after node by automatic play, resting in between and trying again after a defeat.</summary>
    private void WinUntil(Func<bool> isFarEnough)
    {
        for (var battles = 0; !isFarEnough(); battles++)
        {
            Assert.True(battles < 12, "The run is too hard.");
            var stops = Map.Path.Count;
            Player.IncrementCurrentHeroHp(Player.GetMaxHeroHealthState());
            Choose(Map.Reachable.First());
            game.WaitForScene(GameBootstrap.SceneName);
            if (DiceRollController.Instance is { Active: true })
            {
                game.Play("tap #ThrowADice\ntap #CloseTable");
            }

            game.Driver.WaitUntil(() => Sight.Shows("Victory") || Sight.Shows("Defeat"), "the end of the battle", patienceSeconds: 600);
            var won = Sight.Shows("Victory");
            game.Play("tap #OnContinueButtonPressed");
            game.WaitForScene(MapScreen.SceneName);
            Assert.Equal(stops + (won ? 1 : 0), Map.Path.Count);
        }
    }
}
