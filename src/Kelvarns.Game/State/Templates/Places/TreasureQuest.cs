namespace Kelvarns.Game.State.Templates.Places;

/// <summary>A chest in a location that opens once.</summary>
public sealed class TreasureQuest
{
    public int questId { get; init; }

    public int battleMapId { get; init; }

    /// <summary>How many battle points of the map must be unlocked.</summary>
    public int availableFromUnlockedFlagsInBattleMap { get; init; }

    public List<GameItem> rewards { get; init; } = [];

    [PairedWith(nameof(rewards))]
    public List<int> rewardsCount { get; init; } = [];
}
