namespace Kelvarns.LocalServer.Accounts;

/// <summary>When each object of each map is ready again.</summary>
internal sealed class CoolDowns
{
    public List<Entry> Entries { get; init; } = [];

    public void Start(int mapId, int objectId, DateTimeOffset now, int seconds)
    {
        Entries.RemoveAll(entry => entry.EndsAt <= now || (entry.MapId == mapId && entry.ObjectId == objectId));
        Entries.Add(new Entry(mapId, objectId, now.AddSeconds(seconds)));
    }

    /// <summary>Seconds by map and object. What is ready is left out.</summary>
    public Dictionary<int, Dictionary<int, int>> SecondsLeft(DateTimeOffset now) => Entries
        .Where(entry => entry.EndsAt > now)
        .GroupBy(entry => entry.MapId)
        .ToDictionary(map => map.Key, map => map.ToDictionary(entry => entry.ObjectId, entry => now.SecondsUntil(entry.EndsAt)));

    public sealed record Entry(int MapId, int ObjectId, DateTimeOffset EndsAt);
}
