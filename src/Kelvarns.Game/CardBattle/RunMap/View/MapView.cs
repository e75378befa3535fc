/*
 * Lays a map out on a tall scrolling sheet, with a line for each connection and a view for each
 * node. Positions are fixed in the constructor, and ShowProgress only changes marker states and
 * line colours, so it must be called after each change of the path. The scroll to the current node
 * waits for OnLateUpdate.
 */
using Kelvarns.Game.CardBattle.RunMap.Generation;

namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>Draws a run map on its parchment, and marks how far the player has come.</summary>
public sealed class MapView : ScrollNonUI
{
    private const float xSize = 720;

    /// <summary>The room below the first layer and above the boss.</summary>
    private const float yOffset = 150;

    private readonly Map map;
    private readonly Widget sheet;
    private readonly List<LineConnection> lineConnections;
    private NodeView? awaitedInView;

    public MapView(Map map, MapConfig config, Action<Node> inspect, Action<Node> select)
    {
        this.map = map;
        Width = xSize;
        // Outgoing links alone are followed, so a connection isn't listed a second time from its
        // upper end.
        var trails = map.Nodes.SelectMany(node => node.Outgoing.Select(next => (From: node, To: map.GetNode(next)))).ToList();
        var parchment = new Parchment([.. trails.Select(trail => (OnSheet(trail.From), OnSheet(trail.To)))]);
        sheet = Add(new Widget { Background = parchment, Height = map.DistanceBetweenFirstAndLastLayers() + (2 * yOffset) });
        lineConnections = trails.ConvertAll(trail => Place(
            new LineConnection(trail.From.Coordinate, trail.To.Coordinate, OnSheet(trail.To) - OnSheet(trail.From)),
            (OnSheet(trail.From) + OnSheet(trail.To)) / 2));
        MapNodes = map.Nodes.ConvertAll(node =>
            Place(new NodeView(node, config.GetConfig(node.Type).Sprite, inspect, select), OnSheet(node)));
        sheet.Anchor = Anchor.AcrossMiddle;
    }

    public List<NodeView> MapNodes { get; }

    public NodeView GetNode(Coordinate p) => MapNodes.First(view => view.Node.Coordinate == p);

    /// <summary>Colours the nodes and trails by the map's path, and scrolls to where it ends.</summary>
    public void ShowProgress()
    {
        SetReachableNodes();
        SetLineColors();
        // With an empty path this is a node of the bottom layer.
        awaitedInView = GetNode(map.Path.Count > 0 ? map.Path[^1] : map.Reachable.First());
    }

    protected override void OnLateUpdate()
    {
        // A node has no place to scroll to before the first layout.
        if (awaitedInView is { Bounds.IsEmpty: false })
        {
            Reveal(awaitedInView);
            awaitedInView = null;
        }
    }

    private void SetReachableNodes()
    {
        // Later states overwrite earlier ones: all nodes are locked first, then the path is
        // marked, then what can be entered next.
        MapNodes.ForEach(view => view.Marker.SetState(NodeViewState.Locked));
        map.Path.ForEach(point => GetNode(point).Marker.SetState(NodeViewState.Visited));
        foreach (var point in map.Reachable)
        {
            GetNode(point).Marker.SetState(NodeViewState.Reachable);
        }
    }

    /// <summary>
    /// A line is lit if it leaves the last node of the path or has both ends on it. Checking
    /// Contains first keeps an empty path from being indexed.
    /// </summary>
    private void SetLineColors() => lineConnections.ForEach(line =>
        line.IsLit = map.Path.Contains(line.From) && (line.From == map.Path[^1] || map.Path.Contains(line.To)));

    /// <summary>
    /// Map positions grow upward and the sheet's grow downward, so y is flipped around the boss,
    /// who lands at (360, 150). A node 500 below the boss lands at y 650.
    /// </summary>
    private Vector2 OnSheet(Node node) =>
        ((node.Position - map.GetBossNode().Position) * new Vector2(1, -1)) + new Vector2(xSize / 2, yOffset);

    private T Place<T>(T widget, Vector2 centre) where T : Widget
    {
        // The offset places the top left corner, so half the measured size is taken off to centre
        // the widget on the point.
        widget.Offset = centre - (widget.Measure(xSize) / 2);
        return sheet.Add(widget.At(Anchor.TopLeft));
    }
}
