/*
 * Moves a marker between sibling tappables by key and taps the marked one. OnKey turns a press
 * into a direction or a tap and notes where the pointer was; Draw compares that position with the
 * present one on each frame and drops the marker once the mouse moves or is pressed. Selected has
 * to be set from outside first, since without a live selection OnKey refuses the key.
 */
namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>Play by keyboard: the arrows move a marker among what can be tapped, and Enter or Space taps. The mouse hides it.</summary>
public sealed class Selection : Widget
{
    /// <summary>
    /// Serves both as the margin drawn around the marked widget and as the least distance a
    /// neighbour's centre must lie ahead, so widgets in the same row or column as the start do not
    /// count.
    /// </summary>
    private const float Clearance = 4;
    /// <summary>
    /// Favours a straight move: going right, a sibling at (100, 0) costs 100, while one at (60, 30)
    /// costs about 67 + 3 * 30 = 157 and loses.
    /// </summary>
    private const float SidewaysPenalty = 3;

    private static readonly Frame cursor = new(default, Theme.Heading, Radius: 14, EdgeWidth: 3.5f);

    /// <summary>
    /// Null means no key has been taken since the mouse was last used, so no marker is drawn.
    /// </summary>
    private Vector2? pointerAtLastKey;

    public Tappable? Selected { get; set; }

    protected override bool OnKey(KeyPress press)
    {
        var direction = press.Key switch
        {
            Key.Left or Key.A => -Vector2.UnitX,
            Key.Right or Key.D => Vector2.UnitX,
            Key.Up or Key.W => -Vector2.UnitY,
            Key.Down or Key.S => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (Selected is not { IsLive: true } selected || (direction == Vector2.Zero && press.Key is not (Key.Enter or Key.Space)))
        {
            return false;
        }

        pointerAtLastKey = Input.Current.Pointer;
        if (direction != Vector2.Zero)
        {
            // At the edge of the group there is no neighbour, so the marker stays put and the key
            // still counts as handled.
            Selected = FindNeighbour(selected, direction) ?? selected;
        }
        else if (!press.IsRepeat && Input.Current.CanReach(selected))
        {
            selected.Tapped?.Invoke();
        }

        return true;
    }

    protected override void Draw(Painter painter)
    {
        if (Input.Current.IsPointerDown || Input.Current.Pointer != pointerAtLastKey)
        {
            pointerAtLastKey = null;
        }
        else if (Selected is { IsLive: true } selected)
        {
            var (centre, size) = (CentreOf(selected), selected.Bounds.Size);
            painter.Draw(cursor, centre.X, centre.Y, size.Width + (2 * Clearance), size.Height + (2 * Clearance));
        }
    }

    private static Vector2 CentreOf(Widget widget) => widget.ToScreen.MapPoint(widget.Area.MidX, widget.Area.MidY);

    /// <summary>The nearest sibling that lies that way, so the marker stays on the board or in the menu.</summary>
    private static Tappable? FindNeighbour(Tappable from, Vector2 direction) => from.Parent?.Children.OfType<Tappable>()
        .Select(other => (Widget: other, Way: CentreOf(other) - CentreOf(from)))
        .Where(other => Vector2.Dot(other.Way, direction) > Clearance)
        .OrderBy(other => other.Way.Length() + (SidewaysPenalty * Math.Abs(Vector2.Dot(other.Way, new Vector2(direction.Y, direction.X)))))
        .Select(other => other.Widget)
        .FirstOrDefault();
}
