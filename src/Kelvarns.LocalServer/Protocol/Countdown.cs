namespace Kelvarns.LocalServer.Protocol;

/// <summary>Turns the moments that the server keeps into the seconds that the client counts down.</summary>
internal static class Countdown
{
    /// <summary>Rounds up, so that it is 0 only once the moment has come.</summary>
    public static int SecondsUntil(this DateTimeOffset now, DateTimeOffset moment) =>
        (int)Math.Clamp(Math.Ceiling((moment - now).TotalSeconds), 0, int.MaxValue);
}
