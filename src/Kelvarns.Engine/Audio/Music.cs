namespace Kelvarns.Engine.Audio;

/// <summary>Loops a sound of the content for as long as it is live, so it ends with its scene.</summary>
public sealed class Music(string name) : Component
{
    private IAudioLoop? loop;

    /// <summary>From 0 to 1, under <see cref="Sounds.MasterVolume"/>.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private float Loudness => Volume * Sounds.MasterVolume;

    /// <summary>Plays a sound once at this music's volume, over the music.</summary>
    public void PlayOneShot(string sound) => Sounds.Play(sound, Volume);

    protected override void OnEnable() =>
        loop = PerRun.Shared<SoundBank>().Find(name) is { } sound ? Stage.Current.Host.Audio.Loop(sound) : null;

    protected override void OnLateUpdate() => loop?.SetVolume(Loudness);

    protected override void OnDisable()
    {
        loop?.Dispose();
        loop = null;
    }
}
