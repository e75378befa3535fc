/*
 * Builds messages and players from a reply's lists through ReplyNode, so a missing list gives an
 * empty one and missing texts become "".
 */
namespace Kelvarns.Game.Net.Reading;

/// <summary>Reads the records that more than one kind of reply carries.</summary>
internal static class ServerRecords
{
    public static List<CommunityMessage> Messages(ReplyNode data) => data["messages"].ToRecords(static message => new CommunityMessage
    {
        author = message["author"].Text ?? "",
        content = message["content"].Text ?? "",
        date = message["date"].Text ?? "",
    });

    /// <summary>
    /// One player with a missing or unknown class, or a skill level that is no integer, fails the
    /// whole reply; a missing exp or avatarId just reads as 0.
    /// </summary>
    public static List<ServerPlayer> Players(ReplyNode data) => data["players"].ToRecords(static player => new ServerPlayer
    {
        characterName = player["characterName"].Text ?? "",
        characterClass = player["characterClass"].ParseEnum<CharacterClassType>(),
        exp = player["exp"].Number,
        avatarId = player["avatarId"].Number,
        dungeonPoints = player["dungeonPoints"].Number,
        cardDeck = player["cardDeck"].ToNumbers(),
        skills = player["skills"].ToIdMap(static level => level.ParseInteger()),
        eq = player["eq"].ToIdMap(),
    });
}
