namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>What run maps are generated from.</summary>
public sealed class MapConfig
{
    /// <summary>At least three, from the bottom. The top one must give only bosses.</summary>
    public required List<Layer> Layers { get; init; }

    public List<NodeConfig> Nodes { get; init; } = [];

    public required IntMinMax NumStartingNodes { get; init; }

    public required IntMinMax NumPreBossNodes { get; init; }

    public int GridWidth => Math.Max(NumPreBossNodes.Max, NumStartingNodes.Max);

    public static MapConfig Load() => ContentReader.Current.ReadFile<MapConfig>("run-map/map.json");

    public NodeConfig GetConfig(NodeType type) => Nodes.First(node => node.Type == type);
}
