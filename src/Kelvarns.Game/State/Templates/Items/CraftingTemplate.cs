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
}
