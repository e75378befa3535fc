/*
 * Checks what defeated enemies pay in items, gold and experience, calling BattleRewards directly
 * with templates and no battle. Collecting the items also advances the drop missions of both
 * chains, so each call to GetEnemiesRewards changes Player.
 */
using Kelvarns.Game.Combat.Ending;

namespace Kelvarns.Game.Tests.Combat.Ending;

public sealed class BattleRewardsTests : RulesTest
{
    [Fact]
    public void DropsCountTowardBothChains()
    {
        var (artifact, rush) = (LootFiveBones(), LootFiveBones());
        (Player.artifactDungeonMissions, Player.timeRushMissions) = ([artifact], [rush]);
        var rat = new EnemyTemplate { Rewards = [Item(Bone), Item(Fang)], RewardsPercentChance = [100, 0] };

        Assert.Equal([Bone, Bone], BattleRewards.GetEnemiesRewards([rat, rat]).Select(item => item.Id));
        // Two bones dropped, so each chain's count of 5 falls to 3.
        Assert.Equal((3, 3), (artifact.dropItems[0][Bone], rush.dropItems[0][Bone]));
    }

    [Fact]
    public void RangesIncludeBothEndsAndBonusesAreTruncatedForEachEnemy()
    {
        var rat = new EnemyTemplate { RewardGoldFrom = 10, RewardGoldTo = 12, RewardExpFrom = 49, RewardExpTo = 49 };
        Player.isPacc = true;
        Player.ActivateElixir(Item(Elixir));

        Assert.Equal([10, 11, 12], Outcomes(() => BattleRewards.GetEnemiesRewardGold([rat])));
        // Each rat gives 49 + 4 + 10 = 63, with its bonuses cut to whole numbers before the two
        // are added.
        Assert.Equal(2 * (49 + 4 + 10), BattleRewards.GetEnemiesRewardExp([rat, rat]));
    }

    /// <summary>
    /// A new mission each time, so the two chains don't share one count.
    /// </summary>
    private static ArtifactDungeonMission LootFiveBones() =>
        new() { MissionType = ArtifactDungeonMissionType.DROP, dropItems = [new() { [Bone] = 5 }] };
}
