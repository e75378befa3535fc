/*
 * Switches the sound object between two volumes and keeps the choice in the settings. OnCreate
 * restores the stored volume, and ToggleSound flips it; both end in SetSound, which stores the
 * value, dims the button and sets the volume.
 */
namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Makes its button switch the volume of the scene's sound object, and remembers the choice.</summary>
public sealed class PlxToggleSound(Widget button) : Component
{
    private Music? soundObject;

    public string soundObjectTag { get; init; } = "Sound";

    public string playerPref { get; init; } = "SoundVolume";

    public float currentState { get; private set; } = 1;

    public float volumeOn { get; init; } = 1;

    public float volumeOff { get; init; }

    public void ToggleSound()
    {
        // Anything other than exactly volumeOn counts as off: from a stored 0.4, the first press
        // goes to 1.
        currentState = currentState == volumeOn ? volumeOff : volumeOn;
        SetSound();
    }

    public void StartSound() => FindSoundObject()?.Enabled = true;

    protected override void OnCreate()
    {
        currentState = Stage.Current.Settings.GetFloat(playerPref, FindSoundObject()?.Volume ?? currentState);
        SetSound();
    }

    private void SetSound()
    {
        Stage.Current.Settings.Set(playerPref, currentState);
        button.Alpha = currentState == volumeOn ? 1 : 0.5f;
        FindSoundObject()?.Volume = currentState;
    }

    /// <summary>
    /// Keeps the object found until it is destroyed, then looks again, as when a scene's copy of
    /// the music gives way to one already playing.
    /// </summary>
    private Music? FindSoundObject() =>
        soundObject is { IsDestroyed: false } ? soundObject : soundObject = PlxTags.Find(soundObjectTag)?.Get<Music>();
}
