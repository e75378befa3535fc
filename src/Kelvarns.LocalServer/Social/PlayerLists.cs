using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Social;

/// <summary>Lists real accounts together with made-up players, so that the world is peopled even for one player.</summary>
internal sealed class PlayerLists(Profiles profiles, Random random)
{
    private static readonly OtherPlayer[] MadeUp =
        [.. DataFile.Read<OtherPlayer[]>("players.json").Select(player => player with { Eq = Equipment.AllSlots(player.Eq) })];

    /// <summary>Real players come first, so that friends who share a server meet.</summary>
    public Reply InBand(string playerId, Fields request)
    {
        // Despite their names the bounds are amounts of experience.
        var least = request.Number("minLevel");
        var most = request.Number("maxLevel");
        var size = request.Number("size", least: 0);
        var real = random.Pick(RealPlayers(except: playerId).Where(IsInBand), size);
        var players = real.Concat(random.Pick(MadeUp.Where(IsInBand), size - real.Length));
        return new Reply(MessageKind.GetPartyPlayers, new { players });

        bool IsInBand(OtherPlayer player) => player.Exp >= least && player.Exp <= most;
    }

    public Reply TopFive()
    {
        var players = RealPlayers(except: null).Concat(MadeUp).OrderByDescending(player => player.DungeonPoints).Take(5).ToArray();
        return new Reply(MessageKind.GetTopFive, new { players });
    }

    private IEnumerable<OtherPlayer> RealPlayers(string? except) =>
        profiles.All().Where(entry => entry.PlayerId != except).Select(entry => OtherPlayer.Of(entry.Profile)).OfType<OtherPlayer>();
}
