/*
 * Matches made items and materials by position to their counts and gives the two answers a craft
 * depends on: the level, from the given player, and the materials, from ItemStacks.
 */
namespace Kelvarns.Game.State.Templates.Items;

/// <summary>A recipe.</summary>
public sealed class CraftingTemplate
{
    public CraftingItemType type { get; init; }

    public int fromLevel { get; init; }

    public List<GameItem> craftingItems { get; init; } = [];

    [PairedWith(nameof(craftingItems))]
    public List<int> craftingItemCount { get; init; } = [];

    public List<GameItem> requiredItems { get; init; } = [];

    [PairedWith(nameof(requiredItems))]
    public List<int> requiredItemsCount { get; init; } = [];

    /// <summary>
    /// Inclusive, and it reads the account level: with fromLevel 10, level 10 passes and 9 does
    /// not.
    /// </summary>
    public bool IsUnlockedFor(PlayerCharacter player) => player.GetAccountLevel() >= fromLevel;

    /// <summary>Whether the player holds all the materials. Upgraded copies do not count.</summary>
    public bool IsCollected() => ItemStacks.AreHeld(requiredItems, requiredItemsCount);
}
