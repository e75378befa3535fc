namespace Kelvarns.Game.State.Records;

/// <summary>How far a crafting machine's run has come.</summary>
public sealed class CraftingMachineState
{
    public int machineId { get; set; }

    public int timeLeftInSeconds { get; set; }

    public int totalSeconds { get; set; }

    public int itemId { get; set; }

    public int craftedCount { get; set; }
}
