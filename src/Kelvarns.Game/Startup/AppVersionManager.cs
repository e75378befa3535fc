/*
 * Takes the launch from the first screen to the start of the downloads. OnStart puts the stored
 * choices into the dropdowns, adds the screen and runs AskServer, a routine that waits for the
 * server's version and leaves the screen showing ready, outdated or a failure. Continue then reads
 * the dropdowns back, applies and stores both choices, and hands over to AdressableSceneManager.
 */
using System.Net.Http;
using Kelvarns.Game.Platform;
using Kelvarns.Game.Startup.Launch;

namespace Kelvarns.Game.Startup;

/// <summary>Runs the launch screen: checks the server's version, and applies the language and the quality.</summary>
public sealed class AppVersionManager : Component
{
    public const int ApiVersion = 3;

    private const string LanguageKey = "lang";
    private const string QualityKey = "quality";
    /// <summary>
    /// Stored as 1 along with a quality, so that a chosen quality of 0 can be told from no choice
    /// at all.
    /// </summary>
    private const string QualitySetKey = "qualitySet";
    private const int FirstQuality = 1;

    public static AppVersionManager Instance => PerRun.Require<AppVersionManager>();

    /// <summary>Shows the developer panel and lifts several checks.</summary>
    public static bool isDevState => PerRun.Find<GameSettings>()?.IsDevState == true;

    public GameLanguage GameLanguage { get; set; }

    /// <summary>
    /// Made on first use, because a field initialiser could not pass this object to the screen.
    /// </summary>
    private LaunchScreen screen => field ??= new LaunchScreen(this);

    private static StoredSettings Stored => Stage.Current.Settings;

    public void CheckVersion() => Run(AskServer());

    public void Continue()
    {
        GameLanguage = screen.languageDropdown.Selected == 1 ? GameLanguage.POLISH : GameLanguage.ENGLISH;
        Stage.Current.QualityLevel = screen.qualityDropdown.Selected;
        ChangeLanguage(screen.languageDropdown.Selected);
        ChangeQuality(screen.qualityDropdown.Selected);
        screen.ShowStarting();
        After(0.1f, AdressableSceneManager.Instance.StartDownloading);
    }

    public void ChangeLanguage(int index) => Stored.Set(LanguageKey, index);

    /// <summary>
    /// Only stores the choice; the quality takes effect where Continue sets the stage's
    /// QualityLevel.
    /// </summary>
    public void ChangeQuality(int index)
    {
        Stored.Set(QualityKey, index);
        Stored.Set(QualitySetKey, 1);
    }

    public void OpenGooglePlay() => OutboundLinks.Open(GameSettings.Current.StorePage);

    public void OpenDiscord() => OutboundLinks.Open(GameSettings.Current.LaunchCommunityInvite);

    protected override void OnCreate() => PerRun.Publish(this);

    protected override void OnStart()
    {
        // Index 1 is Polish, as in Continue; any other stored number selects index 0, English.
        screen.languageDropdown.Selected = Stored.GetInt(LanguageKey) == 1 ? 1 : 0;
        screen.qualityDropdown.Selected = Stored.GetInt(QualitySetKey) == 0 ? FirstQuality : Stored.GetInt(QualityKey);
        Stage.Current.Scene.Add(screen);
        CheckVersion();
    }

    private IEnumerable<Wait> AskServer()
    {
        screen.ShowChecking();
        var request = ServerVersion.RequestAsync(GameSettings.Current.ServerAddress);
        yield return Wait.For(request);
        // A cancelled request ends up here as well as a failed one, so the branches below can read
        // Result without waiting or throwing.
        if (!request.IsCompletedSuccessfully)
        {
            Log.Error($"Error While Sending: {request.FailureText()}");

            // A server that answers with an error status was reached: the connection is not what to check.
            screen.ShowFailure(request.Exception?.InnerException is HttpRequestException { StatusCode: not null }
                ? "The game server refused the request. Check the server address, or try again later."
                : "The game server could not be reached. Check your connection and try again.");
        }
        else if (ServerVersion.Read(request.Result) is not { } served)
        {
            // The request itself succeeded but Read gave null, so the player is not told to check
            // the connection.
            Log.Error("The server's version could not be read.");
            screen.ShowFailure("The game server's answer could not be read. Please try again later.");
        }
        else if (served.Accepts(ApiVersion))
        {
            screen.ShowReady();
        }
        else
        {
            Log.Info("Invalid version:");
            Log.Info($"{served.Current}");
            Log.Info($"{ApiVersion}");
            screen.ShowOutdated();
        }
    }
}
