/*
 * Tests how missions advance in the player's two chains, the artifact dungeon's and the time
 * rush's. Each chain is a list of missions with an index to the current one, and progress reaches
 * it through MissionProgress, player events or InstantComplete. Tests put a chain into the shared
 * Player, act, and compare the counters and index with Synced, which gives the names synced since
 * it was last read. The later tests cover how the controllers rebuild a chain after a battle, for
 * a time rush window and from an empty world.
 */
using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;

namespace Kelvarns.Game.Tests.State.Missions;

public sealed class MissionChainTests : RulesTest
{
    /// <summary>
    /// These two names must match what Synced reports for the artifact chain's list and index.
    /// </summary>
    private const string ListSync = "artifactDungeonMissions";
    private const string IndexSync = "currentArtifactDungeonMission";

    /// <summary>
    /// Builds a new array on each read, but with the player's own mission objects, so acting on an
    /// element changes the player's chain.
    /// </summary>
    private static ArtifactDungeonMission[] Chain => [.. (Player.artifactDungeonMissions ?? []).OfType<ArtifactDungeonMission>()];

    /// <summary>
    /// Follows a chain of a rat hunt, a goal already met and a gold goal of 30 from start to end.
    /// </summary>
    [Fact]
    public void OnlyTheCurrentMissionMakesProgressAndMetOnesArePassedOver()
    {
        Player.artifactDungeonMissions = [new() { huntingEnemies = [new() { ["Rat"] = 1 }] }, Gold(0), Gold(30)];

        // Gold does not count while the hunt is current, so nothing is synced.
        MissionProgress.Report(GOLD, 10);
        Assert.Equal("", Synced());

        MissionProgress.ReportKill(new EnemyTemplate { Name = "Toad" });
        MissionProgress.ReportKill(new EnemyTemplate { Name = "Rat" });
        // The index is synced twice for its two steps from 0 to 2. The gold goal still stands at
        // 30, as the earlier report was not saved up for it.
        Assert.Equal(($"{ListSync} {ListSync} {IndexSync} {IndexSync}", 30), (Synced(), Chain[2].huntingGold));

        PlayerEvents.OnAddGold(50);
        PlayerEvents.OnAddGold(50);
        // The first 50 gold brings the goal from 30 to 0 and not below. The index stays on the
        // last mission, and the second 50 syncs only the gold.
        Assert.Equal(($"gold {ListSync} gold", 0, 2), (Synced(), Chain[2].huntingGold, Player.currentArtifactDungeonMission));
    }

    /// <summary>
    /// One report reaches both chains: the artifact goal falls from 3 to 2, and the time rush goal
    /// falls from 1 to 0 and moves its index on.
    /// </summary>
    [Fact]
    public void ADropCountsInBothChains()
    {
        Player.artifactDungeonMissions = [new() { MissionType = DROP, dropItems = [new() { [Bone] = 3 }] }];
        Player.timeRushMissions = [new() { MissionType = DROP, dropItems = [new() { [Bone] = 1 }] }, Gold(5)];

        MissionProgress.ReportDrop(Item(Bone));

        Assert.Equal((2, 1), (Chain[0].dropItems[0][Bone], Player.currentTimeRushMission));
    }

    /// <summary>
    /// InstantComplete takes a single step, onto a mission that is already met. The next report
    /// passes over that one and still counts in full for the third: 30 less 10 leaves 20.
    /// </summary>
    [Fact]
    public void AWonGambitMovesOneOnAndTheChainDoesNotStallOnAMetMission()
    {
        Player.artifactDungeonMissions = [Gold(5), Gold(0), Gold(30)];

        Chain[0].InstantComplete(MissionSuperType.ARTIFACT);
        Assert.Equal((1, $"{ListSync} {IndexSync}"), (Player.currentArtifactDungeonMission, Synced()));

        MissionProgress.Report(GOLD, 10);
        Assert.Equal((2, 20), (Player.currentArtifactDungeonMission, Chain[2].huntingGold));
    }

    /// <summary>
    /// The counter has to end at 0 even from int.MinValue, whose negation does not fit an int. The
    /// 10 gold then goes to the next mission, which falls from 30 to 20.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void AWonGambitOnACounterBelowZeroMeetsItWithoutWrappingRound(int counter)
    {
        Player.artifactDungeonMissions = [Gold(counter), Gold(30)];

        Chain[0].InstantComplete(MissionSuperType.ARTIFACT);
        PlayerEvents.OnAddGold(10);

        Assert.Equal(("Gain 0 gold.", 1, 20), (Chain[0].GetDescription(), Player.currentArtifactDungeonMission, Chain[1].huntingGold));
    }

    /// <summary>
    /// A loss raises the amount still to gain. Adding 10 to int.MaxValue - 5 would overflow, so the
    /// counter has to stop at int.MaxValue.
    /// </summary>
    [Fact]
    public void ALossOfGoldNeverWrapsAGoalRound()
    {
        Player.artifactDungeonMissions = [Gold(int.MaxValue - 5)];

        PlayerEvents.OnAddGold(-10);

        Assert.Equal(int.MaxValue, Chain[0].huntingGold);
    }

