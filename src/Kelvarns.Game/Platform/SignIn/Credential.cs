namespace Kelvarns.Game.Platform.SignIn;

/// <summary>A provider's proof of who the player is.</summary>
public sealed record Credential(string Provider, string Secret)
{
    // Whoever holds the secret can sign in, so it stays out of messages.
    public override string ToString() => Provider;
}
