namespace Kelvarns.Engine.Ui;

/// <summary>
/// A rectangle of the user interface. By itself it stacks its children over each other, each placed by its own
/// <see cref="Anchor"/>, and is the fading group of all that it holds. This part is the layout.
/// </summary>
public partial class Widget : SceneObject
{
    private readonly List<Widget> shown = [];
    private bool shownIsStale;
    private (float Room, Vector2 Size) measured = (float.NaN, default);
    private (float Room, Vector2 Size) measuredBefore = (float.NaN, default);
    private SKRect? arrangedIn;

    /// <summary>A fixed width; without one it is as wide as its content or its room.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    public Anchor Anchor { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the layout put it, in its parent's coordinates.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Its rectangle in its own coordinates.</summary>
    public SKRect Area => SKRect.Create(Bounds.Size);

    /// <summary>The children that are switched-on widgets, from back to front. A layer is a root wherever it hangs.</summary>
    protected List<Widget> Shown
    {
        get
        {
            if (shownIsStale)
            {
                shownIsStale = false;
                shown.Clear();
                shown.AddRange(Children.OfType<Widget>().Where(child => child is { Active: true } and not Layer));
            }

            return shown;
        }
    }

    /// <summary>The size it would like, margins included, when it may be <paramref name="room"/> wide.</summary>
    public Vector2 Measure(float room)
    {
        if (room != measured.Room)
        {
            (measured, measuredBefore) = (measuredBefore, measured);
        }

        if (room != measured.Room)
        {
            var limit = Width ?? Math.Min(room - Margin.Size.X, MaxWidth);
            var content = MeasureContent(Math.Max(0, limit - Padding.Size.X)) + Padding.Size;
            measured = (room, new Vector2(Width ?? Math.Max(MinWidth, content.X), Height ?? content.Y) + Margin.Size);
        }

        return measured.Size;
    }

    /// <summary>Places it, and then its children, in a slot of its parent.</summary>
    public void Arrange(SKRect slot)
    {
        if (slot == arrangedIn)
        {
            return;
        }

        arrangedIn = slot;
        var room = Margin.Shrink(slot);
        var wish = Measure(slot.Width) - Margin.Size;
        var width = Width ?? Math.Min(Anchor.X == Align.Fill ? MaxWidth : wish.X, room.Width);
        var height = Height ?? (Anchor.Y == Align.Fill ? room.Height : Math.Min(wish.Y, room.Height));
        Bounds =
            SKRect.Create(room.Left + Anchor.X.Place(room.Width - width), room.Top + Anchor.Y.Place(room.Height - height), width, height);
        ArrangeContent(Padding.Shrink(Area));
    }

    /// <summary>Has it, and all that holds it, laid out again before the next frame is drawn.</summary>
    public void InvalidateLayout()
    {
        Repaint();
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.measured.Room = widget.measuredBefore.Room = float.NaN;
            widget.arrangedIn = null;
        }
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown)
        {
            size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in Shown)
        {
            child.Arrange(area);
        }
    }

    protected override void OnChildrenChanged()
    {
        shownIsStale = true;
        InvalidateLayout();
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            InvalidateLayout();
        }
    }
}
