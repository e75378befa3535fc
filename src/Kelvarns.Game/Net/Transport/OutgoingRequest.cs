namespace Kelvarns.Game.Net.Transport;

/// <summary>A request ready to leave. <paramref name="Field"/> names what a sync overwrites; one without it must not land twice.</summary>
public sealed record OutgoingRequest(HttpDataType Kind, string Json, string? Field = null)
{
    /// <summary>Called when a query has ended, with whether it was answered. One that was not may still have been carried out.</summary>
    public Action<bool>? Ended { get; init; }

    // The body of a login holds the password, so it must never find its way into a message.
    public override string ToString() => Field is null ? Kind.ToString() : $"{Kind} {Field}";
}
