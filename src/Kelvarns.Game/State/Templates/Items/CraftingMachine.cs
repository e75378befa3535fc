namespace Kelvarns.Game.State.Templates.Items;

/// <summary>A machine that makes items over time, on the server's clock.</summary>
public sealed class CraftingMachine
{
    public int machineId { get; init; }

    public List<CraftingMachineItem> craftItems { get; init; } = [];
}
