namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Plays a sound when its object first shows, or when asked.</summary>
public sealed class PlxPlaySound(string sound, bool playOnStart = true) : Component
{
    public void PlaySoundCurrent() => Sounds.Play(sound);

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySoundCurrent();
        }
    }
}
