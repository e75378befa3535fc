using Kelvarns.Game.Art.Scenery.Model;
using Kelvarns.Game.Art.Scenery.Painting;

namespace Kelvarns.Game.Art.Scenery;

/// <summary>The whole backdrop of a world view or battle area.</summary>
public sealed class Landscape : SceneObject
{
    private const float HalfWindow = 12.8f;
    private const float RoomToShake = 0.4f;
    private const float FarParallax = 0.3f;
    private const float FieldMiddle = -3.7f;
    private const float FieldDepth = 5.6f;

    private static readonly float HalfWidestWindow = Camera.LargestView.X / 2 / Camera.PixelsPerUnit;

    /// <param name="place">A place's name or scene name; only its letters count.</param>
    /// <param name="halfWidth">How far the view reaches to each side of x = 0, in world units; a 16:9 window shows 12.8.</param>
    /// <param name="stillBeyond">A depth beyond which nothing that moves ever stands: the props farther away are painted with
    /// the ground, which is drawn as one kept picture while the view stands still.</param>
    public Landscape(
        string place,
        float halfWidth,
        IEnumerable<IReadOnlyList<Vector3>>? roads = null,
        IEnumerable<Clearing>? clearings = null,
        float stillBeyond = float.PositiveInfinity)
        : base(place)
    {
        var reach = Math.Max(0, halfWidth - HalfWindow);
        CameraLimits = new SKRect(-reach, -1, reach, 1);
        var site = new Site(SceneryFiles.Load(place), HalfWidestWindow + reach + RoomToShake, roads ?? [], [.. clearings ?? []]);
        if (site.Place.Sky is not null)
        {
            // A shake moves the far layer as far as the near one.
            var edge = (HalfWidestWindow + (reach * FarParallax) + RoomToShake) * Camera.PixelsPerUnit;
            var far = new SKRect(-edge, site.Area.Top, edge, FarPicture.Bottom);
            Add(new Backdrop(new FarPicture(site, far), far) { Order = -2, Parallax = FarParallax });
        }

        StillBeyond = stillBeyond;
        bool IsStill((Prop Prop, SKPoint Foot, SKSize Size) prop) => Site.OnGround(prop.Foot).Z > stillBeyond;
        Add(new Backdrop(new NearPicture(site, [.. site.Props.Where(IsStill)]), site.Area) { Order = -1 });
        foreach (var (prop, foot, size) in site.Props.Where(prop => !IsStill(prop)))
        {
            Add(new Sprite(site.PictureOf(prop), size.Width, size.Height) { LocalPosition = Site.OnGround(foot) });
        }

        Ambience = Add(new Weather(site));
    }

    /// <summary>The <see cref="Camera.Limits"/> within which it fills the window.</summary>
    public SKRect CameraLimits { get; }

    /// <summary>The depth beyond which its props are part of the ground: nothing that moves may stand farther away.</summary>
    public float StillBeyond { get; }

    /// <summary>The mist and motes, which low graphics quality does without.</summary>
    public SceneObject Ambience { get; }

    /// <summary>A place with its middle left open for a fight, whose fighters never stand beyond the field.</summary>
    public static Landscape ForBattle(string place, float halfWidth = 18)
    {
        // A row of ovals, since one alone would leave the field's corners to the props.
        var reach = Math.Max(0, halfWidth - 7);
        var field = Enumerable.Range(-4, 9)
            .Select(step => new Clearing(new Vector3(reach * step / 4, 0, FieldMiddle), 2.5f + (reach / 8), FieldDepth));
        return new Landscape(place, halfWidth, clearings: field, stillBeyond: FieldMiddle + FieldDepth);
    }
}
