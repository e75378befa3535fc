namespace Kelvarns.Engine.Ui;

// How a widget answers the pointer and the keys. Points are on the design surface.
public partial class Widget
{
    /// <summary>Whether the pointer stops at it; otherwise it goes through to what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>While false, it and all it holds still stop the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither it nor anything that holds it has been made unresponsive.</summary>
    public bool Responds => Interactable && (Parent is not Widget parent || parent.Responds);

    public bool IsHovered => Input.Current.Hovered == this;

    public bool IsPressed => Input.Current.Pressed == this;

    /// <summary>A point of the design surface in this widget's own coordinates.</summary>
    public SKPoint ToLocal(Vector2 point) => ToScreen.Invert().MapPoint(point);

    /// <summary>The foremost widget of this branch that stops the pointer at a point of its parent.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        if (Alpha <= 0 || !ToParent.TryInvert(out var inverse))
        {
            return null;
        }

        point = inverse.MapPoint(point);
        var inside = Area.Contains(point);
        for (var i = Shown.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Shown[i].HitTest(point - (SKPoint)ChildShift) is { } hit)
            {
                return hit;
            }
        }

        return inside && BlocksInput ? this : null;
    }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The press that began on it has ended, as a tap, a drag or neither.</summary>
    protected internal virtual void OnRelease(Vector2 point) { }

    protected internal virtual void OnTap() { }

    /// <summary>A press on it, or on something it holds, has begun to move. Return true to take the drag.</summary>
    protected internal virtual bool OnDragStart() => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    /// <summary>The wheel turned over it; positive is away from the player. Return true if it was used.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>A key went down; the foremost widget is asked first. Return true if it was used.</summary>
    protected internal virtual bool OnKey(KeyPress press) => false;
}
