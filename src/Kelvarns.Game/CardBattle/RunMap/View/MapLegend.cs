/*
 * Builds its entries once, in the constructor: first the kinds of node found on this map, in the
 * config's order, then a sample marker for each of three states.
 */
using Kelvarns.Game.CardBattle.RunMap.Generation;

namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>Names the kinds of node that a map has, and the states that they can be in.</summary>
public sealed class MapLegend : Column
{
    private const float MarkerSize = 32;

    public MapLegend(Map map, MapConfig config)
        : base(Theme.SmallGap * 1.5f)
    {
        foreach (var kind in config.Nodes.Where(kind => map.Nodes.Exists(node => node.Type == kind.Type)))
        {
            AddEntry(new Image(kind.Sprite, MarkerSize), kind.Name);
        }

        Add(new Divider());
        // The samples use the enemy sprite even if the map has no such node, so the config must
        // list that kind.
        var sample = config.GetConfig(NodeType.Enemy).Sprite;
        AddEntry(Marker(sample, NodeViewState.Reachable), "Within reach");
        AddEntry(Marker(sample, NodeViewState.Visited), "Cleared");
        AddEntry(Marker(sample, NodeViewState.Locked), "Out of reach");
    }

    private static NodeMarker Marker(Picture sprite, NodeViewState state) =>
        new NodeMarker(sprite, MarkerSize).With(it => it.SetState(state));

    private void AddEntry(Widget sign, string meaning) => Add(new Row { sign, new Label(meaning) });
}
