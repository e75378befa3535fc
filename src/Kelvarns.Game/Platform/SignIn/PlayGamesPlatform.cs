namespace Kelvarns.Game.Platform.SignIn;

/// <summary>
/// The platform's game account. The desktop has none, so signing in fails and the own-account form follows; a host that
/// has one publishes a subclass. Each callback comes once, on the game's thread.
/// </summary>
public class PlayGamesPlatform
{
    public static PlayGamesPlatform Instance => PerRun.Shared<PlayGamesPlatform>();

    public virtual void Activate() => Log.Info("There is no platform account on the desktop.");

    public virtual void Authenticate(Action<SignInStatus> callback) => callback(SignInStatus.InternalError);

    /// <summary>Asks for the authorisation code that <see cref="PlayGamesAuthProvider"/> takes.</summary>
    public virtual void RequestServerSideAccess(bool forceRefreshToken, Action<string> callback) => callback("");
}
