/*
 * Loads the content's sound recipes on first use and decides whether a request to play one reaches
 * the host's audio output. Play scales the volume, gets the recipe through Find and drops repeats
 * that follow too closely. Music calls Find alone, to start its loop.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvarns.Engine.Audio;

/// <summary>The run's sounds by name, and when each was last heard.</summary>
internal sealed class SoundBank
{
    /// <summary>Copies of one sound that start closer together than this only add up to a loud one.</summary>
    private const double ShortestGap = 0.05;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        Converters = { new JsonStringEnumConverter<Timbre>() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<string, double> lastPlayed = [];

    public float MasterVolume { get; set; } = 1;

    public Dictionary<string, SoundRecipe> Recipes => field ??= Load(Stage.Current.Content);

    public void Play(string name, float volume)
    {
        volume = Math.Clamp(volume, 0, 1) * MasterVolume;
        // Played at 1.00 s, a sound is dropped at 1.03 s; that leaves the stored time alone, so a
        // request at 1.06 s is heard.
        var isEcho = lastPlayed.TryGetValue(name, out var last) && Clock.UnscaledTime - last < ShortestGap;
        if (Find(name) is { } sound && volume > 0 && !isEcho)
        {
            lastPlayed[name] = Clock.UnscaledTime;
            Stage.Current.Host.Audio.Play(sound, volume);
        }
    }

    public SoundRecipe? Find(string name)
    {
        if (!Recipes.TryGetValue(name, out var sound))
        {
            Log.Exception(new KeyNotFoundException($"There is no sound named \"{name}\"."));
        }

        return sound;
    }

    /// <summary>
    /// A name that occurs in two files makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, SoundRecipe> Load(ContentFiles content) => content.List("sounds")
        .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, SoundRecipe>>(content.ReadText(file) ?? "{}", Format) ?? [])
        .ToDictionary();
}
