using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Social;

/// <summary>
/// What the lists show of each real player, kept beside the profile at every save and indexed by experience and by dungeon points,
/// so that a list reads the few players that it shows and not every profile.
/// </summary>
internal sealed class ListedPlayers(Database database)
{
    /// <summary>
    /// What the lists show of a profile, with the fields that a sync replaces whole compared by reference. Most syncs leave it as
    /// it was, and then the listing need not be written.
    /// </summary>
    public static object Looks(Profile profile) => (profile.CharacterName, profile.CharacterClass, profile.AvatarId, profile.DungeonPoints,
        profile.HeroesExp.GetValueOrDefault(Profile.MainHeroId), profile.HeroSlotsEq.GetValueOrDefault(Profile.MainHeroId), profile.Skills,
        profile.CardDeck);

    public void Update(string playerId, Profile profile)
    {
        if (OtherPlayer.Of(profile) is { } player)
        {
            database.Execute(
                "INSERT INTO listed_players VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET exp = $2, dungeon_points = $3, json = $4",
                playerId, player.Exp, player.DungeonPoints, Json.Write(player));
        }
        else
        {
            database.Execute("DELETE FROM listed_players WHERE owner = $1", playerId);
        }
    }

    /// <summary>Lists every profile, for a database that was written before the players were listed.</summary>
    public void Fill(IEnumerable<(string PlayerId, Profile Profile)> profiles)
    {
        foreach (var (playerId, profile) in profiles)
        {
            Update(playerId, profile);
        }
    }

    /// <summary>At most <paramref name="count"/> players whose experience is within the bounds, but for one, in a random order.</summary>
    public OtherPlayer[] InBand(int least, int most, string except, int count, Random random)
    {
        var inBand = database.Query("SELECT rowid FROM listed_players WHERE exp BETWEEN $1 AND $2 AND owner <> $3", least, most, except);
        var picked = random.Pick(inBand.Select(row => row[0]), count);
        if (picked.Length == 0)
        {
            return [];
        }

        var players = database.Query(
                "SELECT rowid, json FROM listed_players WHERE rowid IN (SELECT value FROM json_each($1))", $"[{string.Join(',', picked)}]")
            .ToDictionary(row => row[0], row => row[1]);
        return [.. picked.Select(rowid => Json.Read<OtherPlayer>(players[rowid]))];
    }

    /// <summary>The players with the most dungeon points, most first.</summary>
    public OtherPlayer[] Top(int count) =>
    [
        .. database.Query("SELECT json FROM listed_players ORDER BY dungeon_points DESC LIMIT $1", count)
            .Select(row => Json.Read<OtherPlayer>(row[0])),
    ];
}
