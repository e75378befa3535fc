/*
 * Covers the time rush panel, where two missions must be complete before two of five rewards can
 * be picked. Most missions are settled by reporting a gambit result straight to the tile, which
 * leaves the real gambit unplayed; one test then plays it with the dice. The other carries on
 * through a restart into the next window.
 */
namespace Kelvarns.Game.Tests.Ui.World.Activities;

public sealed class TimeRushTests : TownTest
{
    public TimeRushTests()
    {
        Game.Play("tap #OpenTimeRushPanel\nadvance 0.3");
        Assert.Contains("59 minutes left!", Sight.VisibleTexts());
    }

    /// <summary>
    /// The array is new on each read but holds the player's own mission objects, so setting a
    /// property on Missions[1] changes the game's state.
    /// </summary>
    private static ArtifactDungeonMission[] Missions => [.. (Player.timeRushMissions ?? []).OfType<ArtifactDungeonMission>()];

    [Fact]
    public void BothMissionsEarnOnePickOfTwoRewardsAndTheNextWindowStartsAfresh()
    {
        SettleGambit(isWin: true);
        Game.Play("wait Completed!\ntap #PickRewards\nwait Not so fast kelvarn...");
        Assert.False(Player.isTimeRushPicked);

        (Missions[1].MissionType, Missions[1].huntingGold) = (ArtifactDungeonMissionType.GOLD, 20);
        // The second mission has just been turned into a gold mission with a target of 20, which
        // this gift meets.
        Game.GiveGold(20);
        var rewards = Player.timeRushRewards;
        // Worked out before any pick: what is held now, plus the reward's count for the first two
        // only.
        var expected = rewards.Select((reward, index) => Player.GetEqItemQty(reward.itemId) + (index < 2 ? reward.count : 0)).ToList();
        Game.Play("tap #PickRewards\nwait Pick 2 of 5 items.");
        rewards[..2].ForEach(reward => Game.Play($"tap #PickReward:{reward.itemId}\ntap #HandleOnConfirm"));
        Assert.Equal(expected, rewards.Select(reward => Player.GetEqItemQty(reward.itemId)));

        Game.Restart(away: TimeSpan.FromMinutes(58));
        Game.Play("tap #OpenTimeRushPanel\ntap #PickRewards\nwait You have already picked your rewards.");
        Assert.Contains("1 minutes left!", Sight.VisibleTexts());

        // About a minute remains, so this wait runs past the end of the window while the panel is
        // open.
        Game.Play("wait 59 minutes left!\nabsent Completed!");
        Assert.Equal((false, 0), (Player.isTimeRushPicked, Player.currentTimeRushMission));
        Assert.NotEqual(rewards.Select(reward => reward.itemId), Player.timeRushRewards.Select(reward => reward.itemId));
    }

    [Fact]
    public void ALostGambitUndoesEvenAFinishedLastMissionAndAPlayedOneIsGone()
    {
        SettleGambit(isWin: true);
        SettleGambit(isWin: true);
        Assert.All(Missions, mission => Assert.True(mission.IsCompleted()));

        // Both missions are complete, so the loss has to undo the second one, whose description
        // then returns to the screen.
        SettleGambit(isWin: false);
        Game.Play($"wait {Missions[1].GetDescription()}\ntap #PickRewards\nwait Not so fast kelvarn...");

        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm\ntap #ThrowADice\nwait You rolled");
        // The dice decide the result, so the mission is compared with the outcome shown instead of
        // a fixed one.
        Assert.Equal(Sight.Shows("Victory"), Missions[1].IsCompleted());
        Game.Play("tap #CloseTable\nadvance 1");
        Assert.Equal((1, 0), (Offered("PickRewards").Count, Offered("PlayGambit").Count));
    }
}
