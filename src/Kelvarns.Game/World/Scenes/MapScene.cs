/*
 * Builds a whole map in its constructor from a SceneLayout. The Place methods position each
 * object, add it to the shared parent and record a Clearing for the ground it needs; the landscape
 * is then made from the clearings, and the camera from the landscape. The battle map controller
 * comes after these, as it receives the finished parts. The order matters: whatever is placed
 * after MakeLandscape has no clearing in the landscape.
 */
using Kelvarns.Game.Art.Effects;
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.World.Scenes;

/// <summary>The town, a location or a forgotten dungeon's map, built from its scene file.</summary>
public sealed class MapScene : SceneObject
{
    private static readonly Palette Dust = new(0xffd9cdb8, 0xff8d8170);

    private readonly SceneLayout layout;
    private readonly BattleMapConfiguration configuration;
    private readonly Trail trail;
    private readonly SceneObject objects = new("Map objects");
    private readonly List<Clearing> clearings = [];

    public MapScene(string name)
    {
        layout = SceneLayout.Load(name);
        trail = new Trail(layout.Points.Count);
        configuration = BattleMapConfiguration.Of(name);
        // PlacePoint reads trail and configuration, so both must be set by now.
        configuration.battlePoints = [.. layout.Points.Select(PlacePoint)];
        // Sorted as in worldLocations. SceneLayout.Load accepts only one badge for each location
        // or none at all, so a badge's index here is also its location's.
        configuration.mapBadgeWidgets =
        [
            .. layout.Badges.OrderBy(badge => GameDatabase.Current.worldLocations.IndexOf(badge.Location))
                .Select(badge => Place(new Billboard(new Widget()), badge.At, new Vector2(1.6f, 1.2f))),
        ];
        PlaceWayside();
        PlaceBuildings();
        // ToList places the regions now. A lazy Select would run only when the result is read,
        // after the landscape has been made.
        var regions = layout.CampRegions.Select((at, index) => Place(new CampRegion(index), at, CampRegion.Radius)).ToList();

        var landscape = MakeLandscape(layout.Scenery ?? name);
        // Limits of 0 at top and bottom leave no room to pan up or down.
        var camera = new Camera { Pannable = true, Limits = landscape.CameraLimits with { Top = 0, Bottom = 0 }, Focus = FirstView() };
        var battleArea = Add(new BattleArea { Active = false });
        var house = layout.Camp is null ? null : Add(Attach(new CampController()).House);
        Attach(new ScreenTouchBehaviour(camera));
        var world = Add(new SceneObject("World") { camera, landscape });
        Attach(new BattleMapController(camera, world, Add(objects), battleArea, house));
        Attach(new QualityObjectsManager(1, landscape.Ambience));
        Attach(configuration);
        if (regions.Count > 0)
        {
            Attach(new WorldMapController(regions));
        }

        if (name == GameController.TownScene)
        {
            Attach(new OnKingdomLoadedController());
        }
    }

    /// <summary>A location opens on the furthest point that the player has unlocked.</summary>
    private Vector3 FirstView() => configuration.battlePoints.LastOrDefault(point => point.IsReached)?.Position ?? Vector3.Zero;

    private BattlePoint PlacePoint(PointLayout plan, int index)
    {
        // Ids start at 1, and the player's unlocked points and cool-downs are looked up by them,
        // so reordering the points in a scene file gives a point the progress of another.
        var point = Place(new BattlePoint(index + 1, plan, configuration), trail.Point(index), new Vector2(2.6f, 2.4f));
        clearings.Add(new Clearing(point.Position + (Vector3.UnitZ * 0.4f), 2.5f, 1.5f, Paved: true));
        if (point.dragonFlyingObject is { } dragon)
        {
            // The dust hangs on the point, so it stays at the lair while the dragon, a child of
            // the shared parent, flies off.
            var dust = point.Add(new ParticleEmitter(Sprays.Smoke(Dust)) { Offset = new Vector2(0, -70) });
            objects.Add(dragon).Attach(new FlyingDragonController(point.Position));
            dragon.Attach(new FlyingDragonAnimationController(dust));
        }

        return point;
    }

    private void PlaceWayside()
    {
        // A resource's id follows its order in the file and is the key to its cool-down.
        List<MapObject> things =
        [
            .. layout.Resources.Select((template, index) => new ResourceObject(index + 1, template, configuration)),
            .. layout.Chests.Select(chest => new QuestTreasure(chest)),
            .. layout.Entrances.Select(dungeon => new ForgottenDungeonMapObject(dungeon)),
            .. layout.Portals.Select(target => new WarpPortal(target)),
        ];
        // Zip would silently drop things that have no spot; SceneLayout.Load has already refused a
        // file with more of them than Trail.Room allows.
        foreach (var (thing, spot) in things.Zip(trail.Wayside(things.Count)))
        {
            Place(thing, spot, new Vector2(1.6f, 2));
        }
    }

    private void PlaceBuildings()
    {
        var yard = new Vector2(2.1f, 2.4f);
        layout.Buildings.ForEach(building => Place(new MapInstanceObjectAction(building), building.At, yard));
        layout.Props.ForEach(prop => Place(new Sprite(prop.Picture, MapObject.WidthOf(prop.Picture) * prop.Scale), prop.At, Vector2.One));
        if (layout.Camp is { } at)
        {
            Place(new CampTent(), at, yard);
        }
    }

    private Landscape MakeLandscape(string place)
    {
        List<IReadOnlyList<Vector3>> roads = [.. layout.Roads.Select(road => road.ConvertAll(SceneLayout.OnGround))];
        // A map without points, which has no trail to walk, gets only the roads of its file.
        if (layout.Points.Count > 0)
        {
            roads.Add(trail.Road);
        }

        var squares = layout.Squares.Select(each => new Clearing(SceneLayout.OnGround(each.At), each.Radius.X, each.Radius.Y, Paved: true));
        return new Landscape(place, layout.HalfWidth ?? trail.HalfWidth, roads, [.. clearings, .. squares]);
    }

    private T Place<T>(T thing, Vector2 at, Vector2 room) where T : SceneObject => Place(thing, SceneLayout.OnGround(at), room);

    private T Place<T>(T thing, Vector3 position, Vector2 room) where T : SceneObject
    {
        thing.LocalPosition = position;
        clearings.Add(new Clearing(position, room.X, room.Y));
        return objects.Add(thing);
    }
}
