namespace Kelvarns.Game.Platform.SignIn;

/// <summary>Who a platform sign-in says the player is.</summary>
public sealed record PlatformUser(string UserId, string DisplayName)
{
    // The id is all it takes to log in, so it stays out of messages.
    public override string ToString() => DisplayName;
}
