namespace Kelvarns.Engine.Tests.Support;

/// <summary>A loudspeaker that notes what it is given.</summary>
public sealed class RecordingOutput : IAudioOutput, IAudioLoop
{
    public List<(SoundRecipe Sound, float Volume)> Played { get; } = [];

    /// <summary>The volume of the loop, while one is playing.</summary>
    public float? LoopVolume { get; private set; }

    public void Play(SoundRecipe sound, float volume) => Played.Add((sound, volume));

    public IAudioLoop Loop(SoundRecipe sound) => this;

    public void SetVolume(float volume) => LoopVolume = volume;

    public void Dispose() => LoopVolume = null;
}
