namespace Kelvarns.Game.Art.Scenery;

/// <summary>The whole backdrop of a world view or battle area, centred on its position, for a camera with the default scale and tilt.</summary>
public sealed class Landscape : SceneObject
{
    /// <param name="place">A place's name or scene name; only its letters count.</param>
    /// <param name="halfWidth">How far the ground reaches to each side, in world units; a window shows 12.8.</param>
    public Landscape(string place, float halfWidth, IEnumerable<IReadOnlyList<Vector3>>? roads = null, IEnumerable<Clearing>? clearings = null)
        : base(place)
    {
        var reach = Math.Max(0, halfWidth - 12.8f);
        CameraLimits = new SKRect(-reach, -1, reach, 1);
        Add(new Sprite(new SceneryPicture(place), 1280, 720) { Layer = WorldLayer.Backdrop, Parallax = 0, Pivot = new(0.5f) });
        Ambience = Add(new SceneObject());
    }

    /// <summary>The <see cref="Camera.Limits"/> within which it fills the window.</summary>
    public SKRect CameraLimits { get; }

    /// <summary>The mist and motes, which low graphics quality does without.</summary>
    public SceneObject Ambience { get; }

    /// <summary>A place with its middle left open for a fight.</summary>
    public static Landscape ForBattle(string place, float halfWidth = 18) =>
        new(place, halfWidth, clearings: [new Clearing(new Vector3(0, 0, -2.5f), halfWidth - 3, 6)]);
}
