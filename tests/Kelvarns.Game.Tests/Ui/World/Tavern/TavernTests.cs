/*
 * Runs tavern missions from the board to their pay, with time passing, requests failing and the
 * game closed in between. The constructor opens the tavern and listens for mission lists, so board
 * and secondsToNewMissions hold what the latest list said. Start takes a mission up to the choice
 * of waiting or gambling, and StartAndSkip goes on to win the gambit, which completes it at once.
 * Expected pay is worked out from the mission that these two return.
 */
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Ui.World.Tavern;

public sealed class TavernTests : TownTest
{
    /// <summary>
    /// Replaced whole whenever a list arrives, so a mission picked out earlier may belong to an
    /// older list.
    /// </summary>
    private List<TimingMission> board = [];
    private int secondsToNewMissions;

    public TavernTests()
    {
        // Otherwise a level-up would open the skill tree over the tavern.
        Player.completedQuests.Add(QuestMarkers.SkillTreeIntroduced);
        // The handler has to be in place before the tavern is opened, or the list that fills the
        // panel would be missed.
        TimingMissionEvents.GetTimingMissions += (missions, seconds) => (board, secondsToNewMissions) = (missions, seconds);
        Game.Play("tap #TAVERN\nwait Start\nadvance 0.5");
    }

    [Fact]
    public void AMissionRunsAlonePaysItsNoticeAndTheBoardIsRenewedAfterItsCountdown()
    {
        var bar = Game.Ui.GetUserInterfaceBottomBar();
        // A mission that gives an item is chosen so that the loot can be checked along with gold
        // and experience.
        var index = board.FindIndex(offer => offer.rewardItems.Count > 0);
        var mission = Start(index);
        var (item, seconds) = (mission.rewardItems[0], mission.durationInMinutes * 60);
        Player.prosperity = 50;
        // This mission counts minutes spent, not missions done: a mission of 30 minutes would
        // bring 1000 down to 970.
        Player.timeRushMissions = [new() { MissionType = ArtifactDungeonMissionType.TAVERN, tavernMissions = 1000 }];
        // Taken after the start and before the pay, so the differences below come from collecting.
        var (gold, exp, held) = (Player.gold, Player.GetCurrentHeroExp(), Player.GetEqItemQty(item.itemId));

        // The length is a multiple of 60 seconds, so the two integer halves add up to all of it
        // and the first ends at exactly 50%.
        Pass(seconds / 2);
        Assert.True(Sight.Shows("50%") && bar.tavernMissionInProgressObject.Active);
        // While one mission runs, no other can be started and none collected.
        Assert.Empty(Offered("StartTask").Concat(Offered("CollectTask")));
        Pass(seconds / 2);
        Game.Play("wait Completed!\nadvance 1");
        Assert.True(bar.tavernMissionIsCompletedObject.Active);

        Game.Play($"tap #CollectTask\nwait {item.count}x {EqItem.Of(item.itemId).GameItem.Name} looted.\nwait Start\nadvance 0.5");
        // Besides the mission's own rewards, collecting raises prosperity by 10, from 50 to 60.
        Assert.Equal(
            (gold + mission.rewardGold, exp + mission.rewardExp, held + item.count, 60),
            (Player.gold, Player.GetCurrentHeroExp(), Player.GetEqItemQty(item.itemId), Player.prosperity));
        Assert.Equal(1000 - mission.durationInMinutes, Player.timeRushMissions[0]?.tavernMissions);
        Assert.False(bar.tavernMissionInProgressObject.Active || bar.tavernMissionIsCompletedObject.Active);
        // The collected mission keeps its place on the board but loses its start button, so the
        // other indices do not shift.
        Assert.Equal(board.Count - 1, Offered("StartTask").Count);
        Assert.DoesNotContain($"StartTask:{index}", Offered("StartTask"));

        // One second more than the countdown brings it to zero; opening the panel again then shows
        // a full board of missions to start.
        Pass(secondsToNewMissions + 1);
        Game.Play("wait 00:00:00\ntap #OpenTavernPanel\nadvance 1");
        Assert.Equal(board.Count, Offered("StartTask").Count);
    }

