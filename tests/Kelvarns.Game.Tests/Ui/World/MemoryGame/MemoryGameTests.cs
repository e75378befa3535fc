using Kelvarns.Game.Tests.Support;
using Kelvarns.Game.Ui.World.MemoryGame;
using Kelvarns.Game.Ui.World.MemoryGame.View;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.World.MemoryGame;

public sealed class MemoryGameTests : IDisposable
{
    private const string OpenPanel = "tap #GLOOMS_TWIN_TRAILS";

    private readonly Journey game = Journey.NewPlayer();

    private MemoryScene Scene => Assert.IsType<MemoryScene>(game.Driver.Stage.Scene);

    private PlxGameController Controller => Assert.IsType<PlxGameController>(Scene.Get<PlxGameController>());

    private List<MemoryCard> Cards => [.. Scene.table.Cards.Children.OfType<MemoryCard>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClearingEveryRoundPaysEachPairOnceAndClosesTheTrialsForTwentyMinutes()
    {
        game.Player.IncrementExp(30);
        var mission = new ArtifactDungeonMission { MissionType = ArtifactDungeonMissionType.GLOOMS, gloomsGames = 3 };
        game.Player.artifactDungeonMissions?[game.Player.currentArtifactDungeonMission] = mission;
        var gold = game.Player.gold;
        Enter();
        game.Play("wait 6 gold!");

        foreach (var (round, pairs) in new[] { (1, 4), (2, 6), (3, 8), (4, 8), (5, 8) })
        {
            game.Play($"wait ROUND {round}\nwait 59");
            Assert.Equal(2 * pairs, Cards.Count);
            game.Driver.Advance(1);
            Cards.DistinctBy(card => card.Pair).ToList().ForEach(card => Match(card.Pair));
        }

        game.Play("wait The trial is over\nwait 204");
        Assert.Equal((gold, 2), (game.Player.gold, mission.gloomsGames));
        game.Play("tap #LeaveGame");
        Controller.LeaveGame();
        game.WaitForScene(GameController.TownScene);

        game.Restart(away: TimeSpan.FromMinutes(18));
        Assert.Equal(gold + 204, game.Player.gold);
        game.Play($"{OpenPanel}\nwait You need to wait...\nwait 00:01:");
        Assert.Null(Targets.Locate("#Enter"));
        game.Restart(away: TimeSpan.FromMinutes(1));
        Enter();
    }

    [Fact]
    public void AWrongPairTurnsBackAndRunningOutOfTimePaysWhatWasFound()
    {
        var gold = game.Player.gold;
        Enter();
        Match(0);
        game.Play("tap #Card:0\ntap #Card:1\ntap #Card:1\nadvance 1");
        Assert.Equal([0, 0, 1], Cards.Where(card => card.IsFaceUp).Select(card => card.Pair).Order());
        game.Play("tap #Card:2\nadvance 1");
        Assert.Equal([0, 0], Cards.Where(card => card.IsFaceUp).Select(card => card.Pair));

        game.Play("wait The trial is over\nkey Enter");
        game.WaitForScene(GameController.TownScene);
        Assert.Equal(gold + 2, game.Player.gold);
        game.Play($"{OpenPanel}\nwait You need to wait...");
    }

    [Fact]
    public void TheKeyboardAloneFindsAPairAndAPauseHoldsTheClockAndTheCards()
    {
        Enter();
        var first = Cards[0];
        var twin = Cards.FindLastIndex(card => card.Pair == first.Pair);
        game.Play("key Enter\nkey Escape\nwait Resume");
        game.Driver.Advance(90, frameSeconds: 0.25f);
        game.Play("absent The trial is over\nkey Right\nkey Enter\nabsent Resume");

        List<Key> keys = [.. Enumerable.Repeat(Key.Right, twin % 4), .. Enumerable.Repeat(Key.Down, twin / 4), Key.Space];
        keys.ForEach(game.Driver.Press);
        game.Driver.Advance(0.5f);
        Assert.Equal((true, 2), (first.IsMatched, Controller.score));
    }

    [Fact]
    public void MusicOutlastsARestartButNotTheSceneAndLeavingEarlyCostsAndPaysNothing()
    {
        var gold = game.Player.gold;
        Enter();
        Match(0);
        var music = Assert.Single(PlayingMusic());
        game.Play("tap #ToggleSound\ntap #Pause\ntap #RestartLevel\nadvance 0.2");
        game.WaitForScene(MemoryScene.SceneName);
        Assert.Same(music, Assert.Single(PlayingMusic()));
        Assert.Equal((0, 0f), (Controller.score, Sounds.MasterVolume));

        Match(0);
        game.Play("tap #Pause\ntap #LoadLevel");
        game.WaitForScene(GameController.TownScene);
        Assert.Empty(PlayingMusic());
        Assert.Equal((gold, 1f, 1f), (game.Player.gold, Clock.Scale, Sounds.MasterVolume));
        game.Play("wait Dungeons");

        game.Restart();
        Enter();
        Assert.Equal(0, Sounds.MasterVolume);
        game.Play("tap #ToggleSound");
        Assert.Equal(1, Sounds.MasterVolume);
    }

    private IEnumerable<Music> PlayingMusic() => game.Driver.Stage.Everything.Select(thing => thing.Get<Music>()).OfType<Music>();

    private void Enter()
    {
        game.Play($"{OpenPanel}\nwait Zodir'o Zera Ruroda is open!\ntap #Enter\ntap #HandleOnConfirm");
        game.WaitForScene(MemoryScene.SceneName);
    }

    private void Match(int pair)
    {
        foreach (var (index, card) in Cards.Where(card => card.Pair == pair).Index())
        {
            card.Name = $"Twin:{pair}:{index}";
            game.Driver.Tap($"#{card.Name}");
            card.Name = $"Card:{pair}";
        }

        game.Driver.Advance(0.1f);
    }
}
