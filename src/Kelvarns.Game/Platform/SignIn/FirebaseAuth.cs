namespace Kelvarns.Game.Platform.SignIn;

/// <summary>Exchanges a credential for the user that the game server knows. On the desktop that always fails.</summary>
public class FirebaseAuth
{
    public static FirebaseAuth DefaultInstance => PerRun.Shared<FirebaseAuth>();

    /// <summary>May finish on any thread.</summary>
    public virtual Task<PlatformUser> SignInAndRetrieveDataWithCredentialAsync(Credential credential) =>
        Task.FromException<PlatformUser>(new PlatformNotSupportedException($"The desktop cannot sign in with {credential}."));
}
