using System.Text.Json;
using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.Net.Reading;

/// <summary>Opens a reply and passes its data to the handler of the kind that the server named.</summary>
public static class HttpResponseReader
{
    private const string BareAcknowledgement = "OK";

    public static ReplyOutcome HandleServerMessage(string? output)
    {
        if (output is null or BareAcknowledgement)
        {
            return ReplyOutcome.Ignored;
        }

        if (output.Length == 0)
        {
            // SEAM
            return ReplyOutcome.Failed with { PlayerWasTold = true };
        }

        try
        {
            var reply = BaseMessageReader.Parse(output);
            if (!reply.isOutput || reply.message is null || HandlerOf(reply.outputType) is not { } handler)
            {
                return ReplyOutcome.Ignored;
            }

            handler(reply.data);
            return new ReplyOutcome(reply.outputType);
        }
        catch (Exception failure)
        {
            // Whatever a server sends can reach any screen, so no failure here is the game's own defect for certain.
            Log.Error($"A reply could not be used: {failure}");
            return ReplyOutcome.Failed;
        }
    }

    /// <summary>Whether a text is the game server's word at all, and not a broken body or some proxy's page.</summary>
    internal static bool IsAcknowledgement(string output)
    {
        try
        {
            return output == BareAcknowledgement || JsonElement.Parse(output).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static Action<ReplyNode>? HandlerOf(HttpDataType kind) => kind switch
    {
        HttpDataType.TIMING_MISSIONS_COLLECT => OnCollectTimingMissions.Exec,
        HttpDataType.BATTLE_CAMPS_TIME => OnGetBattleCampsTime.Exec,
        _ => null,
    };
}
