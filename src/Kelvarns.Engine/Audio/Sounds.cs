namespace Kelvarns.Engine.Audio;

/// <summary>Plays the content's sounds by name. For a loop, attach a <see cref="Music"/>.</summary>
public static class Sounds
{
    /// <summary>Scales every sound and all music, from 0 to 1.</summary>
    public static float MasterVolume
    {
        get => Bank.MasterVolume;
        set => Bank.MasterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The recipes of content/sounds.</summary>
    public static IReadOnlyDictionary<string, SoundRecipe> All => Bank.Recipes;

    private static SoundBank Bank => PerRun.Shared<SoundBank>();

    /// <summary>Plays a sound once, over whatever is playing. An unknown name is logged as a defect.</summary>
    public static void Play(string name, float volume = 1) => Bank.Play(name, volume);
}
