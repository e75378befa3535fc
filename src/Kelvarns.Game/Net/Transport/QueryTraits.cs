using static Kelvarns.Game.Net.HttpDataType;

namespace Kelvarns.Game.Net.Transport;

/// <summary>What the link must know of each kind of query: what it may not overtake, and what its caller waits for.</summary>
internal static class QueryTraits
{
    /// <summary>Whether the game asks by itself, so that the player need not hear of a failure.</summary>
    public static bool IsBackgroundPoll(this HttpDataType kind) => kind is COMMUNITY_BADGE or TIMING_MISSION_IS_IN_PROGRESS or GET_CHAT;

    /// <summary>Whether the answer depends on what the player's earlier syncs have told the server.</summary>
    public static bool FollowsSyncs(this HttpDataType kind) => kind is INIT_LOGIN or BATTLE_CAMPS_TIME or MARKET_BUY or GET_DUNG_TOP_5;

    /// <summary>Whether a query has to reach the server after an earlier one.</summary>
    public static bool Follows(this HttpDataType kind, HttpDataType earlier) => earlier switch
    {
        TIMING_MISSIONS_START or TIMING_MISSIONS_COLLECT or TIMING_MISSIONS_SKIP or TIMING_MISSION_ABORT =>
            kind is >= TIMING_MISSIONS_GET and <= TIMING_MISSION_IS_IN_PROGRESS,
        START_CRAFTING_MACHINE or REMOVE_CRAFTING_MACHINE => kind is >= START_CRAFTING_MACHINE and <= REMOVE_CRAFTING_MACHINE,
        MSG_TO_DC => kind is MSG_TO_DC or GET_CHAT,

        // The town hands these replies to its regions in the order in which it asked.
        GET_DUNG_PARTY_PLAYER => kind is GET_DUNG_PARTY_PLAYER,
        _ => false,
    };

    /// <summary>Whether a reply of the given kind, or one that reached no handler, is all that the caller waits for.</summary>
    public static bool IsAnsweredBy(this HttpDataType kind, HttpDataType? reply) => kind switch
    {
        INIT_LOGIN => reply is INIT_LOGIN or CHECK_LOGIN,
        TIMING_MISSIONS_START or TIMING_MISSIONS_SKIP or TIMING_MISSION_ABORT => reply is TIMING_MISSIONS_GET,
        MSG_TO_DC or START_CRAFTING_MACHINE or REMOVE_CRAFTING_MACHINE => true,
        _ => reply == kind,
    };
}
