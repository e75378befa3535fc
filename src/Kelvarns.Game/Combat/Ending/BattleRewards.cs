namespace Kelvarns.Game.Combat.Ending;

/// <summary>Rolls what beaten enemies yield, in either kind of battle.</summary>
public static class BattleRewards
{
    /// <summary>The drops, each of which counts toward the loot goals. The artifact dungeon yields one artifact and nothing else.</summary>
    /// <param name="dungeon">The dungeon scene's dungeon, if the battle was fought in one.</param>
    public static List<GameItem> GetEnemiesRewards(IEnumerable<CharacterTemplate> enemies, DungeonTemplate? dungeon = null)
    {
        if (GameController.Instance is { isArtifactDungeonActive: true, currentArtifactDungeonTier.artifactRewards: [_, ..] artifacts })
        {
            return [Chance.Pick(artifacts)];
        }

        List<GameItem> drops = [];
        if (dungeon is { isForgottenDungeon: true })
        {
            Roll(dungeon.eachCampRewards, dungeon.eachCampRewardsChance, drops);
        }

        // A point on a forgotten dungeon's map is a battle on a map like any other, without the dungeon's camp rewards.
        foreach (var enemy in enemies)
        {
            Roll(enemy.Rewards, enemy.RewardsPercentChance, drops);
        }

        drops.ForEach(MissionProgress.ReportDrop);
        return drops;
    }

    public static int GetEnemiesRewardGold(IEnumerable<CharacterTemplate> enemies) =>
        enemies.Sum(enemy => Chance.Range(enemy.RewardGoldFrom, enemy.RewardGoldTo + 1));

    /// <summary>With the bonuses of an elixir and of a premium account, each truncated for every enemy on its own.</summary>
    public static int GetEnemiesRewardExp(IEnumerable<CharacterTemplate> enemies) => enemies.Sum(enemy =>
    {
        var exp = Chance.Range(enemy.RewardExpFrom, enemy.RewardExpTo + 1);
        exp += ElixirsController.GetExpBonus(exp);
        return exp + PlayerCharacter.Current.GetPaccBonus(exp);
    });

    private static void Roll(List<GameItem> items, List<float> chances, List<GameItem> drops) =>
        drops.AddRange(items.Where((_, index) => Helper.PercentRoulette(chances[index])));
}
