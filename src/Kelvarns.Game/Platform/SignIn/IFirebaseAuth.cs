namespace Kelvarns.Game.Platform.SignIn;

/// <summary>Exchanges a platform account's authorisation code for the user that the game server knows.</summary>
public interface IFirebaseAuth
{
    /// <summary>May finish on any thread.</summary>
    Task<PlatformUser> SignInAndRetrieveDataWithCredentialAsync(string authCode);
}
