namespace Kelvarns.Engine.Audio;

/// <summary>The host's loudspeaker. Volumes run from 0 to 1.</summary>
public interface IAudioOutput
{
    void Play(SoundRecipe sound, float volume);

    /// <summary>Starts a loop, which is inaudible until it is given a volume; none if nothing can be heard.</summary>
    IAudioLoop? Loop(SoundRecipe sound);
}
