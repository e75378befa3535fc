/*
 * Carries the sign-in from the platform's account to the popup that starts the game's own login.
 * LoginGooglePlayGames leads to OnAuthenticated, then to SignIn with the server code, then to
 * OnSignedIn, each step started by the callback of the one before. A refused authentication or a
 * failed credential sign-in ends in the popup's own-account forms instead. The static properties
 * all read and write one shared Identity, which must be filled before the login request goes out.
 */
using Kelvarns.Game.Platform.SignIn;
using Kelvarns.Game.Startup.Creation;

namespace Kelvarns.Game.Startup.SignIn;

/// <summary>Tries the platform's account, then the player's own. It holds the identity that the login request sends.</summary>
public sealed class LoginManager(
    InitialScreenManager initialScreenManager, LoginPopup loginPopup, FrontDoor door, CreateClassPanel createClassPanel) : Component
{
    /// <summary>
    /// Null when no manager has been published, so callers outside the sign-in scene must allow for
    /// that.
    /// </summary>
    public static LoginManager? Instance => PerRun.Find<LoginManager>();

    public static string? userId { get => Who.UserId; set => Who.UserId = value; }

    public static string? userName { get => Who.UserName; set => Who.UserName = value; }

    public static string? customLogin { get => Who.Login; set => Who.Login = value; }

    public static string? customPass { get => Who.Password; set => Who.Password = value; }

    /// <summary>
    /// Looked up on each access, so the static properties hold no state themselves and follow
    /// whichever Identity PerRun hands out.
    /// </summary>
    private static Identity Who => PerRun.Shared<Identity>();

    public void LoginGooglePlayGames()
    {
        loginPopup.SetAsLoginIn();
        Log.Info("Trying to login to Google Play...");
        Log.Info("Logging in to Google Play games...");
        After(1, () => PlayGamesPlatform.Instance.Authenticate(OnAuthenticated));
    }

    /// <summary>
    /// The front door and the class panel take turns: one is switched off in the same step that
    /// switches the other on.
    /// </summary>
    public void ShowCreateClassPanel() => (door.Active, createClassPanel.Active) = (false, true);

    /// <summary>The login request has come to nothing, so the player needs a form to try again with.</summary>
    /// <param name="refused">Whether the server answered and said no.</param>
    public void OnLoginFailed(bool refused) => loginPopup.SetAsFailed(refused);

    protected override void OnCreate() => PerRun.Publish(this);

    private void OnAuthenticated(SignInStatus status)
    {
        Log.Info($"Google Play games login status: {status}");
        if (status == SignInStatus.Success)
        {
            Log.Info("Login with Google Play games successful.");
            initialScreenManager.SetStatusText("Successfull loggin in...");
            PlayGamesPlatform.Instance.RequestServerSideAccess(forceRefreshToken: false, SignIn);
            return;
        }

        initialScreenManager.SetStatusText("Failed to retrieve Google play games authorization code...");
        GameController.Instance.HideGlobalLoader();
        NotificationController.Instance.SetNotification("Cannot login to Google Play...", NotificationType.ERROR);
        Log.Info("Login Unsuccessful");
        // Comes last because it may send a remembered login at once, and the messages above belong
        // to the platform's attempt.
        loginPopup.SetAsCustomLogin();
    }

    private void SignIn(string authCode)
    {
        var credential = PlayGamesAuthProvider.GetCredential(authCode);
        Stage.Current.MainThread.Await(FirebaseAuth.DefaultInstance.SignInAndRetrieveDataWithCredentialAsync(credential), OnSignedIn);
    }

    private void OnSignedIn(Task<PlatformUser> signIn)
    {
        // Covers cancelled and faulted tasks alike, and must come before Result is read, since
        // Result throws for both.
        if (!signIn.IsCompletedSuccessfully)
        {
            Log.Error(signIn.IsCanceled
                ? "SignInAndRetrieveDataWithCredentialAsync was canceled."
                : $"SignInAndRetrieveDataWithCredentialAsync encountered an error: {signIn.FailureText()}");
            loginPopup.SetAsCustomLogin();
            return;
        }

        var user = signIn.Result;
        initialScreenManager.SetStatusText("Greetings adventurer {0}!", user.DisplayName);
        (userId, userName) = user;
        // The identity is stored first because this call starts the login request.
        loginPopup.SetAsGooglePlayLogin(user.DisplayName);
    }

    private sealed class Identity
    {
        public string? UserId { get; set; }

        public string? UserName { get; set; }

        public string? Login { get; set; }

        public string? Password { get; set; }
    }
}
