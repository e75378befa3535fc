using System.Net;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Net;

public sealed class SyncQueueTests : IDisposable
{
    private readonly LinkStage rig = new();

    private static int Unsent => GameController.Instance.HttpClient.UnsentSyncs;

    private IEnumerable<string> Values => rig.Transport.Seen.Select(seen => seen.Value.Replace("\"", ""));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SyncsLeaveOneAtATimeAndHoldBackOnlyTheQueriesThatDependOnThem()
    {
        var gate = new TaskCompletionSource();
        rig.Transport.Spoil = seen => seen.SubType == "gold" ? Faults.Until(gate.Task) : null;
        SyncGold(1);
        SyncGold(2);
        PlayerRepository.UpdateBattleCampTime(1, 1, false);
        PlayerRepository.GetBattleCampsTime();
        MarketRepository.GetMarket();
        rig.Advance(1);
        Assert.Equal([HttpDataType.SYNC_PLAYER, HttpDataType.MARKET_GET], rig.Transport.Seen.Select(seen => seen.Kind));

        rig.Transport.Seen.Clear();
        gate.SetResult();
        rig.Settle();
        Assert.Equal(["{gold:2}", "{battleMapId:1,battleCampId:1,isBoss:0}", "{userId:null}"], Values);
    }

    [Fact]
    public void AFailedSyncIsTriedAgainWithGrowingWaits()
    {
        var tries = new List<double>();
        rig.Transport.Spoil = _ =>
        {
            tries.Add(Clock.UnscaledTime);
            return tries.Count < 10 ? Faults.Status(HttpStatusCode.ServiceUnavailable) : null;
        };
        Clock.Scale = 0;
        SyncGold(1);
        rig.Advance(200);

        Assert.Equal([0.5, 1, 2, 4, 8, 16, 30, 30, 30], tries.Zip(tries.Skip(1), (before, after) => Math.Floor((after - before) * 2) / 2));
        Assert.Equal(0, Unsent);
    }

    [Fact]
    public void DuringAnOutageANewerValueReplacesOnlyTheSameEntry()
    {
        rig.Transport.Spoil = _ => Faults.Unreachable;
        rig.Player.heroesExp = new() { [999] = 10, [5] = 20 };
        SyncGold(1);
        PlayerRepository.UpdateExp(999);
        PlayerRepository.UpdateExp(5);
        PlayerRepository.UpdatePacc(1);
        PlayerRepository.UpdatePacc(1);
        rig.Advance(2);
        SyncGold(2);

        rig.Transport.Seen.Clear();
        rig.Transport.Heal();
        rig.Advance(30);
        Assert.Equal(["{currentHeroId:999,exp:10}", "{currentHeroId:5,exp:20}", "{days:1}", "{days:1}", "{gold:2}"], Values);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void PremiumDaysAreSentAgainOnlyIfTheyNeverLeft(bool neverLeft, int sends)
    {
        rig.Transport.Spoil = _ => rig.Transport.Seen.Count > 1 ? null : neverLeft ? Faults.Unreachable : Faults.ReplyLost;
        PlayerRepository.UpdatePacc(14);
        rig.Advance(60);
        Assert.Equal((sends, 0), (rig.Transport.Seen.Count, Unsent));
    }

    [Fact]
    public void ASyncThatTheServerKeepsRefusingIsLoggedAndMakesWay()
    {
        rig.Transport.Spoil = seen => seen.SubType == "gold" ? Faults.Status(HttpStatusCode.BadRequest) : null;
        SyncGold(1);
        PlayerRepository.UpdateProsperity();
        rig.Advance(10);

        Assert.Equal(["gold", "gold", "gold", "prosperity"], rig.Transport.Syncs);
        Assert.Contains("Gave up on SYNC_PLAYER gold", rig.LogText);
    }

    [Fact]
    public void QuittingSendsWhatWaitsWithoutAFrameAndGivesUpOnASilentServer()
    {
        rig.Transport.Spoil = _ => rig.Transport.Seen.Count == 1 ? Faults.Unreachable : null;
        SyncGold(1);
        PlayerRepository.UpdateProsperity();
        GameController.Instance.FlushSyncs(TimeSpan.FromMinutes(1));
        rig.Settle();
        Assert.Equal(["gold", "gold", "prosperity"], rig.Transport.Syncs);

        rig.Transport.Spoil = _ => Faults.Silence;
        SyncGold(2);
        GameController.Instance.FlushSyncs(TimeSpan.FromMilliseconds(50));
        Assert.Contains("did not reach the server: SYNC_PLAYER gold", rig.LogText);
    }

    private void SyncGold(int gold)
    {
        rig.Player.gold = gold;
        PlayerRepository.UpdateGold();
    }
}
