namespace Kelvarns.Game.World.Scenes;

/// <summary>A building in a scene file.</summary>
public sealed class BuildingLayout
{
    public required MapObjectAction Action { get; init; }

    public required Vector2 At { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Replaces the usual text of its plate.</summary>
    public string? Title { get; init; }

    /// <summary>Left out, it is the catalogue's first.</summary>
    public Merchant? Merchant { get; init; }

    /// <summary>Left out, it is the catalogue's first.</summary>
    public CraftingMachine? Machine { get; init; }
}