    /// <summary>
    /// The artifact chain holds an equal-looking current mission, so the syncs show that Reset and
    /// InstantComplete act on the chain containing this very object. Each syncs the list once, and
    /// the index stays at 1 because no mission follows.
    /// </summary>
    [Fact]
    public void GambitsOnTheTimeRushsLastMissionSyncItsOwnChainAndLeaveTheIndex()
    {
        var last = Gold(5);
        Player.artifactDungeonMissions = [Gold(5)];
        Player.timeRushMissions = [Gold(0), last];
        Player.currentTimeRushMission = 1;

        last.Reset();
        Assert.Equal(240, last.huntingGold);

        last.InstantComplete(MissionSuperType.TIME_RUSH);
        Assert.Equal((1, "timeRushMissions timeRushMissions"), (Player.currentTimeRushMission, Synced()));
    }

    /// <summary>
    /// A win replaces the chain with six missions in this fixed order of kinds and takes the index
    /// from 5 back to 0.
    /// </summary>
    [Fact]
    public void AVictoryStartsANewChain()
    {
        Player.currentArtifactDungeonMission = 5;

        ArtifactDungeonController.ClearMissionsAfterDungeonBattle(isWin: true);

        Assert.Equal([HUNT, TAVERN, DROP, GOLD, EXP, GLOOMS], Chain.Select(mission => mission.MissionType));
        Assert.Equal((0, $"{ListSync} {IndexSync}"), (Player.currentArtifactDungeonMission, Synced()));
    }

    /// <summary>
    /// Starts each draw from six met missions and reads off which slots are open after a defeat.
    /// The index must go back to the first open one.
    /// </summary>
    [Fact]
    public void ADefeatTakesBackOneToThreeOfTheFirstThreeMissions()
    {
        var losses = Outcomes(times: 100, draw: () =>
        {
            // Each draw needs a fresh chain, because the defeat before it has changed the list and
            // the index.
            Player.artifactDungeonMissions = [.. Enumerable.Range(0, 6).Select(_ => Gold(0))];
            Player.currentArtifactDungeonMission = 5;
            ArtifactDungeonController.ClearMissionsAfterDungeonBattle(isWin: false);

            var open = Enumerable.Range(0, 6).Where(slot => !Chain[slot].IsCompleted()).ToList();
            Assert.Equal(open[0], Player.currentArtifactDungeonMission);
            return string.Concat(open);
        });

        // These are the seven non-empty choices from slots 0, 1 and 2, as 2 x 2 x 2 - 1 = 7. The
        // text 02 means that slots 0 and 2 were reopened, and 100 draws give each choice room to
        // turn up.
        Assert.Equal(["0", "01", "012", "02", "1", "12", "2"], losses);
    }

    /// <summary>
    /// At most five different rewards are offered: seven possible ones give 5, and three give all
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    public void ATimeRushWindowHasTwoKindsOfMissionAndDistinctRewards(int possible, int offered)
    {
        // The minimum and maximum counts are parallel to possibleRewards, one entry per reward.
        var template = new TimeRushRewardsTemplate
        {
            possibleRewards = [.. GameDatabase.Current.gameItems.Take(possible)],
            rewardsCountMin = [.. Enumerable.Repeat(2, possible)],
            rewardsCountMax = [.. Enumerable.Repeat(4, possible)],
        };
        SortedSet<ArtifactDungeonMissionType> kinds = [];
        SortedSet<int> counts = [];

        // One window shows only two kinds, so the results of 30 are pooled to see the full choice
        // of kinds and counts.
        for (var window = 0; window < 30; window++)
        {
            // Starts away from 0, so that the return to the first mission can be seen.
            Player.currentTimeRushMission = 1;
            TimeRushController.GenerateMissions(template);

            var drawn = (Player.timeRushMissions ?? []).OfType<ArtifactDungeonMission>().Select(mission => mission.MissionType).ToHashSet();
            Assert.Equal((2, 0), (drawn.Count, Player.currentTimeRushMission));
            Assert.Equal(offered, Player.timeRushRewards.DistinctBy(reward => reward.itemId).Count());
            Assert.Equal("timeRushRewards timeRushMissions currentTimeRushMission", Synced());
            kinds.UnionWith(drawn);
            counts.UnionWith(Player.timeRushRewards.Select(reward => reward.count));
        }

        // GLOOMS is missing on purpose: a window that draws it fails. The counts below include
        // both limits, 2 and 4.
        Assert.Equal([HUNT, DROP, GOLD, EXP, TAVERN], kinds);
        Assert.Equal([2, 3, 4], counts);
    }

    /// <summary>
    /// Without locations there are no monsters or loot to ask for, so those goals count as met from
    /// the start. The 40 tavern minutes complete the one goal they serve, and the index runs on to
    /// 5, the gloom games.
    /// </summary>
    [Fact]
    public void GoalsWithNothingToAskForAreMetAndDoNotBlockTheChain()
    {
        GameDatabase.Current.worldLocations.Clear();
        ArtifactDungeonController.GenerateMissions();

        MissionProgress.Report(TAVERN, 40);

        Assert.Equal(5, Player.currentArtifactDungeonMission);
    }

    /// <summary>
    /// The argument is the gold still to be gained, so 0 makes a mission that is already met.
    /// </summary>
    private static ArtifactDungeonMission Gold(int left) => new() { MissionType = GOLD, huntingGold = left };
}
