using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery;

/// <summary>Where the town and the locations lie on the picture <c>art:world-map</c>.</summary>
public static class WorldMapSpots
{
    /// <summary>A place's spot, as fractions from the top left corner; the middle for a place that is not on the map.</summary>
    public static Vector2 Of(string place) => Find(place) ?? new Vector2(0.5f);

    public static bool Has(string place) => Find(place) is not null;

    private static Vector2? Find(string place) =>
        SceneryFiles.Read<Dictionary<string, float[]>>("art/world-map.json")
            .Where(spot => SceneryFiles.SameName(spot.Key, place))
            .Select(spot => (Vector2?)new Vector2(spot.Value))
            .FirstOrDefault();
}
