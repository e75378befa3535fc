/*
 * Brings the player to the start-up scene through one downloaded scene bundle. Exec either loads
 * the scene directly, when the settings forbid the download, or runs DownloadBundle as a routine
 * that reports to the first-loading panel. That routine fetches the manifest, then the bundle,
 * then unpacks it, and HasFailed is asked after each step whether to stop. A retry goes back to
 * Exec, so it starts again from the manifest.
 */
using Kelvarns.Game.Platform.Downloads;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Startup.Launch;

/// <summary>The other way to the start-up scene: one bundle, whose manifest is its hash. The launch does not take it.</summary>
public sealed class AssetsDownloadingManager(bool shouldUseCache) : Component
{
    private const string manifestUrl = "static/scenes1.manifest";
    private const string assetBundleUrl = "static/scenes1";
    private const string BundleFailure = "Error while downloading manifest. #2";

    /// <summary>Where the start-up scene stands in a bundle that gives it another name.</summary>
    private const int UsualSceneIndex = 5;

    public void Exec()
    {
        var panel = AdressableSceneManager.Instance.ShowLoadingPanel();
        panel.ShowProgress(0, "Downloading... Please wait...");
        if (GameSettings.Current.preventDownloadingAssetBundle)
        {
            Load(InitialScreenManager.SceneName);
        }
        else
        {
            Run(DownloadBundle(panel));
        }
    }

    private static void Load(string scene) => AdressableSceneManager.Instance.LoadScene(SceneCatalogue.AddressOf(scene));

    /// <summary>
    /// Takes the first path that contains the scene's name, with case respected, and otherwise the
    /// sixth entry. With four paths and no match, the index finds nothing and this throws.
    /// </summary>
    private static string StartupScene(List<string> scenes) =>
        scenes.Find(path => path.Contains(InitialScreenManager.SceneName, StringComparison.Ordinal))
        ?? scenes.ElementAtOrDefault(UsualSceneIndex)
        ?? throw new InvalidDataException("The bundle holds no start-up scene.");

    private IEnumerable<Wait> DownloadBundle(LoadingPanel panel)
    {
        Log.Info("Downloading assets...");
        var host = new ContentHost(GameSettings.Current.ContentHost);
        var manifest = host.GetTextAsync(manifestUrl);
        yield return Wait.For(manifest);
        if (HasFailed(manifest, "Error while downloading manifest. #1", panel))
        {
            yield break;
        }

        var bundle = new ContentBundle(host);
        var assetBundleRequest = bundle.Fetch(assetBundleUrl, manifest.Result.Trim(), shouldUseCache);
        // The cast cuts the fraction off, so 0.429 shows as 42%; until there is progress the text
        // stays at "Checking...".
        yield return Wait.For(Run(assetBundleRequest.Follow(done =>
            panel.ShowProgress(done, done > 0 ? Texts.Format("{0}%", (int)(done * 100)) : "Checking..."))));
        if (HasFailed(assetBundleRequest.Completion, BundleFailure, panel))
        {
            yield break;
        }

        Log.Info("Successfull asset download.");
        // Unpacking runs off the game's thread so that frames go on, and an exception from it or
        // from StartupScene ends up in the task, where HasFailed can show it.
        var scene = Task.Run(() => StartupScene(bundle.Unpack()));
        yield return Wait.For(scene);
        if (!HasFailed(scene, BundleFailure, panel))
        {
            Log.Info("Downloading completed!");
            // Set before the load is requested, so the overlay is in place when the scene is
            // built.
            Stage.Current.Content.OverlayDirectory = bundle.Folder;
            Load(Path.GetFileNameWithoutExtension(scene.Result));
        }
    }

    /// <summary>
    /// A cancelled step counts as failed too. Callers must leave the routine on true, since the
    /// panel already offers the retry.
    /// </summary>
    private bool HasFailed(Task step, string logLine, LoadingPanel panel)
    {
        if (!step.IsCompletedSuccessfully)
        {
            Log.Info(logLine);
            Log.Error($"Error downloading manifest: {step.FailureText()}");
            panel.ShowDownloadFailure(step, retry: Exec);
        }

        return !step.IsCompletedSuccessfully;
    }
}
