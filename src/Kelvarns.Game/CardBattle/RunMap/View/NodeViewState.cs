namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>Where a node stands in the run.</summary>
public enum NodeViewState
{
    Locked,
    Visited,
    Reachable,
}
