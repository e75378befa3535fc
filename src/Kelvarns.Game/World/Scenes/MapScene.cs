using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.World.Scenes;

/// <summary>The town, a location or a forgotten dungeon's map, built from its scene file.</summary>
public sealed class MapScene : SceneObject
{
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
        configuration.battlePoints = [.. layout.Points.Select(PlacePoint)];
        PlaceWayside();
        PlaceBuildings();
        var regions = layout.CampRegions.Select((at, index) => Place(new CampRegion(index), at, CampRegion.Radius)).ToList();

        var landscape = MakeLandscape(layout.Scenery ?? name);
        var camera = new Camera { Pannable = true, Limits = landscape.CameraLimits };
        camera.Focus = FirstView();
        var battleArea = Add(new BattleArea { Active = false });
        var house = layout.Camp is null ? null : Attach(new CampController()).House;
        Attach(new ScreenTouchBehaviour(camera));
        Attach(new BattleMapController(camera, Add(new SceneObject("World") { camera, landscape }), Add(objects), battleArea, house));
        Attach(new QualityObjectsManager(1, landscape.Ambience));
        Attach(configuration);
        if (house is not null)
        {
            Add(house);
        }

        if (regions.Count > 0)
        {
            Attach(new WorldMapController(regions));
        }

        if (name == GameController.TownScene)
        {
            Attach(new OnKingdomLoadedController());
        }
    }

    /// <summary>The town opens on its middle, a location on the furthest point that the player has unlocked.</summary>
    private Vector3 FirstView() =>
        configuration.battlePoints is [var first, ..]
            ? (configuration.battlePoints.LastOrDefault(point => point.IsReached) ?? first).Position with { Z = 0 }
            : Vector3.Zero;

    private BattlePoint PlacePoint(PointLayout plan, int index)
    {
        var point = Place(new BattlePoint(index + 1, plan, configuration), trail.Point(index), new Vector2(2.8f, 3));
        if (point.dragonFlyingObject is { } dragon)
        {
            objects.Add(dragon).Attach(new FlyingDragonController(point.Position));
        }

        return point;
    }

    private void PlaceWayside()
    {
        List<MapObject> things =
        [
            .. layout.Resources.Select((template, index) => new ResourceObject(index + 1, template, configuration)),
            .. layout.Chests.Select(chest => new QuestTreasure(chest)),
            .. layout.Entrances.Select(dungeon => new ForgottenDungeonMapObject(dungeon)),
            .. layout.Portals.Select(target => new WarpPortal(target)),
        ];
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
        if (layout.Points.Count > 0)
        {
            roads.Add(trail.Road);
        }

        var squares = layout.Squares.Select(square => new Clearing(SceneLayout.OnGround(square.At), square.Radius.X, square.Radius.Y, true));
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
