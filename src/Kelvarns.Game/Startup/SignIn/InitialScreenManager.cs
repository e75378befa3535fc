using Kelvarns.Game.Platform.SignIn;
using Kelvarns.Game.Startup.Creation;

namespace Kelvarns.Game.Startup.SignIn;

/// <summary>The start-up scene. It reads the content, brings the game's controller with it and starts the sign-in.</summary>
public sealed class InitialScreenManager : Layer
{
    public const string SceneName = "InitializeScreen";

    private readonly GameDatabase database = ContentLoader.Load(Stage.Current.Content);
    private readonly Label statusText = new(TextStyle.Overlay) { Plain = true };

    public InitialScreenManager()
        : base(UiOrder.Scene)
    {
    }

    /// <summary>The text may hold a player's name, so it is shown as given.</summary>
    public void SetStatusText(string text, params object?[] values) => statusText.Text = Texts.Format(text, values);

    protected override void OnCreate()
    {
        TranslateManager.Instance?.Load();
        Stage.Current.Persistent.Add(new SceneObject("Game") { new GameController { gameDatabase = database }, new Bootstrap() });

        var loginPopup = new LoginPopup();
        var door = Add(new FrontDoor(loginPopup) { statusText.At(Anchor.AcrossBottom, Theme.Gap) });
        Attach(new LoginManager(this, loginPopup, door, Add(new CreateClassPanel().Hidden())));
    }

    protected override void OnStart() => After(0.1f, ProcessGame);

    private void ProcessGame()
    {
        SetStatusText("Logging in...");
        PlayGamesPlatform.Instance.Activate();
        LoginManager.Instance?.LoginGooglePlayGames();
    }
}
