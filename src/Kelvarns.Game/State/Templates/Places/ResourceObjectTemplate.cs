namespace Kelvarns.Game.State.Templates.Places;

/// <summary>Something in a location that can be gathered.</summary>
public sealed class ResourceObjectTemplate
{
    public string resourceObjectName { get; init; } = "";

    public required GameItem resourceItem { get; init; }

    public int resourceItemCount { get; init; } = 1;

    public List<GameItem> requiredTools { get; init; } = [];

    [PairedWith(nameof(requiredTools))]
    public List<int> requiredToolsCount { get; init; } = [];

    public int gatheringTimeInSeconds { get; init; }

    public int respawnTimeInSeconds { get; init; }

    /// <summary>In percent.</summary>
    public int successChance { get; init; }
}
