namespace Kelvarns.Game.Platform.SignIn;

/// <summary>How a platform sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
