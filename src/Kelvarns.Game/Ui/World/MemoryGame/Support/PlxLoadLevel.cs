namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>The operations of buttons that leave or restart a scene. Both work during a pause, and end it.</summary>
public sealed class PlxLoadLevel(string levelName, string soundLoad) : Component
{
    /// <summary>Lets the button's sound be heard before the scene fades.</summary>
    private const float loadDelay = 0.15f;

    public void LoadLevel() => Schedule(ExecuteLoadLevel);

    public void RestartLevel() => Schedule(ExecuteRestartLevel);

    private static void ExecuteRestartLevel() => Transition.LoadLevel(Stage.Current.Scene.Name);

    private void ExecuteLoadLevel()
    {
        UserInterfaceController.Instance.Show();
        Transition.LoadLevel(levelName);
    }

    private void Schedule(Action step)
    {
        Clock.Scale = 1;
        Sounds.Play(soundLoad);
        StopRoutines();
        After(loadDelay, step);
    }
}
