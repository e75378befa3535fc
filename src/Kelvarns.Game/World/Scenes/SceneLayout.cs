namespace Kelvarns.Game.World.Scenes;

/// <summary>A file of content/scenes: what stands in the town, a location or a forgotten dungeon. See docs/scenes.md.</summary>
public sealed class SceneLayout
{
    public const string Folder = "scenes";

    /// <summary>The place whose scenery it has, if not its own.</summary>
    public string? Scenery { get; init; }

    /// <summary>How far the ground reaches to each side; without it, as far as the battle points need.</summary>
    public float? HalfWidth { get; init; }

    public List<PointLayout> Points { get; init; } = [];

    public List<ResourceObjectTemplate> Resources { get; init; } = [];

    public List<TreasureQuest> Chests { get; init; } = [];

    public List<DungeonTemplate> Entrances { get; init; } = [];

    /// <summary>The scenes that its warp portals lead to.</summary>
    public List<string> Portals { get; init; } = [];

    public List<BuildingLayout> Buildings { get; init; } = [];

    public List<PropLayout> Props { get; init; } = [];

    public List<List<Vector2>> Roads { get; init; } = [];

    public List<SquareLayout> Squares { get; init; } = [];

    /// <summary>Where the player's own tent stands.</summary>
    public Vector2? Camp { get; init; }

    /// <summary>The middle of each region of other players' camps, from the lowest levels up.</summary>
    public List<Vector2> CampRegions { get; init; } = [];

    /// <summary>Where the locations' badges stand: none, or one for each location.</summary>
    public List<BadgeLayout> Badges { get; init; } = [];

    /// <summary>The names of the scenes that have a file.</summary>
    public static IEnumerable<string> Names => Stage.Current.Content.List(Folder).Select(Path.GetFileNameWithoutExtension).OfType<string>();

    public static bool Exists(string sceneName) => Stage.Current.Content.Find(PathOf(sceneName)) is not null;

    /// <exception cref="ContentException">The file is broken, or disagrees with the catalogue.</exception>
    public static SceneLayout Load(string sceneName)
    {
        var layout = ContentReader.Current.ReadFile<SceneLayout>(PathOf(sceneName));
        return layout.FindFault(BattleMapConfiguration.Of(sceneName)) is { } fault
            ? throw new ContentException($"{PathOf(sceneName)}: {fault}")
            : layout;
    }

    /// <summary>A file's [x, z] as a point of the ground.</summary>
    public static Vector3 OnGround(Vector2 at) => new(at.X, 0, at.Y);

    private static string PathOf(string sceneName) => $"{Folder}/{sceneName}.json";

    private string? FindFault(BattleMapConfiguration map)
    {
        var wayside = Resources.Count + Chests.Count + Entrances.Count + Portals.Count;
        if (GameDatabase.Current.GetWorldLocation(map.battleMapId) is { } location && location.totalCampsCount != Points.Count)
        {
            return $"it has {Points.Count} points, but its location's totalCampsCount is {location.totalCampsCount}.";
        }

        if (map.forgottenDungeonTemplate is { enemies: [] } || (!map.isForgottenDungeon && Points.Exists(point => point.Monsters is [])))
        {
            return "a point has no monsters.";
        }

        if (Chests.Find(chest => chest.battleMapId != map.battleMapId) is { } stray)
        {
            return $"chest {stray.questId} belongs to map {stray.battleMapId}.";
        }

        if (Portals.Find(target => !Exists(target)) is { } nowhere)
        {
            return $"a portal leads to \"{nowhere}\", which has no scene file.";
        }

        if (CampRegions.Count is not (0 or WorldMapController.TOTAL_REGIONS))
        {
            return $"there must be {WorldMapController.TOTAL_REGIONS} camp regions or none.";
        }

        int BadgesOf(WorldLocation location) => Badges.Count(badge => badge.Location == location);
        if (Badges.Count > 0 && GameDatabase.Current.worldLocations.Find(location => BadgesOf(location) != 1) is { } unplaced)
        {
            var badges = BadgesOf(unplaced) is 0 ? "no badge" : $"{BadgesOf(unplaced)} badges";
            return $"{unplaced.locationName} has {badges}; give each location one, or none.";
        }

        return wayside > Trail.Room(Points.Count) ? $"its road has room for {Trail.Room(Points.Count)} things, not {wayside}." : null;
    }
}
