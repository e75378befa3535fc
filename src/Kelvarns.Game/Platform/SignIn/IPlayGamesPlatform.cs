namespace Kelvarns.Game.Platform.SignIn;

/// <summary>The platform's game account. Each callback comes once, on the game's thread.</summary>
public interface IPlayGamesPlatform
{
    void Activate();

    void Authenticate(Action<SignInStatus> callback);

    /// <summary>Asks for the authorisation code that <see cref="IFirebaseAuth"/> takes.</summary>
    void RequestServerSideAccess(bool forceRefreshToken, Action<string> callback);
}
