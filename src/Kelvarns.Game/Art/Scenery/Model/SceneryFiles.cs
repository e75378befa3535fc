using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvarns.Game.Art.Scenery.Model;

/// <summary>Reads the files of content/scenery, each once in a run.</summary>
public sealed class SceneryFiles
{
    private const string Fallback = "scenery/kingdom.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<string, Place> places = [];

    /// <summary>The look of a place, by its name or its scene's. A place without a file looks like the town.</summary>
    public static Place Load(string name)
    {
        var known = PerRun.Shared<SceneryFiles>().places;
        if (!known.TryGetValue(name, out var place))
        {
            known[name] = place = Read<Place>(Find(name) ?? Fallback);
        }

        return place;
    }

    /// <summary>The content path of a place's file, or none.</summary>
    public static string? Find(string name) =>
        Stage.Current.Content.List("scenery").FirstOrDefault(file => SameName(Path.GetFileNameWithoutExtension(file), name));

    internal static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(Stage.Current.Content.ReadText(path) ?? "null", Format)
        ?? throw new FileNotFoundException($"There is no scenery {path}.");

    internal static bool SameName(string one, string other) => Letters(one).Equals(Letters(other), StringComparison.OrdinalIgnoreCase);

    // A file is named by its place's letters alone, so that a scene's name finds it as well as the name that players see.
    private static string Letters(string name) => string.Concat(name.Where(char.IsLetter));

    private sealed class ColorConverter : JsonConverter<SKColor>
    {
        public override SKColor Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            SKColor.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is #rrggbb or #aarrggbb.");

        public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
