namespace Kelvarns.Game.State.Templates.Items;

/// <summary>Something that a crafting machine can make.</summary>
public sealed class CraftingMachineItem
{
    public required GameItem craftItem { get; init; }

    /// <summary>For each unit.</summary>
    public float craftTimeInSeconds { get; init; }

    public int goldFee { get; init; }

    public int fromLevel { get; init; }
}
