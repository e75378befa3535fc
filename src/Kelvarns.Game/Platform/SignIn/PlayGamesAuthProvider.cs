namespace Kelvarns.Game.Platform.SignIn;

/// <summary>Makes credentials of the platform's game account.</summary>
public static class PlayGamesAuthProvider
{
    public static Credential GetCredential(string authCode) => new("a platform game account", authCode);
}
