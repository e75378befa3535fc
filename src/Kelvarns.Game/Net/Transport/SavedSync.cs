using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvarns.Game.Net.Transport;

/// <summary>A sync as the journal keeps it: the request as it goes over the wire, and what the queue needs to know of it.</summary>
internal sealed record SavedSync(string Json, string? Field, string? SubType)
{
    public bool MayHaveLeft { get; init; }

    /// <inheritdoc cref="OutgoingRequest.Since"/>
    public long? Since { get; init; }

    /// <summary>
    /// The request to send again. One that names the revision it was made after carries it, so that the server can tell
    /// whether another device has written its field since; without it the server takes the change like any other.
    /// </summary>
    public OutgoingRequest ToRequest() => new(HttpDataType.SYNC_PLAYER, Since is { } since ? Replayed(Json, since) : Json, Field)
    {
        SubType = SubType,
        Since = Since,
    };

    /// <summary>A request that cannot be opened goes as it was kept, and the server refuses it like any other that is malformed.</summary>
    private static string Replayed(string json, long since)
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject envelope && envelope["data"]?.GetValue<string>() is { } text
                && JsonNode.Parse(text) is JsonObject data)
            {
                data["since"] = since;
                envelope["data"] = WireJson.Compact(data);
                return WireJson.Compact(envelope);
            }
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return json;
        }

        return json;
    }
}
