namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>What waits at a node of the run map. Stored maps hold these numbers.</summary>
public enum NodeType
{
    Enemy,
    Elite,
    Rest,
    Treasure,
    Merchant,
    Unknown,
    Boss,
}
