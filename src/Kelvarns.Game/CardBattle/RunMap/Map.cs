namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The layered graph that a run climbs to its boss, and the path walked so far.</summary>
public sealed class Map
{
    /// <summary>Layer by layer from the bottom, and within a layer from the left.</summary>
    public List<Node> Nodes { get; init; } = [];

    public List<Coordinate> Path { get; init; } = [];

    /// <summary>The nodes that can be entered next.</summary>
    public IEnumerable<Coordinate> Reachable =>
        Path.Count == 0 ? Nodes.Select(node => node.Coordinate).Where(point => point.Y == 0) : GetNode(Path[^1]).Outgoing;

    public bool IsFinished => Path.Contains(GetBossNode().Coordinate);

    public Node GetNode(Coordinate point) => Nodes.First(node => node.Coordinate == point);

    public Node GetBossNode() => Nodes.First(node => node.Type == NodeType.Boss);

    public float DistanceBetweenFirstAndLastLayers() => GetBossNode().Position.Y - Nodes.First(node => node.Coordinate.Y == 0).Position.Y;

    /// <summary>Adds a node to the path if it can be entered next.</summary>
    public bool TryVisit(Coordinate point)
    {
        var canEnter = Reachable.Contains(point);
        if (canEnter)
        {
            Path.Add(point);
        }

        return canEnter;
    }
}
