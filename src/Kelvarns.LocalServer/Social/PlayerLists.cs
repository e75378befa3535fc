using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Social;

/// <summary>Lists real accounts together with made-up players, so that the world is peopled even for one player.</summary>
internal sealed class PlayerLists(ListedPlayers listed, Random random)
{
    private const int RankingSize = 5;

    /// <summary>The most players that one list holds: the world map asks for ten, a party for five.</summary>
    private const int MostListed = 10;

    private static readonly OtherPlayer[] MadeUp =
        [.. DataFile.Read<OtherPlayer[]>("players.json").Select(player => player with { Eq = Equipment.AllSlots(player.Eq) })];

    /// <summary>Real players come first, so that friends who share a server meet.</summary>
    public Reply InBand(string playerId, Fields request)
    {
        // Despite their names the bounds are amounts of experience.
        var least = request.Number("minLevel");
        var most = request.Number("maxLevel");
        var size = Math.Min(request.Number("size", least: 0), MostListed);
        var real = listed.InBand(least, most, except: playerId, size, random);
        var players = real.Concat(random.Pick(MadeUp.Where(player => player.Exp >= least && player.Exp <= most), size - real.Length));
        return new Reply(MessageKind.GetPartyPlayers, new { players });
    }

    /// <summary>On a tie a real player ranks above a made-up one.</summary>
    public Reply TopFive()
    {
        var players = listed.Top(RankingSize).Concat(MadeUp).OrderByDescending(player => player.DungeonPoints).Take(RankingSize).ToArray();
        return new Reply(MessageKind.GetTopFive, new { players });
    }
}
