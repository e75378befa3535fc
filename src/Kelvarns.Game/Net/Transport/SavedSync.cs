namespace Kelvarns.Game.Net.Transport;

/// <summary>A sync as the journal keeps it: the request as it goes over the wire, and what the queue needs to know of it.</summary>
internal sealed record SavedSync(string Json, string? Field, string? SubType)
{
    public bool MayHaveLeft { get; init; }

    public OutgoingRequest ToRequest() => new(HttpDataType.SYNC_PLAYER, Json, Field) { SubType = SubType };
}
