/*
 * Passes replies through EventTable under two separate names, so news subscribers do not receive
 * chat and chat subscribers do not receive news, although both get the same list type.
 */
using static Kelvarns.Game.State.Events.EventTable;

namespace Kelvarns.Game.State.Events;

/// <summary>Carries the news and chat replies to the screens that asked.</summary>
public static class SystemEvents
{
    public static event Action<List<CommunityMessage>> ReceiveCommunityMessages { add => Add(value); remove => Remove(value); }
    public static event Action<List<CommunityMessage>> ReceiveChatMessages { add => Add(value); remove => Remove(value); }

    public static void OnReceiveCommunityMessages(List<CommunityMessage> communityMessages) =>
        Raise(nameof(ReceiveCommunityMessages), communityMessages);

    /// <summary>
    /// Raises ReceiveChatMessages, whose name differs from this method's.
    /// </summary>
    public static void OnReceiveChatCommunityMessages(List<CommunityMessage> communityMessages) =>
        Raise(nameof(ReceiveChatMessages), communityMessages);
}
