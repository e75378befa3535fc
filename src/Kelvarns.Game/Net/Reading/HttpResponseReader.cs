using Kelvarns.Game.Net.Login;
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

        Texts.UsePolishNumbers();
        if (output.Length == 0)
        {
            NotificationController.Instance.Info(
                "Error code: #100. Something went wrong while loading game data. Pelase report it to our administration on Discord",
                GameController.Instance.OpenDiscord,
                isOptional: true);
            return ReplyOutcome.Failed with { PlayerWasTold = true };
        }

        try
        {
            var reply = BaseMessageReader.TryParse(output) ?? throw new UnreadableReplyException("It is not a JSON object.");
            if (!reply.isOutput || reply.message is null || HandlerOf(reply.outputType) is not { } handler)
            {
                return ReplyOutcome.Ignored;
            }

            handler(reply.data);
            return new ReplyOutcome(reply.outputType);
        }
        catch (UnreadableReplyException failure)
        {
            Log.Error($"A reply could not be used: {failure.Message}");
            return ReplyOutcome.Failed;
        }
        catch (Exception defect)
        {
            // Not left to the frame's guard, so that the caller still takes its loader down.
            Log.Exception(defect);
            return ReplyOutcome.Failed;
        }
    }

    /// <summary>Whether a text says that a sync was carried out. A reply that says it failed, or answers another kind, does not.</summary>
    internal static bool IsAcknowledgement(string? output) =>
        output == BareAcknowledgement
        || (output is not null && BaseMessageReader.TryParse(output) is { } reply && reply.Acknowledges(HttpDataType.SYNC_PLAYER));

    /// <summary>Whether an acknowledgement says that the server kept the newer value that another device had written.</summary>
    internal static bool IsOutdated(string? output) =>
        output is not null && BaseMessageReader.TryParse(output) is { } reply && reply.data["outdated"].Flag;

    /// <summary>Whether a text is a reply at all, and not a broken body or some proxy's page.</summary>
    internal static bool IsReply(string? output) => output is not null && BaseMessageReader.TryParse(output) is not null;

    private static Action<ReplyNode>? HandlerOf(HttpDataType kind) => kind switch
    {
        HttpDataType.INIT_LOGIN => OnPlayerLogin.Exec,
        HttpDataType.TIMING_MISSIONS_GET => OnGetTimingMissions.Exec,
        HttpDataType.TIMING_MISSIONS_COLLECT => OnCollectTimingMissions.Exec,
        HttpDataType.TIMING_MISSION_IS_IN_PROGRESS => OnAnyMissionInProgressCheck.Exec,
        HttpDataType.BATTLE_CAMPS_TIME => OnGetBattleCampsTime.Exec,
        HttpDataType.EXCHANGE_CODE => OnExchangeCode.Exec,
        HttpDataType.MARKET_GET => OnGetMarket.Exec,
        HttpDataType.MARKET_BUY => OnMarketBuy.Exec,
        HttpDataType.GET_COMMUNITY => OnGetCommunity.Exec,
        HttpDataType.COMMUNITY_BADGE => OnCommunityBadge.Exec,
        HttpDataType.CHECK_LOGIN => OnPlayerLoginCheck.Exec,
        HttpDataType.GET_DUNG_PARTY_PLAYER => OnGetDungeonPartyPlayers.Exec,
        HttpDataType.GET_DUNG_TOP_5 => OnGetDungeonTop5.Exec,
        HttpDataType.GET_CHAT => OnGetChat.Exec,
        HttpDataType.GET_CRAFTING_MACHINE => OnGetCraftingMachineState.Exec,
        _ => null,
    };
}