    [Fact]
    public void AMissionPaysOnceThroughADoubleClickALostRequestAndARestartAndTheNextOnePaysAgain()
    {
        // The left operand is evaluated first, so the gold is read before the mission begins.
        var gold = Player.gold + StartAndSkip(0).rewardGold;
        // Collect requests fail while other kinds go through, so the client pays out without the
        // server having heard of it.
        Link.Spoil = seen => seen.Kind == HttpDataType.TIMING_MISSIONS_COLLECT ? Faults.Unreachable : null;
        var button = Sight.Present().OfType<Button>().Single(button => button.Name == "CollectTask");
        // The handler is called twice with no frame in between, as in a double click that comes
        // before the panel can redraw.
        button.Tapped?.Invoke();
        button.Tapped?.Invoke();
        Assert.Equal(gold, Player.gold);

        Driver.Advance(5);
        Link.Heal();
        Game.Restart();
        // The list is caught again for the restarted game; its countdown is not needed here.
        TimingMissionEvents.GetTimingMissions += (missions, _) => board = missions;
        // The button is still offered after the lost request. This tap settles the mission, and
        // the gold must stay as it was.
        Game.Play("tap #TAVERN\nadvance 1\ntap #CollectTask\nwait Start");
        Assert.True(board[0].isCollected);
        Assert.Equal(gold, Player.gold);

        gold += StartAndSkip(1).rewardGold;
        Game.Play("tap #CollectTask\nwait Start");
        Assert.Equal(gold, Player.gold);
    }

    [Fact]
    public void ALostGambitSkipsNothingAndAMissionEndsWhileTheGameIsClosed()
    {
        var mission = Start(0);
        // After a lost gambit the mission simply runs on, which the missing completion notice
        // shows.
        SettleGambit(isWin: false);
        Game.Play("advance 1\nabsent Completed!");

        Game.Restart(away: TimeSpan.FromMinutes(mission.durationInMinutes));
        Driver.WaitUntil(() => Game.Ui.GetUserInterfaceBottomBar().tavernMissionIsCompletedObject.Active, "the badge");
        var gold = Player.gold;
        Game.Play("tap #OpenTavernPanel\ntap #CollectTask");
        Assert.Equal(gold + mission.rewardGold, Player.gold);
    }

    [Fact]
    public void ABoardOfAbsurdMissionsIsDrawnAndAnUnknownItemIsLeftOutOfThePay()
    {
        // The mission is ready to collect and its item id is not in the catalogue: the gold must
        // still be paid, without a loot message.
        var odd = new TimingMission { isStarted = true, isCompleted = true, rewardGold = 7 };
        odd.rewardItems.Add(new() { itemId = -5, count = 1 });
        // The extreme numbers strain the arithmetic of the display; turning this duration into
        // seconds, for one, does not fit an int.
        var huge = new TimingMission { durationInMinutes = int.MaxValue, rewardExp = int.MaxValue, timeLeftInSeconds = int.MinValue };
        var gold = Player.gold;
        var countdown = Texts.HoursMinutesSeconds(secondsToNewMissions);
        TimingMissionEvents.OnGetTimingMissions([huge, huge, huge, huge, odd], int.MinValue);
        Driver.Step();
        // Drawing is itself the check here, since an exception would fail the test; the picture is
        // thrown away.
        Driver.Render().Dispose();

        // A list that names no wait leaves the countdown to new missions as it was.
        Assert.Contains(countdown, Sight.VisibleTexts());
        Game.Play("tap #CollectTask\nabsent looted");
        Assert.Equal(gold + 7, Player.gold);
    }

    [Fact]
    public void ARunningMissionWithNoTimeLeftGivesThePlayerAMomentBeforeAskingAgain()
    {
        TimingMissionEvents.OnGetTimingMissions([new() { isStarted = true }], 60);
        // The mission has 0 seconds left, yet half a second later the board is still the one given
        // above, so the next list is not requested at once.
        Driver.Advance(0.5f);
        Assert.Single(board);
        Driver.WaitUntil(() => board.Count > 1, "the next list", patienceSeconds: 2);
    }

    private TimingMission Start(int index)
    {
        Game.Play($"tap #StartTask:{index}\ntap #HandleOnConfirm\nwait Let the die decide");
        // The board is read after the start, because a list that arrives meanwhile puts new
        // mission objects in it.
        return board[index];
    }

    private TimingMission StartAndSkip(int index)
    {
        var mission = Start(index);
        SettleGambit(isWin: true);
        Driver.WaitUntil(() => Sight.Shows("Completed!"), "the skip", patienceSeconds: 2);
        return mission;
    }
}
