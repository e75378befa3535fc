namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>A stop on the run map, with the stops that lead to it from below and those it leads up to.</summary>
public sealed class Node
{
    public Coordinate Coordinate { get; init; }

    public List<Coordinate> Incoming { get; init; } = [];

    public List<Coordinate> Outgoing { get; init; } = [];

    public NodeType Type { get; init; }

    /// <summary>In design pixels, with y growing toward the boss.</summary>
    public Vector2 Position { get; set; }

    public EncounterListEntry Encounter { get; set; } = new();

    public void AddIncoming(Coordinate p) => AddOnce(Incoming, p);

    public void AddOutgoing(Coordinate p) => AddOnce(Outgoing, p);

    public void RemoveIncoming(Coordinate p) => Incoming.Remove(p);

    public void RemoveOutgoing(Coordinate p) => Outgoing.Remove(p);

    public bool HasNoConnections() => Incoming.Count == 0 && Outgoing.Count == 0;

    private static void AddOnce(List<Coordinate> connections, Coordinate p)
    {
        if (!connections.Contains(p))
        {
            connections.Add(p);
        }
    }
}
