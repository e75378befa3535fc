/*
 * Sends the start, state query and removal of a crafting machine, each naming the machine by its
 * id. Start and removal leave the outcome to the caller's callback, while the query handles a
 * missing answer itself.
 */
namespace Kelvarns.Game.Net.Repositories;

/// <summary>The requests of the crafting machines, whose clocks the server keeps.</summary>
public static class CraftingMachineRepository
{
    /// <summary>
    /// False passed to the callback means no usable answer came; the machine may still have been
    /// started.
    /// </summary>
    public static void StartCraftingMachine(int machineId, int itemId, int eachTime, int qty, Action<bool>? ended = null) =>
        HttpRequest.Send(
            HttpDataType.START_CRAFTING_MACHINE,
            new() { ["machineId"] = machineId, ["itemId"] = itemId, ["eachTime"] = eachTime, ["qty"] = qty },
            ended: ended);

    public static void GetCraftingMachine(int machineId) => HttpRequest.Send(
        HttpDataType.GET_CRAFTING_MACHINE,
        new() { ["machineId"] = machineId },
        ended: HttpRequest.IfUnanswered(() => PerRun.Find<UserInterfaceController>()?.GetCraftingMachinePanel().CloseWithPreview()));

    public static void RemoveCraftingMachine(int machineId, Action<bool>? ended = null) =>
        HttpRequest.Send(HttpDataType.REMOVE_CRAFTING_MACHINE, new() { ["machineId"] = machineId }, ended: ended);
}
