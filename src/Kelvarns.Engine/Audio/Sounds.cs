namespace Kelvarns.Engine.Audio;

/// <summary>Plays the content's sounds by name.</summary>
public static class Sounds
{
    public static void Play(string name, float volume = 1)
    {
        // SEAM
    }
}
