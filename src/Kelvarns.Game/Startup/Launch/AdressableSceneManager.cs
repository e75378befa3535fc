using Kelvarns.Game.Platform.Downloads;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Startup.Launch;

/// <summary>Downloads the content, and loads every scene after the first.</summary>
public sealed class AdressableSceneManager : Component
{
    private readonly LoadingPanel firstLoadingScenePanel = new(isFirst: true);
    private readonly LoadingPanel fastLoadingScenePanel = new(isFirst: false);
    private Routine? loading;

    public static AdressableSceneManager Instance => PerRun.Require<AdressableSceneManager>();

    public bool IsLoading => loading?.IsRunning == true;

    /// <summary>Fetches what the content host has changed, and goes on to the start-up scene.</summary>
    public void StartDownloading() => Run(InitDownload());

    /// <summary>Replaces the current scene in the next frame. Of two loads asked for at once, the later wins.</summary>
    public void LoadScene(string sceneAddress)
    {
        loading?.Stop();
        loading = Run(Load(sceneAddress, firstLoadingScenePanel.Active ? firstLoadingScenePanel : fastLoadingScenePanel));
    }

    public void HideLoadingPanel() => firstLoadingScenePanel.Active = fastLoadingScenePanel.Active = false;

    /// <summary>The first-loading panel, for a download to report on.</summary>
    public LoadingPanel ShowLoadingPanel()
    {
        fastLoadingScenePanel.Active = false;
        firstLoadingScenePanel.ShowProgress(0, "");
        return firstLoadingScenePanel;
    }

    protected override void OnCreate()
    {
        PerRun.Publish(this);
        Owner.Add(firstLoadingScenePanel);
        Owner.Add(fastLoadingScenePanel);
    }

    private static float BToKb(long bytes) => bytes / 1000f;

    private IEnumerable<Wait> InitDownload()
    {
        var panel = ShowLoadingPanel();
        var catalogue = new ContentCatalogue(GameSettings.Current.ContentHost);
        var missing = catalogue.InitializeAsync();
        yield return Wait.For(missing);
        if (HasFailed(missing))
        {
            yield break;
        }

        var (downloadedKb, totalDownloadSizeKb) = (0f, BToKb(missing.Result.Sum(entry => entry.Size)));
        Log.Info(string.Format(Texts.DeviceCulture, "Download kbs required: {0}", totalDownloadSizeKb));
        foreach (var entry in missing.Result)
        {
            var download = catalogue.Fetch(entry);
            yield return Wait.For(Run(download.Follow(part => Report(downloadedKb + (part * BToKb(entry.Size))))));
            if (HasFailed(download.Completion))
            {
                yield break;
            }

            downloadedKb += BToKb(entry.Size);
        }

        Log.Info("Finished");
        catalogue.Mount();
        LoadScene(SceneCatalogue.AddressOf(InitialScreenManager.SceneName));

        void Report(float kb)
        {
            var done = totalDownloadSizeKb > 0 ? kb / totalDownloadSizeKb : 1;
            var text = string.Format(
                Texts.DeviceCulture, Texts.Translate("Download progress: {0:0.00}% - {1:G7}kb /{2:G7}kb"), done * 100, kb, totalDownloadSizeKb);
            panel.ShowProgress(done, text);
            Log.Info(text);
        }
    }

    private bool HasFailed(Task step)
    {
        if (!step.IsCompletedSuccessfully)
        {
            Log.Error($"The content could not be downloaded: {step.FailureText()}");
            firstLoadingScenePanel.ShowDownloadFailure(step, retry: StartDownloading);
        }

        return !step.IsCompletedSuccessfully;
    }

    private IEnumerable<Wait> Load(string sceneAddress, LoadingPanel panel)
    {
        // A scene is built in one go, so the panel is given a frame to be drawn at the start of the load.
        panel.ShowProgress(0, Texts.Format("{0}%", 0));
        yield return Wait.NextFrame;
        if (Build(sceneAddress, panel))
        {
            panel.ShowProgress(1, "100%");

            // The load is reported done one frame before its completion is told, as a scene that loads in the background is.
            yield return Wait.NextFrame;
            panel.ShowProgress(1, "Loading world...");
            HideLoadingPanel();
        }
    }

    private bool Build(string sceneAddress, LoadingPanel panel)
    {
        try
        {
            var name = SceneCatalogue.NameAt(sceneAddress);
            Stage.Current.LoadScene(name, () => SceneCatalogue.Build(name));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load scene: {failure.Message}");
            PerRun.Find<GameController>()?.HideGlobalLoader();
            panel.ShowFailure("The world could not be loaded.", failure.Message, WayOn(sceneAddress, panel));

            // Broken content is the player's mishap; anything else is a defect of the game.
            if (failure is not ContentException)
            {
                Log.Exception(failure);
            }

            return false;
        }
    }

    private Button[] WayOn(string sceneAddress, LoadingPanel panel)
    {
        if (panel == firstLoadingScenePanel)
        {
            return [new Button("Try again", StartDownloading, ButtonStyle.Primary)];
        }

        var town = SceneCatalogue.AddressOf(GameController.TownScene);
        return
        [
            new Button("Try again", () => LoadScene(sceneAddress), ButtonStyle.Primary).Named(nameof(LoadScene)),
            new Button("Back to town", () => LoadScene(town)) { Name = "BackToTown", Active = sceneAddress != town },
        ];
    }
}
