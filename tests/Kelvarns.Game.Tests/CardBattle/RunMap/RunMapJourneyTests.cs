/*
 * Plays the run map through the taps a player would make and checks the drawn nodes, the stored
 * run and the player's state afterwards. OpenMap goes from town to the map scene, Choose taps a
 * node twice, and a result comes back either from a battle fought by WinUntil or from one made up
 * by ReportWin. The Map property works only while the map scene is showing, so each helper that
 * leaves the scene waits for it to return. The last test needs no scene and checks generated maps
 * over a range of seeds.
 */
using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Kelvarns.Game.CardBattle.RunMap.View;

namespace Kelvarns.Game.Tests.CardBattle.RunMap;

public sealed class RunMapJourneyTests : TownTest
{
    /// <summary>
    /// Looked up at each use, because a restart or a change of scene puts another map in place. In
    /// any other scene the type assertion fails.
    /// </summary>
    private Map Map => Assert.IsType<MapScreen>(Driver.Stage.Scene).Map;

    [Fact]
    public void AHeroFreshFromTheGraveyardWalksAMapToItsBossAcrossARestart()
    {
        OutfitAsAfterTheGraveyard();
        OpenMap();
        var layout = Layout();
        WinUntil(() => Map.Path.Count == 3);
        // The coordinates are copied, so the comparison after the restart rests on what was walked
        // before it and not on a live list.
        List<Coordinate> walked = [.. Map.Path];

        Game.Restart();
        OpenMap();
        Assert.Equal(layout, Layout());
        Assert.Equal(walked, Map.Path);
        Assert.Equal(walked, Showing(NodeViewState.Visited));
        // Only the nodes that the last walked one leads to may be reachable. Both sides are sets,
        // so the order of drawing does not matter.
        Assert.Equal(Map.GetNode(walked[^1]).Outgoing.ToHashSet(), [.. Showing(NodeViewState.Reachable)]);

        WinUntil(() => Map.IsFinished);
        Game.Play("wait the expedition is over\ntap #HandleOnInfo\ntap #BackToTown");
        OpenMap();
        Assert.Empty(Map.Path);
        Assert.NotEqual(layout, Layout());
    }

    [Fact]
    public void AWinIsRecordedOnceAndOnlyAtANodeThatWasWithinReach()
    {
        OpenMap();
        var start = Map.Reachable.First();
        // With an empty path the boss is out of reach, so this win has to be dropped and the path
        // stays empty.
        ReportWin(Map.GetBossNode().Coordinate);
        Assert.Empty(Map.Path);

        ReportWin(start);
        // Only the coordinate moves on here, with no new win reported. Had the first win stayed
        // pending, reopening the map would add this second node to the path.
        GameInfo.Instance.PlayerCoordinate = Map.Reachable.First();
        Game.Play("tap #BackToTown");
        OpenMap();
        Assert.Equal([start], Map.Path);
    }

    [Fact]
    public void OnlyADoubleClickOnANodeWithinReachStartsABattleAndOnlyForAFitTeam()
    {
        OpenMap();
        var start = Map.GetNode(Map.Reachable.First());
        Choose(start.Outgoing[0]);
        // The pause keeps this tap from pairing with the ones before it. A single tap shows the
        // encounter's name but must not leave the map.
        Game.Play($"advance 1\ntap {NameOf(start.Coordinate)}\nwait {start.Encounter.Name}\nadvance 1");
        Assert.Equal(MapScreen.SceneName, Game.SceneName);

        // Health of 9 is refused and 10 below is accepted, which pins the limit from both sides.
        Player.UpdateHeroHealthState(9);
        Choose(start.Coordinate);
        Game.Play("wait None of your heroes is fit to fight\nadvance 1");
        Assert.Equal(MapScreen.SceneName, Game.SceneName);

        Player.UpdateHeroHealthState(10);
        Choose(start.Coordinate);
        Game.WaitForScene(GameBootstrap.SceneName);
        Assert.Same(start.Encounter, GameInfo.Instance.Encounter);
    }

    [Fact]
    public void TheMapFollowsADragPastItsEndAndSpringsBack()
    {
        OpenMap();
        var (input, start) = (Driver.Stage.Input, NameOf(Map.Reachable.First()));
        var rest = Targets.Locate(start).GetValueOrDefault();
        input.PressPointer(rest);
        input.MovePointer(rest + new Vector2(40, -90));
        Driver.Step();
        // The pointer went by (40, -90) but the node follows by (0, -90), so the map gives way
        // along one axis only.
        Assert.Equal(0, Vector2.Distance(rest + new Vector2(0, -90), Targets.Locate(start).GetValueOrDefault()), tolerance: 0.1);

        input.ReleasePointer(rest + new Vector2(40, -90));
        Driver.Advance(0.4f);
        Assert.Equal(rest, Targets.Locate(start));
    }

