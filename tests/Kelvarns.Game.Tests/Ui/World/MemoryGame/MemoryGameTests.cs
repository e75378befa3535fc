/*
 * Plays the pair-matching game through the town's panel, its cards and its pause menu, and checks
 * what a run pays and when the next may begin. Enter goes from the town into the scene, and Match
 * then turns over both cards of a pair. Scene, Controller and Cards look things up afresh at each
 * use, so they follow scene changes and new rounds, but the first two fail outside the memory
 * scene. Gold is compared in the town, after the run has been left.
 */
using Kelvarns.Game.Ui.World.MemoryGame;
using Kelvarns.Game.Ui.World.MemoryGame.View;

namespace Kelvarns.Game.Tests.Ui.World.MemoryGame;

public sealed class MemoryGameTests : TownTest
{
    private const string OpenPanel = "tap #GLOOMS_TWIN_TRAILS";

    private MemoryScene Scene => Assert.IsType<MemoryScene>(Driver.Stage.Scene);

    private PlxGameController Controller => Assert.IsType<PlxGameController>(Scene.Get<PlxGameController>());

    private List<MemoryCard> Cards => [.. Scene.table.Cards.Children.OfType<MemoryCard>()];

    [Fact]
    public void ClearingEveryRoundPaysEachPairOnceAndClosesTheTrialsForTwentyMinutes()
    {
        Player.IncrementExp(30);
        var mission = new ArtifactDungeonMission { MissionType = ArtifactDungeonMissionType.GLOOMS, gloomsGames = 3 };
        Player.artifactDungeonMissions?[Player.currentArtifactDungeonMission] = mission;
        var gold = Player.gold;
        Enter();
        Game.Play("wait 6 gold!");

        // The rounds hold 4 + 6 + 8 + 8 + 8 = 34 pairs; at 6 gold a pair that makes the 204
        // expected at the end.
        foreach (var (round, pairs) in new[] { (1, 4), (2, 6), (3, 8), (4, 8), (5, 8) })
        {
            Game.Play($"wait ROUND {round}\nwait 59");
            Assert.Equal(2 * pairs, Cards.Count);
            Driver.Advance(1);
            Cards.DistinctBy(card => card.Pair).ToList().ForEach(card => Match(card.Pair));
        }

        Game.Play("wait The trial is over\nwait 204");
        // The mission has counted the run down from 3 to 2 by now, while the gold is still unpaid:
        // it arrives on leaving.
        Assert.Equal((gold, 2), (Player.gold, mission.gloomsGames));
        Game.Play("tap #LeaveGame");
        // Leaving a second time, straight after the tap, must not pay again; the gold checked
        // after the restart would show it.
        Controller.LeaveGame();
        Game.WaitForScene(GameController.TownScene);

        Game.Restart(away: TimeSpan.FromMinutes(18));
        Assert.Equal(gold + 204, Player.gold);
        Game.Play($"{OpenPanel}\nwait You need to wait...\nwait 00:01:");
        Assert.Null(Targets.Locate("#Enter"));
        // Less than two minutes were left before this one passed, and Enter waits for the notice
        // that the trials are open, which covers the remaining seconds.
        Game.Restart(away: TimeSpan.FromMinutes(1));
        Enter();
    }

    [Fact]
    public void AWrongPairTurnsBackAndRunningOutOfTimePaysWhatWasFound()
    {
        var gold = Player.gold;
        Enter();
        Match(0);
        // Card 0 is already matched, so tapping it changes nothing. Both cards of pair 1 carry the
        // same name, and the two taps reach the same card: had they reached both, the pair would
        // be face up instead of one card.
        Game.Play("tap #Card:0\ntap #Card:1\ntap #Card:1\nadvance 1");
        Assert.Equal([0, 0, 1], Cards.Where(card => card.IsFaceUp).Select(card => card.Pair).Order());
        // The second card differs from the open one, so within the second both turn back and the
        // matched pair alone stays up.
        Game.Play("tap #Card:2\nadvance 1");
        Assert.Equal([0, 0], Cards.Where(card => card.IsFaceUp).Select(card => card.Pair));

        Game.Play("wait The trial is over\nkey Enter");
        Game.WaitForScene(GameController.TownScene);
        Assert.Equal(gold + 2, Player.gold);
        Game.Play($"{OpenPanel}\nwait You need to wait...");
    }

