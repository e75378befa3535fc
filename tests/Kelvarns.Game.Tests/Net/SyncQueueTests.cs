/*
 * Tests the order, retries and loss rules of the queue that carries player changes to the server.
 * Each test sets a fault on the stage's transport, makes changes through PlayerRepository, moves
 * the clock and then reads which requests were seen. Syncs go one at a time, a failed one waits
 * its turn without blocking other fields, and a newer value replaces an older one that is still
 * waiting. Quitting flushes the queue within a time limit and leaves the remainder for the next
 * start.
 */
using System.Net;
using System.Net.Http;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Net;

public sealed class SyncQueueTests : IDisposable
{
    /// <summary>Ways in which a server can go on failing one sync, each of which the sync outlasts.</summary>
    private static readonly Dictionary<string, Fault> LastingFailures = new()
    {
        ["server error"] = Faults.Status(HttpStatusCode.InternalServerError),
        ["unauthorised"] = Faults.Status(HttpStatusCode.Unauthorized),
        ["forbidden"] = Faults.Status(HttpStatusCode.Forbidden),
        ["not found"] = Faults.Status(HttpStatusCode.NotFound),
        ["silence"] = Faults.Silence,
        ["stuck"] = Faults.Stuck,
        ["says it failed"] = Faults.Body("""{"error":"maintenance"}"""),
        ["says no"] = Faults.Body("""{"success":false,"message":"busy","isOutput":false}"""),
        ["another kind"] = Faults.Body(LinkStage.Reply(HttpDataType.CHECK_LOGIN, "{'canLogin':false}")),
        ["unreadable"] = Faults.Body("{\"succ"),
    };

    private readonly LinkStage rig = new();

    /// <summary>
    /// Names go to the theory in place of the faults, because a Fault is a delegate and xUnit
    /// cannot serialise one to list its cases separately.
    /// </summary>
    public static TheoryData<string> LastingFailureNames => [.. LastingFailures.Keys];

    private static int Unsent => GameController.Instance.HttpClient.UnsentSyncs;

    /// <summary>
    /// Stripped of double quotes so that the expected values stay readable.
    /// </summary>
    private IEnumerable<string> Values => rig.Transport.Seen.Select(seen => seen.Value.Replace("\"", ""));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SyncsLeaveOneAtATimeAndHoldBackOnlyTheQueriesThatDependOnThem()
    {
        var gate = new TaskCompletionSource();
        // Gold stays in flight until the gate opens, which shows what may overtake it.
        rig.Transport.Spoil = seen => seen.SubType == "gold" ? Faults.Until(gate.Task) : null;
        SyncGold(1);
        SyncGold(2);
        PlayerRepository.UpdateBattleCampTime(1, 1, false);
        PlayerRepository.GetBattleCampsTime();
        MarketRepository.GetMarket();
        rig.Advance(1);
        // The market query overtakes the hanging sync, but the query for camp times waits, since
        // its answer depends on the camp sync queued before it.
        Assert.Equal([HttpDataType.SYNC_PLAYER, HttpDataType.MARKET_GET], rig.Transport.Seen.Select(seen => seen.Kind));

        rig.Transport.Seen.Clear();
        gate.SetResult();
        rig.Settle();
        // The first gold sync was already under way and so was not replaced; its request was
        // cleared from the list above. The second follows it, then the camp, and last the query
        // for camp times.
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
        // Stops game time, so the waits must run on unscaled time for a paused game to go on
        // sending.
        Clock.Scale = 0;
        SyncGold(1);
        // The nine expected waits add up to 121.5 seconds, so 200 leave room for the tenth try,
        // which succeeds.
        rig.Advance(200);

        // Gaps are rounded down to half seconds to absorb the frame in which a try falls due. The
        // wait doubles from 0.5 and stops at 30.
        Assert.Equal([0.5, 1, 2, 4, 8, 16, 30, 30, 30], tries.Zip(tries.Skip(1), (before, after) => Math.Floor((after - before) * 2) / 2));
        Assert.Equal(0, Unsent);
    }

