/*
 * Turns the reply into message records and raises them as one chat event.
 */
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Announces the chat's messages.</summary>
public static class OnGetChat
{
    public static void Exec(ReplyNode data) => SystemEvents.OnReceiveChatCommunityMessages(ServerRecords.Messages(data));
}
