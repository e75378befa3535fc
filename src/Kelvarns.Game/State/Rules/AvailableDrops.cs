namespace Kelvarns.Game.State.Rules;

/// <summary>What the monsters of the player's tier and the next one drop: the source of loot bags and loot goals.</summary>
internal static class AvailableDrops
{
    /// <summary>The drops whose percent chance passes a test, once for each monster that has them.</summary>
    public static IEnumerable<GameItem> Where(Func<float, bool> takesChance) =>
        Helper.GetAvailableEnemies(false)
            .SelectMany(enemy => enemy.Rewards.Where((_, index) => takesChance(enemy.RewardsPercentChance[index])));
}
