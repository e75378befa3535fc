using System.Text.Json.Nodes;
using Kelvarns.Game.Net.Transport;

namespace Kelvarns.Game.Net;

/// <summary>Signs a request with the player and the device, puts it into its envelope and hands it to the link.</summary>
public static class HttpRequest
{
    /// <param name="type">The kind of request.</param>
    /// <param name="data">Its own members.</param>
    /// <param name="field">For a sync that is safe to repeat, what it overwrites on the server.</param>
    /// <param name="ended">For a query, told whether it was answered.</param>
    public static void Send(HttpDataType type, JsonObject? data = null, string? field = null, Action<bool>? ended = null)
    {
        data ??= [];
        if (PerRun.Find<CharacterInstance>()?.PlayerCharacter.id is { } playerId)
        {
            data["playerId"] = playerId;
        }

        data["mac"] = DeviceIdentity.Id;
        if (type == HttpDataType.SYNC_PLAYER)
        {
            data["seq"] = SyncSequence.Next();
        }

        var envelope = new Dep_HttpDataPattern(type, WireJson.Compact(data));
        GameController.Instance.HandleHttpRequest(new OutgoingRequest(type, WireJson.Compact(envelope), field)
        {
            SubType = data["type"] is JsonValue subType && subType.TryGetValue<string>(out var name) ? name : null,
            Ended = ended,
        });
    }

    /// <summary>An ending for a query whose caller, left unanswered, would wait for ever or take a later reply for its own.</summary>
    public static Action<bool> IfUnanswered(Action release) => isAnswered =>
    {
        if (!isAnswered)
        {
            release();
        }
    };
}
