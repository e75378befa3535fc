namespace Kelvarns.Engine.World;

/// <summary>
/// Something drawn at its place in the world. It draws in design pixels, with (0, 0) at its position and y downward, so
/// what stands on the ground lies above 0.
/// </summary>
public class Visual : SceneObject
{
    public WorldLayer Layer { get; set; } = WorldLayer.Upright;

    /// <summary>Decides between visuals at the same depth, and among backdrops; higher is in front.</summary>
    public int Order { get; set; }

    public float Alpha { get; set; } = 1;

    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Whitens it, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>A negative x mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Moves it in the picture without changing its depth.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much of the camera's movement it follows: 0 stays put in the window, 1 is the ground.</summary>
    public float Parallax { get; set; } = 1;

    /// <summary>Where it can be tapped, in its own coordinates. A billboard under it counts as part of it.</summary>
    public SKRect? HitBox { get; set; }

    public bool IsHovered => Input.Current.HoveredVisual == this;

    /// <summary>From its own coordinates to the design surface's.</summary>
    public SKMatrix ToScreen
    {
        get
        {
            var origin = (Display.Current.World.Camera?.Project(Position, Parallax) ?? Vector2.Zero) + (Offset * Camera.Zoom);
            var matrix = SKMatrix.CreateScaleTranslation(Camera.Zoom, Camera.Zoom, origin.X, origin.Y);
            return Scale == Vector2.One ? matrix : matrix.PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y));
        }
    }

    internal float Depth { get; set; }

    internal long Sequence { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>It may change the painter's alpha, tint and flash and the canvas's transform; all are put back after it.</summary>
    protected internal virtual void Draw(Painter painter) { }

    internal override void OnBecameLive() => Display.Current.World.Register(this);
}
