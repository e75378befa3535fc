using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Announces the messages of a community page.</summary>
public static class OnGetCommunity
{
    public static void Exec(ReplyNode data)
    {
        // The page may have been closed since it asked.
        GameController.Instance.HideGlobalLoader();
        SystemEvents.OnReceiveCommunityMessages(ServerRecords.Messages(data));
    }
}
