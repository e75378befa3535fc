using Kelvarns.Game.Platform;

namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>The operations of buttons that leave or restart a scene or open an address. All work during a pause, and end it.</summary>
public sealed class PlxLoadLevel(string levelName, string soundLoad) : Component
{
    private SceneObject? gameController;
    private Music? soundSource;

    public float loadDelay { get; init; } = 1;

    public string urlName { get; init; } = "";

    public string soundSourceTag { get; init; } = "Sound";

    public void LoadLevel() => Schedule(ExecuteLoadLevel);

    public void RestartLevel() => Schedule(ExecuteRestartLevel);

    public void LoadURL() => Schedule(ExecuteLoadURL);

    /// <summary>Asks the game-wide controller, by name, to start a game, if anything there answers to it.</summary>
    public void StartGame() => gameController?.SendMessage(nameof(StartGame));

    protected override void OnStart()
    {
        gameController = PlxTags.Find(PlxTags.GameController);
        soundSource ??= PlxTags.Find(soundSourceTag)?.Get<Music>();
    }

    private static void ExecuteRestartLevel() => Transition.LoadLevel(Stage.Current.Scene.Name);

    private void ExecuteLoadLevel()
    {
        UserInterfaceController.Instance.Show();
        Transition.LoadLevel(levelName);
    }

    private void ExecuteLoadURL() => OutboundLinks.Open(urlName);

    private void Schedule(Action step)
    {
        Clock.Scale = 1;
        if (soundSource is { IsDestroyed: false } && soundLoad.Length > 0)
        {
            soundSource.PlayOneShot(soundLoad);
        }

        StopRoutines();
        After(loadDelay, step);
    }
}
