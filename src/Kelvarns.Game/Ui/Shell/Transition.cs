using Kelvarns.Game.Startup.Launch;

namespace Kelvarns.Game.Ui.Shell;

/// <summary>The one way to change scene: cover the screen, load, uncover. Taps are held back meanwhile.</summary>
public sealed class Transition : Layer
{
    private readonly Scrim overlay = new();

    private Transition()
        : base(UiOrder.Transition) => Add(overlay);

    /// <summary>Whether a scene change is under way.</summary>
    public static bool IsRunning => Stage.Current.Persistent.Children.Any(child => child is Transition);

    /// <summary>Changes scene with the usual half second of black.</summary>
    public static void LoadLevel(string level) => LoadLevel(level, 0.5f, SKColors.Black);

    public static void LoadLevel(string level, float duration, SKColor fadeColor)
    {
        var transition = Stage.Current.Persistent.Add(new Transition());
        transition.Run(transition.Fade(level, duration / 2, fadeColor));
    }

    private IEnumerable<Wait> Fade(string level, float half, SKColor color)
    {
        yield return Wait.For(this.Tween(half, t => overlay.Color = color.Faded(t), Ease.Linear));
        yield return Wait.NextFrame;
        Log.Guard(() => AdressableSceneManager.Instance.LoadScene(SceneCatalogue.AddressOf(level)));
        yield return Wait.Until(() => PerRun.Find<AdressableSceneManager>()?.IsLoading != true);

        // The frame that built and first drew the scene is a long one, and must not count as part of the fade.
        yield return Wait.NextFrame;
        yield return Wait.For(this.Tween(half, t => overlay.Color = color.Faded(1 - t), Ease.Linear));
        Destroy();
    }
}
