using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>A place laid out: where its roads, pools and props lie. Pixels count from the ground's origin, y downward.</summary>
internal sealed class Site
{
    public const float PixelsPerDepth = Camera.PixelsPerUnit * Camera.Tilt;
    public const float Horizon = -108;

    /// <summary>Half a 16:9 window's height, and room for the camera to stray and shake. Colours run no further than this.</summary>
    public const float HalfView = 400;

    private const float RoadRadius = 0.85f;

    /// <summary>The share of props added along the far edge, which frames even a ground that is nearly all clearing.</summary>
    private const float FringeShare = 0.35f;

    private static readonly float HalfHeight = HalfView + ((Camera.LargestView.Y - Display.DesignSize.Y) / 2);
    private static readonly float[] PropScales = [0.75f, 0.95f, 1.2f];

    private readonly Random random;
    private readonly List<Clearing> taken;

    public Site(Place place, float halfWidth, IEnumerable<IReadOnlyList<Vector3>> roads, IReadOnlyList<Clearing> clearings)
    {
        Place = place;
        Area = new SKRect(-halfWidth * Camera.PixelsPerUnit, -HalfHeight, halfWidth * Camera.PixelsPerUnit, HalfHeight);
        random = new Random(place.Seed);
        Paving = [.. roads.SelectMany(Pave), .. clearings.Where(clearing => clearing.Paved).SelectMany(Fray)];
        taken = [.. clearings, .. Paving, .. place.Skyline.Where(prop => prop.Every == 0).Select(Forecourt)];
        Pools = place.Ground.Pools is null ? [] : [.. DigPools()];
        Props = [.. place.Props.SelectMany(Scatter).OrderBy(prop => prop.Foot.Y)];
    }

    public Place Place { get; }

    public SKRect Area { get; }

    /// <summary>The overlapping ovals that make up the roads and squares.</summary>
    public IReadOnlyList<Clearing> Paving { get; }

    public IReadOnlyList<Clearing> Pools { get; }

    /// <summary>From far to near.</summary>
    public IReadOnlyList<(Prop Prop, SKPoint Foot, SKSize Size)> Props { get; }

    public static SKRect Flatten(Clearing oval) => SKRect.Create(
        (oval.Centre.X - oval.RadiusX) * Camera.PixelsPerUnit,
        (-oval.Centre.Z - oval.RadiusZ) * PixelsPerDepth,
        2 * oval.RadiusX * Camera.PixelsPerUnit,
        2 * oval.RadiusZ * PixelsPerDepth);

    public static Vector3 OnGround(SKPoint point) => new(point.X / Camera.PixelsPerUnit, 0, -point.Y / PixelsPerDepth);

    public PropPicture PictureOf(Prop prop) => new(prop, prop.Glow is null ? Place.Light : SKColors.White, Place.Haze);

    // The ground before a landmark, where a tree would hide its gate.
    private static Clearing Forecourt(Prop landmark) =>
        new(
            OnGround(new SKPoint(landmark.X, Horizon)),
            landmark.Picture.NaturalSize.Width * landmark.Scale / Camera.PixelsPerUnit / 4,
            1.2f);

    private IEnumerable<Clearing> Pave(IReadOnlyList<Vector3> road)
    {
        for (var i = 0; i + 1 < road.Count; i++)
        {
            var (from, to) = (road[i], road[i + 1]);
            var leaving = from + ((to - road[Math.Max(i - 1, 0)]) / 6);
            var arriving = to - ((road[Math.Min(i + 2, road.Count - 1)] - from) / 6);
            var steps = 1 + (int)(Vector3.Distance(from, to) * 3.5f);
            for (var step = 0; step <= steps; step++)
            {
                var (t, u) = ((float)step / steps, 1 - ((float)step / steps));
                var point = (u * u * u * from) + (3 * u * u * t * leaving) + (3 * u * t * t * arriving) + (t * t * t * to);
                yield return new Clearing(point, RoadRadius * (1 - (point.Z * 0.025f)) * random.Between(0.94f, 1.06f));
            }
        }
    }

    // Small ovals round a square's rim take the compass's line out of it.
    private IEnumerable<Clearing> Fray(Clearing square)
    {
        yield return square;
        for (var angle = 0f; angle < MathF.Tau; angle += 1.4f / (square.RadiusX + square.RadiusZ))
        {
            var rim = new Vector3(MathF.Cos(angle) * (square.RadiusX - 0.5f), 0, MathF.Sin(angle) * (square.RadiusZ - 0.4f));
            yield return new Clearing(square.Centre + rim, random.Between(0.6f, 1.2f), random.Between(0.4f, 0.8f));
        }
    }

    private IEnumerable<Clearing> DigPools()
    {
        for (var tries = Area.Width / 130; tries > 0; tries--)
        {
            var pool = new Clearing(OnGround(Anywhere(Horizon + 50, Area.Bottom)), random.Between(1.2f, 2.2f), random.Between(0.9f, 1.3f));
            if (IsFree(pool.Centre, pool.RadiusX))
            {
                taken.Add(pool);
                yield return pool;
            }
        }
    }

    private IEnumerable<(Prop Prop, SKPoint Foot, SKSize Size)> Scatter(Prop prop)
    {
        // A wall has its own furniture, which the props keep clear of.
        var (fringe, top) = Place.Wall is null ? (FringeShare, Horizon + 12) : (0, Horizon + 60);
        var natural = prop.Picture.NaturalSize;
        for (var tries = prop.Count * (1 + fringe) * Area.Width / 1280 * HalfHeight / HalfView; tries > 0; tries--)
        {
            var onFringe = random.Between(0, 1 + fringe) > 1;
            var foot = Anywhere(top, onFringe ? top + 32 : Area.Bottom);

            // Few sizes mean few rasters.
            var nearness = (foot.Y - Horizon + random.Between(-28, 72)) / 170;
            var scale = prop.Scale * PropScales[Math.Clamp((int)nearness, 0, PropScales.Length - 1)];
            var size = new SKSize(natural.Width * scale, natural.Height * scale);
            var radius = size.Width / Camera.PixelsPerUnit * 0.35f;
            if (Enumerable.Range(0, 3).All(part => IsFree(OnGround(foot - new SKPoint(0, size.Height * part * 0.4f)), radius)))
            {
                taken.Add(new Clearing(OnGround(foot), radius * 0.7f));
                yield return (prop, foot, size);
            }
        }
    }

    private SKPoint Anywhere(float top, float bottom) => new(random.Between(Area.Left, Area.Right), random.Between(top, bottom));

    private bool IsFree(Vector3 point, float margin) => !taken.Exists(clearing => clearing.Contains(point, margin));
}
