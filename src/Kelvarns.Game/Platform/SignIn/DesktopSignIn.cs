namespace Kelvarns.Game.Platform.SignIn;

/// <summary>The desktop has no platform account: signing in always fails, and the own-account form follows.</summary>
public sealed class DesktopSignIn : IPlayGamesPlatform, IFirebaseAuth
{
    public void Activate() => Log.Info("There is no platform account on the desktop.");

    public void Authenticate(Action<SignInStatus> callback) => callback(SignInStatus.InternalError);

    public void RequestServerSideAccess(bool forceRefreshToken, Action<string> callback) => callback("");

    public Task<PlatformUser> SignInAndRetrieveDataWithCredentialAsync(string authCode) =>
        Task.FromException<PlatformUser>(new PlatformNotSupportedException("There is no platform account on the desktop."));
}
