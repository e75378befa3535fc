namespace Kelvarns.Game.Net;

/// <summary>The kind of a request or of a reply. The numbers travel on the wire.</summary>
public enum HttpDataType : ushort
{
    HEALTH_CHECK = 0,
    INIT_LOGIN = 1,
    SYNC_PLAYER = 2,
    TIMING_MISSIONS_GET = 3,
    TIMING_MISSIONS_START = 4,
    TIMING_MISSIONS_COLLECT = 5,
    TIMING_MISSIONS_SKIP = 6,
    TIMING_MISSION_ABORT = 7,
    TIMING_MISSION_IS_IN_PROGRESS = 8,
    BATTLE_CAMPS_TIME = 9,
    EXCHANGE_CODE = 10,
    MARKET_GET = 11,
    MARKET_BUY = 12,
    GET_COMMUNITY = 13,
    COMMUNITY_BADGE = 14,
    RESOURCES_TIME = 15,
    CHECK_LOGIN = 16,
    MSG_TO_DC = 17,
    GET_DUNG_PARTY_PLAYER = 18,
    GET_DUNG_TOP_5 = 19,
    GET_CHAT = 20,
    START_CRAFTING_MACHINE = 21,
    GET_CRAFTING_MACHINE = 22,
    REMOVE_CRAFTING_MACHINE = 23,
}