    [Fact]
    public void TheKeyboardAloneFindsAPairAndAPauseHoldsTheClockAndTheCards()
    {
        Enter();
        var first = Cards[0];
        // The first card sits at index 0, so the last card of its pair is its twin and never the
        // same card.
        var twin = Cards.FindLastIndex(card => card.Pair == first.Pair);
        Game.Play("key Enter\nkey Escape\nwait Resume");
        // Ninety seconds outlast a round's clock, which shows 59 shortly after the start, so a
        // clock that ran on during the pause would end the trial.
        Driver.Advance(90, frameSeconds: 0.25f);
        Game.Play("absent The trial is over\nkey Right\nkey Enter\nabsent Resume");

        // Cards lie in rows of four and the focus is still on the first: a twin at index 6 takes 6
        // % 4 = 2 steps right and 6 / 4 = 1 step down.
        List<Key> keys = [.. Enumerable.Repeat(Key.Right, twin % 4), .. Enumerable.Repeat(Key.Down, twin / 4), Key.Space];
        keys.ForEach(Driver.Press);
        Driver.Advance(0.5f);
        Assert.Equal((true, 2), (first.IsMatched, Controller.score));
    }

    [Fact]
    public void TheMusicPlaysOnAsOneAcrossScenesAndLeavingEarlyCostsAndPaysNothing()
    {
        var gold = Player.gold;
        Enter();
        Match(0);
        var music = Assert.Single(PlayingMusic());
        Game.Play("tap #ToggleSound\ntap #Pause\ntap #RestartLevel\nadvance 0.2");
        Game.WaitForScene(MemoryScene.SceneName);
        Assert.Same(music, Assert.Single(PlayingMusic()));
        // Muting acts on the music's own volume and the stored setting, while the master volume
        // stays at 1. The score is back to 0 because the level was restarted.
        Assert.Equal((0, 0f, 0f, 1f), (Controller.score, music.Volume, StoredVolume(), Sounds.MasterVolume));

        Match(0);
        Game.Play("tap #Pause\ntap #LoadLevel");
        Game.WaitForScene(GameController.TownScene);
        // Leaving from the pause menu must also set the clock running again, hence the scale of 1.
        Assert.Equal((gold, 1f), (Player.gold, Clock.Scale));
        Game.Play("wait Dungeons");
        // Getting in again without time away shows that an early exit starts no waiting period.
        Enter();
        Assert.Same(music, Assert.Single(PlayingMusic()));
        Game.Play("tap #ToggleSound");
        Assert.Equal((1f, 1f), (music.Volume, StoredVolume()));
        Game.Play("tap #ToggleSound");

        Game.Restart();
        Enter();
        Assert.Equal(0, Assert.Single(PlayingMusic()).Volume);
    }

    /// <summary>
    /// The fallback of -1 sets a missing setting apart from a stored volume of 0.
    /// </summary>
    private static float StoredVolume() => Stage.Current.Settings.GetFloat("SoundVolume", -1);

    private IEnumerable<Music> PlayingMusic() => Driver.Stage.Everything.Select(thing => thing.Get<Music>()).OfType<Music>();

    private void Enter()
    {
        Game.Play($"{OpenPanel}\nwait Zodir'o Zera Ruroda is open!\ntap #Enter\ntap #HandleOnConfirm");
        Game.WaitForScene(MemoryScene.SceneName);
    }

    private void Match(int pair)
    {
        foreach (var (index, card) in Cards.Where(card => card.Pair == pair).Index())
        {
            // Both cards of a pair share a name, so each gets one of its own for the tap, such as
            // Twin:3:0 and Twin:3:1, and then its old name back for tests that tap by Card name.
            card.Name = $"Twin:{pair}:{index}";
            Driver.Tap($"#{card.Name}");
            card.Name = $"Card:{pair}";
        }

        Driver.Advance(0.1f);
    }
}
