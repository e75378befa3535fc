namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Makes its button switch the scene's music and sounds, and remembers the choice. Other scenes keep their volume.</summary>
public sealed class PlxToggleSound(Widget button) : Component
{
    private const string playerPref = "SoundVolume";
    private const float volumeOn = 1;
    private const float volumeOff = 0;

    private float currentState;
    private float volumeElsewhere;

    public void ToggleSound()
    {
        currentState = currentState == volumeOn ? volumeOff : volumeOn;
        SetSound();
    }

    protected override void OnCreate()
    {
        volumeElsewhere = Sounds.MasterVolume;
        currentState = Stage.Current.Settings.GetFloat(playerPref, volumeElsewhere);
        SetSound();
    }

    protected override void OnDestroy() => Sounds.MasterVolume = volumeElsewhere;

    private void SetSound()
    {
        Stage.Current.Settings.Set(playerPref, currentState);
        button.Alpha = currentState == volumeOn ? 1 : 0.5f;
        Sounds.MasterVolume = currentState;
    }
}
