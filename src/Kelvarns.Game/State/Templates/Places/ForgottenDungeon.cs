namespace Kelvarns.Game.State.Templates.Places;

/// <summary>A dungeon behind an entrance in a location, with strengthened monsters.</summary>
public sealed class ForgottenDungeon
{
    public string dungeonName { get; init; } = "";

    public string sceneName { get; init; } = "";

    /// <summary>The key under which its unlocked points are remembered; no location may have it.</summary>
    public int battleMapId { get; init; }

    public float monstersHpBoost { get; init; }

    public float monstersAttackBoost { get; init; }

    public List<EnemyTemplate> enemies { get; init; } = [];

    public List<GameItem> eachCampRewards { get; init; } = [];

    [PairedWith(nameof(eachCampRewards))]
    public List<float> eachCampRewardsChance { get; init; } = [];
}
