namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>A node on the map. A press tells what waits there, and a double click chooses it.</summary>
public sealed class NodeView : Widget
{
    private const float Size = 54;
    private const float selectedScaleFactor = 1.2f;
    private const float bossScaleFactor = 2;
    private const float HoverSeconds = 0.3f;
    private const float MaxClickDuration = 0.5f;

    private readonly Action<Node> inspect;
    private readonly Action<Node> select;
    private double releasedAt = double.NegativeInfinity;

    public NodeView(Node node, Picture sprite, Action<Node> inspect, Action<Node> select)
    {
        (Node, this.inspect, this.select) = (node, inspect, select);
        (Name, BlocksInput) = ($"Node:{node.Coordinate.X},{node.Coordinate.Y}", true);
        Marker = Add(new NodeMarker(sprite, node.Type == NodeType.Boss ? Size * bossScaleFactor : Size));
    }

    public Node Node { get; }

    public NodeMarker Marker { get; }

    protected override void OnUpdate() => Marker.Scale = new Vector2(
        Ease.Toward(Marker.Scale.X, IsHovered ? selectedScaleFactor : 1, (selectedScaleFactor - 1) * Clock.Delta / HoverSeconds));

    protected override void OnPress(Vector2 point)
    {
        Sounds.Play("click");
        (Clock.Time - releasedAt < MaxClickDuration ? select : inspect)(Node);
    }

    // Dragging the map by a node, stroke after stroke, is no double click.
    protected override void OnRelease(Vector2 point) =>
        releasedAt = Vector2.Distance(point, Input.Current.PressPoint) < Size / 2 ? Clock.Time : double.NegativeInfinity;
}
