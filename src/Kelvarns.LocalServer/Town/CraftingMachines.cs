namespace Kelvarns.LocalServer.Town;

/// <summary>Each player's machines, which make one unit after another on the server's clock.</summary>
internal sealed class CraftingMachines(Database database, TimeProvider time)
{
    /// <summary>
    /// The town has one machine. Any id is taken, as the server does not know the content, but a player's runs stay a small part
    /// of what the server keeps of them.
    /// </summary>
    public const int MostMachines = 16;

    private const string Document = "machines";

    public Reply Start(string playerId, Fields request)
    {
        var quantity = request.Number("qty", least: 1);
        var run = new Run(request.Number("itemId"), request.Number("eachTime", 0, int.MaxValue / quantity), quantity, time.GetUtcNow());
        var runs = RunsOf(playerId);
        var machineId = request.Number("machineId");
        if (!runs.ContainsKey(machineId) && runs.Count >= MostMachines)
        {
            throw RequestRefusedException.TooLarge($"A player runs at most {MostMachines} crafting machines at once.");
        }

        if (!runs.TryAdd(machineId, run))
        {
            throw RequestRefusedException.Conflict("The machine still holds a run that has not been claimed.");
        }

        database.Save(Document, playerId, runs);
        return Reply.Done;
    }

    public Reply Describe(string playerId, Fields request)
    {
        var machineId = request.Number("machineId");
        if (!RunsOf(playerId).TryGetValue(machineId, out var run))
        {
            return new Reply(MessageKind.GetCraftingMachine, new { success = false });
        }

        var totalSeconds = run.SecondsEach * run.Quantity;
        var timeLeftInSeconds = Math.Min(totalSeconds, time.GetUtcNow().SecondsUntil(run.StartedAt.AddSeconds(totalSeconds)));
        var craftedCount = timeLeftInSeconds == 0 ? run.Quantity : (totalSeconds - timeLeftInSeconds) / run.SecondsEach;
        var result = new { machineId, timeLeftInSeconds, totalSeconds, itemId = run.ItemId, craftedCount };
        return new Reply(MessageKind.GetCraftingMachine, new { success = true, result });
    }

    public Reply Remove(string playerId, Fields request)
    {
        var runs = RunsOf(playerId);
        runs.Remove(request.Number("machineId"));
        database.Save(Document, playerId, runs);
        return Reply.Done;
    }

    private Dictionary<int, Run> RunsOf(string playerId) => database.Load<Dictionary<int, Run>>(Document, playerId) ?? [];

    private sealed record Run(int ItemId, int SecondsEach, int Quantity, DateTimeOffset StartedAt);
}
