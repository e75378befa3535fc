namespace Kelvarns.Game.Net.Transport;

/// <summary>A request ready to leave. <paramref name="Field"/> names what a sync overwrites; one without it must not land twice.</summary>
public sealed record OutgoingRequest(HttpDataType Kind, string Json, string? Field = null)
{
    /// <summary>What a request of the first shape carries, such as "gold".</summary>
    public string? SubType { get; init; }

    /// <summary>Called when a query has ended, with whether it was answered. One that was not may still have been carried out.</summary>
    public Action<bool>? Ended { get; init; }

    /// <summary>For a sync, the account's revision that the login reply gave before it was made, if the server keeps one.</summary>
    public long? Since { get; init; }

    // The body of a login holds the password, so it must never find its way into a message.
    public override string ToString() => (Field ?? SubType) is { } name ? $"{Kind} {name}" : Kind.ToString();
}
