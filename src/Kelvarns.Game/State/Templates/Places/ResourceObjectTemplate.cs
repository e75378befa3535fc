namespace Kelvarns.Game.State.Templates.Places;

/// <summary>Something in a location that can be gathered.</summary>
public sealed class ResourceObjectTemplate
{
    public string resourceObjectName { get; init; } = "";

    /// <summary>How it looks on the map.</summary>
    public Picture picture { get; init; } = "art:objects/ore";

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