    [Fact]
    public void DuringAnOutageANewerValueReplacesOnlyTheSameEntryAndEachFieldKeepsItsOrder()
    {
        rig.Transport.Spoil = _ => Faults.Unreachable;
        rig.Player.heroesExp = new() { [999] = 10, [5] = 20 };
        SyncGold(1);
        PlayerRepository.UpdateExp(999);
        PlayerRepository.UpdateExp(5);
        // Sent twice on purpose: days add up, so the second must not replace the first as a newer
        // gold value does.
        PlayerRepository.UpdatePacc(1);
        PlayerRepository.UpdatePacc(1);
        rig.Advance(2);
        SyncGold(2);

        rig.Transport.Seen.Clear();
        rig.Transport.Heal();
        rig.Advance(30);
        string[] heroes = ["{currentHeroId:999,exp:10}", "{currentHeroId:5,exp:20}"];
        Assert.Equal(heroes, Values.Where(value => value.Contains("exp", StringComparison.Ordinal)));
        // Sorted because order is promised only within a field, as the check on the two heroes
        // shows. Gold 1 is missing because gold 2 took its place.
        Assert.Equal(
            heroes.Concat(["{days:1}", "{days:1}", "{gold:2}"]).Order(StringComparer.Ordinal),
            Values.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void PremiumDaysAreSentAgainOnlyIfTheyNeverLeft(bool neverLeft, int sends)
    {
        // Seen already holds the current request, so only the first meets the fault. If the reply
        // is lost, the days may have landed and the sync is dropped, which also brings the unsent
        // count to 0.
        rig.Transport.Spoil = _ => rig.Transport.Seen.Count > 1 ? null : neverLeft ? Faults.Unreachable : Faults.ReplyLost;
        PlayerRepository.UpdatePacc(14);
        rig.Advance(60);
        Assert.Equal((sends, 0), (rig.Transport.Seen.Count, Unsent));
    }

    [Fact]
    public void ASyncThatTheServerKeepsRefusingIsLoggedAndGivenUp()
    {
        rig.Transport.Spoil = seen => seen.SubType == "gold" ? Faults.Status(HttpStatusCode.BadRequest) : null;
        SyncGold(1);
        PlayerRepository.UpdateProsperity();
        rig.Advance(10);

        // A refused request gets three tries in all, and prosperity goes between the first and
        // second instead of waiting for them to end.
        Assert.Equal(["gold", "prosperity", "gold", "gold"], rig.Transport.Syncs);
        Assert.Contains("Gave up on SYNC_PLAYER gold", rig.LogText);
        Assert.Equal(0, Unsent);
    }

    [Theory]
    [MemberData(nameof(LastingFailureNames))]
    public void AFieldThatTheServerKeepsFailingHoldsBackNoOther(string failure)
    {
        rig.Transport.Spoil = seen => seen.SubType == "pod" ? LastingFailures[failure] : null;
        PlayerRepository.UpdatePod();
        rig.Player.completedQuests.Add(1);
        PlayerRepository.UpdateQuest();
        SyncGold(5);
        // Waits for a second try of pod before syncing the quests again, so that the others are
        // shown to pass a field that has failed repeatedly.
        rig.AdvanceUntil(() => rig.Transport.Syncs.Count(sync => sync == "pod") >= 2);
        PlayerRepository.UpdateQuest();
        // Pod is the one sync left, since it is neither given up nor sent.
        rig.AdvanceUntil(() => Unsent == 1);

        // A first try that hangs holds the others until it gives up, which may let the newer list replace the older one.
        Assert.Equal(["completedQuests", "gold"], rig.Transport.Syncs.Where(sync => sync != "pod").Distinct().Order());
        Assert.Equal("[1]", rig.Transport.Seen.Last(seen => seen.SubType == "completedQuests").Value);
        Assert.True(GameController.Instance.HttpClient.HasUnsent("pod"));
    }

    [Fact]
    public void QuittingSendsWhatWaitsWithoutAFrameAndLeavesTheRestForTheNextStart()
    {
        rig.Transport.Spoil = _ => rig.Transport.Seen.Count == 1 ? Faults.Unreachable : null;
        SyncGold(1);
        PlayerRepository.UpdateProsperity();
        // Called without advancing a frame, so the flush must drive the sends itself. The gold
        // that failed is tried again after prosperity, without the test moving the clock.
        GameController.Instance.FlushSyncs(TimeSpan.FromMinutes(1));
        rig.Settle();
        Assert.Equal(["gold", "prosperity", "gold"], rig.Transport.Syncs);

        rig.Transport.Spoil = _ => Faults.Silence;
        SyncGold(2);
        // The limit is real time. A server that stays silent uses it up, and the sync is kept and
        // named in the log.
        GameController.Instance.FlushSyncs(TimeSpan.FromMilliseconds(50));
        Assert.Contains("These syncs will be sent at the next start: SYNC_PLAYER gold", rig.LogText);
    }

    [Fact]
    public void AQuitWhoseTimeRunsOutDuringASendNeitherThrowsNorWaitsOn()
    {
        rig.Transport.Spoil = _ => Faults.Unreachable;
        SyncGold(1);
        rig.Settle();

        // The road holds the flush past its whole limit before the failure comes back.
        rig.Transport.Spoil = _ => (_, _) =>
        {
            // Blocks the thread, which a cancellation cannot cut short, so control returns 70
            // milliseconds or more after the limit of 30.
            Thread.Sleep(TimeSpan.FromMilliseconds(100));
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError));
        };
        var watch = System.Diagnostics.Stopwatch.StartNew();
        GameController.Instance.FlushSyncs(TimeSpan.FromMilliseconds(30));

        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // One try before the quit and one during it: with its time gone, the flush must not start
        // a third.
        Assert.Equal(2, rig.Transport.Syncs.Count());
        Assert.Contains("These syncs will be sent at the next start: SYNC_PLAYER gold", rig.LogText);
    }

    /// <summary>
    /// The value is set on the player first, because UpdateGold takes no argument and sends what
    /// the player holds.
    /// </summary>
    private void SyncGold(int gold)
    {
        rig.Player.gold = gold;
        PlayerRepository.UpdateGold();
    }
}
