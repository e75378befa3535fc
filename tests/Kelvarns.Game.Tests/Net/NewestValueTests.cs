/*
 * Plays against a LocalGameServer with a data folder of its own for each test, and checks what a
 * later log-in reads back from it. A subdirectory plays the part of a computer: a new LinkStage on
 * the same one is a later run there, and one on another is a second computer. Transport.Spoil
 * delays or refuses chosen requests and lets the others pass by returning null. Logging in again
 * after a change is what brings the server's value into view in place of the client's own.
 */
using System.Net;
using Kelvarns.Game.Net;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Net;

/// <summary>However the road and the player's computers behave, the server ends with the newest value of each field.</summary>
public sealed class NewestValueTests : IAsyncLifetime
{
    private const int PremiumDay = 1121;
    private const int Bait = 1552;
    private const int Bread = 1465;
    private const string OutdatedText = "Changes left on this computer were older than the account's progress and were not applied.";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-newest");
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    private LocalGameServer server = null!;

    public async Task InitializeAsync() => server = await LocalGameServer.StartAsync(new LocalServerOptions
    {
        DataDirectory = folder.CreateSubdirectory("server").FullName,
        Time = new ManualClock(),
        PasswordIterations = 1,
    });

    /// <summary>
    /// The server goes first, because its data directory lies inside the folder that is then
    /// deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task ACopyThatArrivesAfterANewerValueIsAcknowledgedAndChangesNothing()
    {
        using var rig = new LinkStage(server.Address, folder.CreateSubdirectory("game"));
        rig.LogIn();
        var (gate, delivered) = (new TaskCompletionSource(), new TaskCompletionSource<string>());
        // Exchange returns 0 only once, so the first gold sync is held at the gate and the later
        // ones go straight through.
        var isHeld = 0;
        rig.Transport.Spoil = seen => seen.SubType == "gold" && Interlocked.Exchange(ref isHeld, 1) == 0
            ? Faults.DeliveredLate(seen, server.Address, gate.Task, delivered)
            : null;

        // From 100 gold the two changes would make 96 and then 92. The gate opens only when no
        // sync is left unsent, so the copy with 96 reaches the server after 92 has been accepted.
        PlayerEvents.OnRemoveGold(4);
        rig.Advance(5);
        PlayerEvents.OnRemoveGold(4);
        rig.AdvanceUntil(() => GameController.Instance.HttpClient.UnsentSyncs == 0);

        gate.SetResult();

        // Waited for on this thread, which the stage belongs to.
        Assert.True(SpinWait.SpinUntil(() => delivered.Task.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Equal("OK", await delivered.Task);
        // Noted before the log-in, which replaces the player's values with those of the server.
        var last = rig.Player.gold;
        rig.LogIn();
        Assert.Equal(last, rig.Player.gold);
    }

    [Fact]
    public void ANewRunsSyncsAreNotTakenForLateCopiesOfAnEarlierRunsOnes()
    {
        var game = folder.CreateSubdirectory("game");
        // Each pass is a run of its own, ended by the disposal of its stage. From 100 gold the
        // first removes 60 and the second 10; if the second run's sync were taken for an old copy,
        // the last log-in would read 40.
        foreach (var gold in new[] { 40, 30 })
        {
            using var rig = new LinkStage(server.Address, game);
            rig.LogIn();
            PlayerEvents.OnRemoveGold(rig.Player.gold - gold);
            rig.Settle();
        }

        using var last = new LinkStage(server.Address, game);
        last.LogIn();
        Assert.Equal(30, last.Player.gold);
    }

    [Fact]
    public void ASyncThatMustNotLandTwiceIsTriedAgainAfterAnErrorStatus()
    {
        using var rig = new LinkStage(server.Address, folder.CreateSubdirectory("game"));
        rig.LogIn();
        // The two premium days are synced before the fault is set, so that the server knows of
        // them when one is used.
        rig.Player.eqItems[PremiumDay] = 2;
        PlayerRepository.UpdateEqItems();
        rig.Settle();
        var refusals = 0;
        rig.Transport.Spoil = seen => seen.SubType == "pacc" && Interlocked.Increment(ref refusals) == 1
            ? Faults.Status(HttpStatusCode.ServiceUnavailable)
            : null;

        PlayerEvents.OnUseItem(EqItem.Of(PremiumDay));

        // The retry waits on game time, and the refusal comes back in real time: on a busy machine it can come after any fixed
        // number of frames.
        rig.AdvanceUntil(() => rig.Transport.Syncs.Count(sync => sync == "pacc") == 2);
        rig.Settle();
        rig.LogIn();
        // One of two days was used, so exactly 1 must remain on the server. The count of syncs
        // below shows that no third attempt followed.
        Assert.Equal((true, 1), (rig.Player.isPacc, rig.Player.GetEqItemQty(PremiumDay)));
        Assert.Equal(2, rig.Transport.Syncs.Count(sync => sync == "pacc"));
        Assert.DoesNotContain("may have landed", rig.LogText);
    }

    [Fact]
    public void ChangesLeftOnOneComputerDoNotUndoWhatAnotherPlayedSince()
    {
        var (first, second) = (folder.CreateSubdirectory("first"), folder.CreateSubdirectory("second"));
        using (var rig = new LinkStage(server.Address, first))
        {
            rig.LogIn();
            // With every player sync refused, the three changes are still unsent when this run
            // ends, and wait in the first computer's directory.
            rig.Transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? Faults.Status(HttpStatusCode.ServiceUnavailable) : null;
            PlayerEvents.OnAddGold(888);
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(Bait, 3));
            PlayerEvents.OnAddDragonSoul(5);
            rig.Advance(2);
        }

        int gold;
        using (var rig = new LinkStage(server.Address, second))
        {
            rig.LogIn();
            PlayerEvents.OnRemoveGold(30);
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(Bread, 5));
            rig.Settle();
            gold = rig.Player.gold;
        }

        using (var rig = new LinkStage(server.Address, first))
        {
            rig.LogIn();
            // Items travel as one field, eq_items, so a newer value from the second computer
            // displaces the first one's whole change: the bread is there and the 3 baits are gone,
            // not merged.
            Assert.Equal((gold, 5, 0), (rig.Player.gold, rig.Player.GetEqItemQty(Bread), rig.Player.GetEqItemQty(Bait)));

            // A field that the other computer left alone still takes the change.
            Assert.Equal(5, rig.Player.dragonSoul);
            Assert.Contains("Dropped SYNC_PLAYER gold from an earlier run", rig.LogText);
            Assert.Contains("Dropped SYNC_PLAYER eq_items from an earlier run", rig.LogText);
            // Two fields were dropped, yet the player is told once.
            Assert.Single(rig.Toasts, toast => toast == OutdatedText);
        }
    }
}
