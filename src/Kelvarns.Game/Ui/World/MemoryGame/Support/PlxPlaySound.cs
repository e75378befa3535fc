namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Plays a sound through the scene's sound object, at its volume, when its object first shows or when asked.</summary>
public sealed class PlxPlaySound(string sound, bool playOnStart = true) : Component
{
    private Music? source;

    public string soundSourceTag { get; init; } = "Sound";

    /// <summary>Over whatever the sound object plays; without one, or without a sound, nothing is heard.</summary>
    public void PlaySound(string clip)
    {
        source = source is { IsDestroyed: false } ? source : PlxTags.Find(soundSourceTag)?.Get<Music>();
        if (clip.Length > 0 && source is not null)
        {
            source.PlayOneShot(clip);
        }
    }

    public void PlaySoundCurrent() => PlaySound(sound);

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySound(sound);
        }
    }
}
