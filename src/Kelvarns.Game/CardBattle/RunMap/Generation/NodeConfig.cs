namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>How one kind of node shows on the map and in its legend.</summary>
public sealed class NodeConfig
{
    public required NodeType Type { get; init; }

    public required string Name { get; init; }

    public required Picture Sprite { get; init; }
}
