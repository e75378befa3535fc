namespace Kelvarns.Engine.World;

/// <summary>
/// Looks at the ground plane from the front and above, without perspective. The camera that was switched on last shows
/// the world. It shows at most <see cref="LargestView"/> of it, whatever the window's shape.
/// </summary>
public class Camera : SceneObject
{
    /// <summary>Design pixels per world unit, across and up.</summary>
    public const float PixelsPerUnit = 50;

    /// <summary>How long a unit of depth is on screen, as a fraction of a unit across.</summary>
    public const float Tilt = 0.5f;

    /// <summary>In design pixels: as wide as a 21:9 window and as tall as a 4:3 one.</summary>
    public static readonly Vector2 LargestView = new(1720, 960);

    /// <summary>Raised when the player taps a visual that has a hit box.</summary>
    public event Action<Visual>? Tapped;

    /// <summary>The x (left to right) and z (top to bottom) between which the middle of the window stays.</summary>
    public SKRect? Limits { get; set; }

    /// <summary>Whether dragging the world moves it, within its limits.</summary>
    public bool Pannable { get; set; }

    /// <summary>While this answers false, nothing in the world is hovered or tapped.</summary>
    public Func<bool> AcceptsTaps { get; set; } = () => true;

    /// <summary>
    /// Displaces the whole picture, in design pixels, near and far alike, by whole pixels of the display: so a backdrop that
    /// otherwise stands still can be moved as the one picture that it was kept as.
    /// </summary>
    public Vector2 Shake { get; set; }

    /// <summary>The shake as shown, in design pixels after zooming.</summary>
    internal Vector2 Jolt => Vector2.Round(Shake * Zoom * Display.Current.PixelScale) / Display.Current.PixelScale;

    /// <summary>While set, what is drawn is placed without the shake.</summary>
    internal bool IsSteady { get; set; }

    /// <summary>The ground point in the middle of the window.</summary>
    public Vector3 Focus
    {
        get => Confine(new Vector3(Position.X, 0, Position.Z));
        set => Position = Confine(value) with { Y = Position.Y };
    }

    /// <summary>How much the world is enlarged to cover a window that is wider or taller than the largest view.</summary>
    public static float Zoom => Math.Max(1, Math.Max(Display.Current.Size.X / LargestView.X, Display.Current.Size.Y / LargestView.Y));

    /// <summary>A distance in the world as a distance in the picture.</summary>
    public Vector2 Flatten(Vector3 distance) => new Vector2(distance.X, -distance.Y - (distance.Z * Tilt)) * PixelsPerUnit;

    /// <summary>Where a point of the world is on the design surface.</summary>
    /// <param name="parallax">How much of the camera's movement it follows: 0 stays put in the window, 1 is the ground.</param>
    public Vector2 Project(Vector3 point, float parallax = 1) =>
        (Display.Current.Size / 2) + (Flatten(point - (Focus * parallax)) * Zoom) + (IsSteady ? Vector2.Zero : Jolt);

    /// <summary>Where a point of the design surface lies on the ground's picture, in the terms of <see cref="Flatten"/>.</summary>
    public Vector2 Unproject(Vector2 point) => ((point - (Display.Current.Size / 2) - (IsSteady ? Vector2.Zero : Jolt)) / Zoom) + Flatten(Focus);

    /// <summary>A rectangle of the design surface in the terms of <see cref="Flatten"/>.</summary>
    public SKRect Unproject(SKRect area)
    {
        var (from, to) = (Unproject(new Vector2(area.Left, area.Top)), Unproject(new Vector2(area.Right, area.Bottom)));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    internal void Pan(Vector2 delta)
    {
        if (Pannable)
        {
            Focus += new Vector3(-delta.X, 0, delta.Y / Tilt) / (PixelsPerUnit * Zoom);
        }
    }

    internal void Tap(Visual picked) => Tapped?.Invoke(picked);

    internal override void OnBecameLive() => Display.Current.World.Register(this);

    private Vector3 Confine(Vector3 point) => Limits is { } limits
        ? new Vector3(Math.Clamp(point.X, limits.Left, limits.Right), 0, Math.Clamp(point.Z, limits.Top, limits.Bottom))
        : point;
}
