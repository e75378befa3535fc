/*
 * Fixes the numbers that stand for messages on the wire: HttpEndpoint casts a request's number
 * unchecked, so RequestRouter has to refuse an undefined one, and Json writes a reply's kind as
 * its number.
 */
namespace Kelvarns.LocalServer.Protocol;

/// <summary>The number in a request's "type" and in a reply's "outputType".</summary>
internal enum MessageKind
{
    HealthCheck = 0,
    InitLogin = 1,
    SyncPlayer = 2,
    TimingMissionsGet = 3,
    TimingMissionsStart = 4,
    TimingMissionsCollect = 5,
    TimingMissionsSkip = 6,
    TimingMissionAbort = 7,
    TimingMissionIsInProgress = 8,
    BattleCampsTime = 9,
    ExchangeCode = 10,
    MarketGet = 11,
    MarketBuy = 12,
    GetCommunity = 13,
    CommunityBadge = 14,
    /// <summary>
    /// Only a reply, to an InitLogin that fails or just checks the password; RequestRouter refuses
    /// it as a request.
    /// </summary>
    CheckLogin = 16,
    PostChat = 17,
    GetPartyPlayers = 18,
    GetTopFive = 19,
    GetChat = 20,
    StartCraftingMachine = 21,
    GetCraftingMachine = 22,
    RemoveCraftingMachine = 23,
}
