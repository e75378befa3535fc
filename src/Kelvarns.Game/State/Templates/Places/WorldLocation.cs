namespace Kelvarns.Game.State.Templates.Places;

/// <summary>A place on the world map.</summary>
public sealed class WorldLocation
{
    /// <summary>Also the battle map id of its scene.</summary>
    public int locationId { get; init; }

    public int tier { get; init; }

    /// <summary>Heroes above this level gain no experience here; 0 sets no limit.</summary>
    public int maxLevel { get; init; }

    public string locationName { get; init; } = "";

    public string sceneName { get; init; } = "";

    public Picture? backgroundImage { get; init; }

    public List<EnemyTemplate> enemies { get; init; } = [];

    /// <summary>The location is complete when this many battle points are unlocked.</summary>
    public int totalCampsCount { get; init; }

    public List<Quest> requireQuests { get; init; } = [];

    public Quest? rewardsQuest { get; init; }
}
