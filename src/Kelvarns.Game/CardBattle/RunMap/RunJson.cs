/*
 * Converts a run's map, player data and win coordinate to JSON and back. Maps pass through private
 * records, so the stored shape is separate from Map and Node. Reading returns null for text that
 * doesn't parse, and a map must also pass IsSound and have its path replayed before it is handed
 * out.
 */
using System.Text.Json;

namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The stored forms of a run. Encounters are written by name and not read back, since every visit deals them anew.</summary>
public static class RunJson
{
    private const float LargestExtent = 4000;

    /// <summary>
    /// The last two settings make a null or missing value throw a JsonException, which Read turns
    /// into no result.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Options);

    public static string Write(Map map) => JsonSerializer.Serialize(new StoredMap([.. map.Nodes.Select(Store)], map.Path), Options);

    public static string Write(Coordinate point) => JsonSerializer.Serialize(point, Options);

    public static Coordinate? ReadCoordinate(string json) => Read<Coordinate?>(json);

    public static SaveData? ReadSaveData(string json) => Read<SaveData>(json);

    /// <summary>The map, or none if the text is not a map that can be drawn and walked to its boss.</summary>
    public static Map? ReadMap(string json)
    {
        // Null annotations aren't enforced for the items of a list, so null nodes are looked for
        // here.
        if (Read<StoredMap>(json) is not { } stored || stored.Nodes.Contains(null))
        {
            return null;
        }

        var map = new Map { Nodes = [.. stored.Nodes.OfType<StoredNode>().Select(Restore)] };
        // The new map's path starts empty, and replaying the stored one both fills it and proves
        // that each step was open. IsSound comes first, because TryVisit looks up nodes that must
        // exist.
        return IsSound(map.Nodes) && stored.Path.TrueForAll(map.TryVisit) ? map : null;
    }

    private static T? Read<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static bool IsSound(List<Node> nodes)
    {
        // The set is smaller than the list if two nodes share a coordinate, which would make
        // lookups by coordinate ambiguous.
        var points = nodes.Select(node => node.Coordinate).ToHashSet();
        // Every node but a boss needs a way on, and each way leads to an existing node in a higher
        // layer. A walk therefore can't loop or get stuck, and ends at a boss.
        return points.Count == nodes.Count && points.Any(point => point.Y == 0) && nodes.TrueForAll(node =>
            Enum.IsDefined(node.Type)
            && node.Position.Length() < LargestExtent
            && (node.Type == NodeType.Boss || node.Outgoing.Count > 0)
            && node.Outgoing.TrueForAll(next => next.Y > node.Coordinate.Y && points.Contains(next)));
    }

    private static StoredNode Store(Node node) => new(
        node.Coordinate,
        node.Incoming,
        node.Outgoing,
        node.Type,
        new StoredPosition(node.Position.X, node.Position.Y),
        new
        {
            node.Encounter.Name,
            Background = (node.Encounter.Background as Art.Scenery.SceneryPicture)?.Place,
            Enemies = node.Encounter.Enemies.Select(enemy => enemy.Name),
        });

    /// <summary>
    /// Encounter keeps its default until MapTracker deals the map again.
    /// </summary>
    private static Node Restore(StoredNode node) => new()
    {
        Coordinate = node.Coordinate,
        Incoming = node.Incoming,
        Outgoing = node.Outgoing,
        Type = node.Type,
        Position = new Vector2(node.Position.x, node.Position.y),
    };

    private sealed record StoredMap(List<StoredNode?> Nodes, List<Coordinate> Path);

    private sealed record StoredNode(
        Coordinate Coordinate,
        List<Coordinate> Incoming,
        List<Coordinate> Outgoing,
        NodeType Type,
        StoredPosition Position,
        object? Encounter);

    /// <summary>
    /// These names are the JSON property names, so renaming them would make stored maps unreadable.
    /// </summary>
    private sealed record StoredPosition(float x, float y);
}
