namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>A hero on sale in the hero shop.</summary>
public sealed class StoreItem
{
    public StoreItemType type { get; init; }

    public int cost { get; init; }

    public required HeroTemplate heroTemplate { get; init; }
}
