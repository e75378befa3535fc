namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>The operations of buttons that leave or restart a scene. Both work during a pause, and end it.</summary>
public sealed class PlxLoadLevel(string levelName, string soundLoad) : Component
{
    public void LoadLevel()
    {
        UserInterfaceController.Instance.Show();
        Load(levelName);
    }

    public void RestartLevel() => Load(Stage.Current.Scene.Name);

    private void Load(string level)
    {
        Clock.Scale = 1;
        Sounds.Play(soundLoad);
        Transition.LoadLevel(level);
    }
}
