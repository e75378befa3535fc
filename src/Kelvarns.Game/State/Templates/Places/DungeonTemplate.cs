/*
 * Holds the authored data of a dungeon: its scenes, monsters, level range, entry cost and camp
 * rewards. Paired lists match by index, so an entry added to one needs its partner at the same
 * position in the other.
 */
namespace Kelvarns.Game.State.Templates.Places;

/// <summary>A dungeon fought in a scene of its own.</summary>
public sealed class DungeonTemplate
{
    public string name { get; init; } = "";

    public bool isForgottenDungeon { get; init; }

    public string sceneName { get; init; } = "";

    public string backSceneName { get; init; } = "";

    public List<EnemyTemplate> enemyTemplates { get; init; } = [];

    public EnemyTemplate? bossTemplate { get; init; }

    public List<GameItem> artifactRewards { get; init; } = [];

    /// <summary>
    /// Keep it below maxMonsters, which is itself out of reach: a maximum of 5 allows 4 at most.
    /// </summary>
    public int minMonsters { get; init; }

    /// <summary>Exclusive.</summary>
    public int maxMonsters { get; init; }

    public int minPlayersLevel { get; init; }

    public int maxPlayersLevel { get; init; }

    public List<GameItem> enterCostItems { get; init; } = [];

    [PairedWith(nameof(enterCostItems))]
    public List<int> enterCostItemsCount { get; init; } = [];

    public List<GameItem> eachCampRewards { get; init; } = [];

    [PairedWith(nameof(eachCampRewards))]
    public List<float> eachCampRewardsChance { get; init; } = [];
}
