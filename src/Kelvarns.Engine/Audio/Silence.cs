namespace Kelvarns.Engine.Audio;

/// <summary>The output of a run that nobody listens to. Nothing is synthesised for it.</summary>
public sealed class Silence : IAudioOutput
{
    public void Play(SoundRecipe sound, float volume) { }

    public IAudioLoop? Loop(SoundRecipe sound) => null;
}
