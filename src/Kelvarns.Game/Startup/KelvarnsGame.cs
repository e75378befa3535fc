using Kelvarns.Game.Startup.Launch;

namespace Kelvarns.Game.Startup;

/// <summary>One run of the game, from its first screen. A host feeds its stage with input and time and has it drawn.</summary>
public sealed class KelvarnsGame
{
    private static readonly TimeSpan SyncGrace = TimeSpan.FromSeconds(3);

    /// <param name="settings">With a server address: where none is set, the host starts the local server and gives that one.</param>
    public KelvarnsGame(HostServices host, GameSettings settings)
    {
        Stage = new Stage(host);
        PerRun.Publish(settings);
        Stage.Persistent.Add(new SceneObject("Language") { new TranslateManager(), new TranslateUiController() });
        Stage.Persistent.Add(new NotificationController());
        Stage.Persistent.Add(new SceneObject("Launch") { new AppVersionManager(), new AdressableSceneManager() });
    }

    public Stage Stage { get; }

    /// <summary>Gives unsent changes a moment to reach the server, and ends the run.</summary>
    public void Quit()
    {
        if (PerRun.Find<GameController>() is { } game)
        {
            game.SyncRunningValues();
            game.FlushSyncs(SyncGrace);
        }

        Stage.Dispose();
    }
}
