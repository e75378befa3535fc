/*
 * Sends requests for codes, messages, badges and other players, and leaves successful replies to
 * their handlers. Only the search for party players deals with a missing answer here, because the
 * world map may be waiting for its queue.
 */
namespace Kelvarns.Game.Net.Repositories;

/// <summary>The requests for gift codes, news, chat and other players.</summary>
public static class SystemRepository
{
    public static void ExchangeCode(string code) => HttpRequest.Send(HttpDataType.EXCHANGE_CODE, new() { ["code"] = code });

    public static void GetCommunityMessages(string channelName) =>
        HttpRequest.Send(HttpDataType.GET_COMMUNITY, new() { ["channelName"] = channelName });

    public static void GetChat(string channelName) => HttpRequest.Send(HttpDataType.GET_CHAT, new() { ["channelName"] = channelName });

    public static void IsCommunityBadge() => HttpRequest.Send(HttpDataType.COMMUNITY_BADGE);

    /// <summary>
    /// The author may be null, and the member is then sent with a null value.
    /// </summary>
    public static void MessageToDiscord(string? authorName, string content) =>
        HttpRequest.Send(HttpDataType.MSG_TO_DC, new() { ["authorName"] = authorName, ["content"] = content });

    /// <summary>Asks for other players. Despite their names, both bounds are amounts of experience.</summary>
    public static void GetDungeonPartyPlayers(int minLevel, int maxLevel, int size) => HttpRequest.Send(
        HttpDataType.GET_DUNG_PARTY_PLAYER,
        new() { ["minLevel"] = minLevel, ["maxLevel"] = maxLevel, ["size"] = size },
        ended: HttpRequest.IfUnanswered(SkipWaitingRegion));

    public static void GetDungeonTop5() => HttpRequest.Send(HttpDataType.GET_DUNG_TOP_5);

    private static void SkipWaitingRegion()
    {
        // Comparing with true also covers a missing controller, whose result is null. An open
        // preview is left alone; otherwise the map gets an empty queue, the same choice of
        // receiver as the reply handler makes.
        if (PerRun.Find<UserInterfaceController>()?.GetDungeonPreviewPanel().IsEnabled != true)
        {
            WorldMapController.Instance?.RenderQueue([]);
        }
    }
}
