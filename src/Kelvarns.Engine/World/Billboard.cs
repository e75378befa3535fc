namespace Kelvarns.Engine.World;

/// <summary>A widget at a place in the world: a name plate, a health bar, a floating number. Its buttons work.</summary>
public class Billboard : Visual
{
    private const float Room = 400;

    public Billboard(Widget content)
    {
        Content = Add(content);
        Layer = WorldLayer.Labels;
    }

    public Widget Content { get; }

    /// <summary>The point of the widget that is at its position, as fractions from the top left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Lays the widget out now, as the next drawing would, for one that must know its size before then.</summary>
    public void LayOut()
    {
        var size = Content.Measure(Room);
        Content.Arrange(SKRect.Create(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Content.Active && !painter.Canvas.QuickReject(Content.Bounds))
        {
            Content.Render(painter);
        }
    }
}
