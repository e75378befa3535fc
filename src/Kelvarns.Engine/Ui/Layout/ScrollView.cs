/*
 * Keeps two positions: Scrolled, which shifts the children, and goal, which OnUpdate eases it
 * towards. The wheel and the coasting after a drag move only the goal, so they glide; dragging and
 * ScrollTo set both, so they take effect at once. Each arrangement measures the content again to
 * find Range and pulls both positions back within it.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Shows part of a longer content, moved by the wheel or by dragging. In a column, let it grow or give it a height.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 80;
    private const float Glide = 16;
    private const float Coast = 0.18f;
    private const float BarWidth = 4;

    private static readonly Frame Bar = Frame.Solid(Theme.Edge.Faded(0.7f), Frame.Round);

    private readonly bool horizontal;
    private float goal;
    private float dragSpeed;
    private bool draggingBar;

    public ScrollView(bool horizontal = false)
    {
        this.horizontal = horizontal;
        Clips = BlocksInput = true;
    }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Scrolled { get; private set; }

    /// <summary>How far it can be scrolled.</summary>
    public float Range { get; private set; }

    protected override Vector2 ChildShift => horizontal ? new Vector2(-Scrolled, 0) : new Vector2(0, -Scrolled);

    private float Length => horizontal ? Bounds.Width : Bounds.Height;

    /// <summary>
    /// The bar's share of the track equals the visible share of the content: a length of 200 with a
    /// range of 600 gives 50. It never gets shorter than 28.
    /// </summary>
    private float BarLength => Math.Max(28, Length * Length / (Length + Range));

    /// <summary>Jumps to a distance from the start; the next layout keeps it within the content.</summary>
    public void ScrollTo(float distance)
    {
        Scrolled = goal = Math.Max(0, distance);
        InvalidateLayout();
    }

    public void ScrollToTop() => ScrollTo(0);

    /// <summary>
    /// The next layout cuts this down to Range.
    /// </summary>
    public void ScrollToBottom() => ScrollTo(float.MaxValue);

    /// <summary>Scrolls so that a widget of its content is in the middle, as far as it goes.</summary>
    public void Reveal(Widget widget)
    {
        // The centre is relative to the view as now scrolled, hence Scrolled is added back.
        var centre = ToLocal(widget.ToScreen.MapPoint(widget.Area.MidX, widget.Area.MidY));
        ScrollTo(Scrolled + Along(centre) - (Length / 2));
    }

    protected internal override bool OnWheel(float notches)
    {
        goal = Math.Clamp(goal - (notches * WheelStep), 0, Range);
        return Range > 0;
    }

    protected internal override bool OnDragStart()
    {
        var start = ToLocal(Input.Current.PressPoint);
        // A press within 12 units of the far edge grabs the bar, which is only 4 wide.
        draggingBar = (horizontal ? Bounds.Height - start.Y : Bounds.Width - start.X) < 3 * BarWidth;
        dragSpeed = 0;
        return Range > 0;
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        // Content follows the pointer, so the scroll runs against it. The bar runs with it, scaled
        // so that its free track covers Range: 600 over 150 is 4 units for each one dragged.
        var step = Along(delta) * (draggingBar ? Range / Math.Max(1, Length - BarLength) : -1);
        Scrolled = goal = Math.Clamp(Scrolled + step, 0, Range);
        // With the decay in OnUpdate this settles near units per second: steps of 5 at 60 frames a
        // second approach 300, which then coasts 54 further.
        dragSpeed += draggingBar ? 0 : step * Glide;
    }

    protected internal override void OnDragEnd(Vector2 point) => goal = Math.Clamp(goal + (dragSpeed * Coast), 0, Range);

    protected override void OnUpdate()
    {
        // Capped at 1, so a long frame cannot overshoot the goal.
        var pull = Math.Min(1, Glide * Clock.UnscaledDelta);
        Scrolled = Math.Abs(goal - Scrolled) < 0.5f ? goal : float.Lerp(Scrolled, goal, pull);
        dragSpeed *= 1 - pull;
    }

    protected override Vector2 MeasureContent(float room)
    {
        var size = base.MeasureContent(horizontal ? float.PositiveInfinity : room);
        return size with { X = Math.Min(size.X, room) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        MeasureRange(area);
        base.ArrangeContent(horizontal ? area with { Right = area.Right + Range } : area with { Bottom = area.Bottom + Range });
    }

    protected void MeasureRange(SKRect area)
    {
        // The vertical case calls the overridable MeasureContent, which lets TileList report its
        // height without having all its tiles.
        Range = Math.Max(
            0, horizontal ? base.MeasureContent(float.PositiveInfinity).X - area.Width : MeasureContent(area.Width).Y - area.Height);
        (Scrolled, goal) = (Math.Min(Scrolled, Range), Math.Min(goal, Range));
    }

    protected override void DrawOver(Painter painter)
    {
        if (Range > 0)
        {
            // Scrolled may exceed Range between ScrollTo and the next layout, so the bar is held
            // at the end.
            var start = (Length - BarLength) * Math.Min(1, Scrolled / Range);
            painter.Draw(Bar, horizontal
                ? SKRect.Create(start, Bounds.Height - BarWidth - 1, BarLength, BarWidth)
                : SKRect.Create(Bounds.Width - BarWidth - 1, start, BarWidth, BarLength));
        }
    }

    private float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;
}