    [Fact]
    public void AnUnreadableMapIsReplacedAndANodeWithoutAnEncounterIsWalkedWithoutABattle()
    {
        var settings = Driver.Stage.Settings;
        // The JSON breaks off in the middle. Opening the map must survive that and store a new map
        // over it.
        settings.Set(StoredRun.mapPrefKey, "{ \"Nodes\": [");
        OpenMap();
        Assert.Equal(RunJson.Write(Map), settings.GetString(StoredRun.mapPrefKey));

        Game.Play("tap #BackToTown");
        // The stored text is changed from town, because the next opening reads it again. The
        // changed nodes have no encounter.
        settings.Set(StoredRun.mapPrefKey, RunJson.Write(Map).Replace("\"Type\": 0", "\"Type\": 2", StringComparison.Ordinal));
        OpenMap();
        var start = Map.Reachable.First();
        Choose(start);
        // The step is already in the stored map, with no battle in between and no change of scene
        // under way.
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
            // The order of the cases matters: bosses and elites go by type in whatever row they
            // stand, and only the remaining nodes go by row. Rows 0 and 1 draw from the easy list,
            // row 2 and up from the hard one.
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

    /// <summary>
    /// Reads the nodes drawn on the stage and not the map's own lists, so the tests compare the
    /// view with the model.
    /// </summary>
    private IEnumerable<Coordinate> Showing(NodeViewState state) =>
        Driver.Stage.Everything.OfType<NodeView>().Where(view => view.Marker.State == state).Select(view => view.Node.Coordinate);

    private List<Vector2> Layout() => Map.Nodes.ConvertAll(node => node.Position);

    private void OpenMap()
    {
        Game.WaitForScene(GameController.TownScene);
        Game.Ui.CloseAllPanels();
        Game.Play("tap Dungeons\ntap #OpenRunMap");
        Game.WaitForScene(MapScreen.SceneName);
    }

    private void Choose(Coordinate point) => Game.Play($"tap {NameOf(point)}\ntap {NameOf(point)}");

    /// <summary>
    /// Stands in for a fought battle. Both fields must be set before ReturnToMap, since the map
    /// scene takes the result from them.
    /// </summary>
    private void ReportWin(Coordinate point)
    {
        (GameInfo.Instance.PlayerWonEncounter, GameInfo.Instance.PlayerCoordinate) = (true, point);
        GameBootstrap.ReturnToMap();
        Game.WaitForScene(MapScreen.SceneName);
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
        Game.GiveExp(600);
        foreach (var gear in new[] { "Watchman's Sword", "Leather Armor" })
        {
            Game.Equip(Assert.IsType<GameItem>(Catalogue.GetRawItemByName(gear)).Id);
        }

        // Automatic play lets WinUntil simply wait for a result without choosing cards.
        Player.isAutoPlay = true;
        PlayerRepository.UpdateIsAutoPlay();
    }

    /// <summary>Fights node after node by automatic play, resting in between and trying again after a defeat.</summary>
    private void WinUntil(Func<bool> isFarEnough)
    {
        // Defeats count as well: twelve battles are allowed in one call, whatever their outcome.
        for (var battles = 0; !isFarEnough(); battles++)
        {
            Assert.True(battles < 12, "The run is too hard.");
            var stops = Map.Path.Count;
            // Healing by the full maximum comes before the choice, because a team that is not fit
            // is refused a battle.
            Player.IncrementCurrentHeroHp(Player.GetMaxHeroHealthState());
            Choose(Map.Reachable.First());
            Game.WaitForScene(GameBootstrap.SceneName);
            if (DiceRollController.Instance is { Active: true })
            {
                Game.Play("tap #ThrowADice\ntap #CloseTable");
            }

            var won = WaitForResult();
            Game.Play("tap #OnContinueButtonPressed");
            Game.WaitForScene(MapScreen.SceneName);
            // A win adds exactly one node and a defeat none, so a lost node can be tried again.
            Assert.Equal(stops + (won ? 1 : 0), Map.Path.Count);
        }
    }
}
