/*
 * Checks the file in which the game keeps its unsent syncs, across kills, quits, full disks and
 * damage. Two stages opened in turn over one folder play a killed game and its next start, and the
 * folder is all that they share. The Journey tests go through a real quit and relaunch instead,
 * and read the log or the screen for what the player is told. Premium days get tests of their own,
 * because a second send would add them again, whereas most other syncs only set a value.
 */
using System.Net;
using System.Net.Http;
using Kelvarns.Game.Net;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Net;

/// <summary>A change survives whatever ends the game before the server has it.</summary>
public sealed class SyncJournalTests : IDisposable
{
    /// <summary>
    /// Must match the name that the game uses in its data folder: the tests look for this file and
    /// also plant damaged ones under it.
    /// </summary>
    private const string Journal = "syncs.json";
    private const int Potion = 1061;
    private const string DiskFull = "The disk is full, so your progress can no longer be saved.";

    /// <summary>What the local server answers a change that it cannot write.</summary>
    private static readonly Fault ServerDiskFull = Faults.Status(System.Net.HttpStatusCode.InternalServerError);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-journal");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task WhatAKillCutOffReachesTheServerBeforeTheNextLoginSoThatItsReplyHoldsIt()
    {
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = folder.CreateSubdirectory("server").FullName,
            Time = new ManualClock(),
            PasswordIterations = 1,
        });
        var game = folder.CreateSubdirectory("game");
        int gold;
        using (var rig = new LinkStage(server.Address, game))
        {
            rig.LogIn();
            // Only syncs fail, so that the login itself goes through and there is a player to
            // change.
            rig.Transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? Faults.Unreachable : null;
            PlayerEvents.OnAddGold(700);
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(Potion, 3));
            rig.Advance(5);
            gold = rig.Player.gold;
        }

        using (var rig = new LinkStage(server.Address, game))
        {
            rig.LogIn();
            Assert.Equal((gold, 3), (rig.Player.gold, rig.Player.GetEqItemQty(Potion)));
            var sent = rig.Transport.Seen.Select(seen => seen.SubType).ToList();
            // The login must come after both changes, because its reply sets the player: had it
            // gone first, it would have brought back the gold from before them.
            Assert.True(sent.IndexOf("login") > Math.Max(sent.IndexOf("gold"), sent.IndexOf("eq_items")), string.Join(' ', sent));
            rig.Settle();
            // Once nothing is unsent the file is deleted, not left behind empty.
            Assert.False(File.Exists(Path.Combine(game.FullName, Journal)));
        }
    }

    [Fact]
    public void AQuitThatRunsOutOfTimeLosesNothing()
    {
        using var transport = new FaultyTransport(new SocketsHttpHandler());
        using var journey = Journey.NewPlayer(
            configure: options => options with { ConfigureHost = host => host with { Transport = transport } });
        // Other kinds of message pass at once; only the syncs outlast the time that the quit
        // allows itself.
        transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? SlowerThanTheQuit : null;
        journey.GiveGold(500);
        journey.GiveItem(Potion, 7);
        PlayerEvents.OnAddDragonSoul(20);
        var left = (journey.Player.gold, journey.Player.GetEqItemQty(Potion), journey.Player.dragonSoul);

        journey.Relaunch();
        // Healed only after the relaunch, so the quit has the slow road and the next start a clear
        // one.
        transport.Heal();
        journey.Play("tap #Continue");
        journey.WaitForScene(GameController.TownScene);
        Assert.Equal(left, (journey.Player.gold, journey.Player.GetEqItemQty(Potion), journey.Player.dragonSoul));

        // Waits in real time before it delivers. If the quit gives up and cancels, the delay
        // throws and deliver is not reached, so the server cannot have had the change.
        static async Task<HttpResponseMessage> SlowerThanTheQuit(Func<Task<HttpResponseMessage>> deliver, CancellationToken cancellation)
        {
            await Task.Delay(TimeSpan.FromSeconds(5), cancellation).ConfigureAwait(false);
            return await deliver().ConfigureAwait(false);
        }
    }

    /// <summary>Premium days that went unanswered may have landed, but an error status says that they did not.</summary>
    [Theory]
    [InlineData(false, new[] { "prosperity" })]
    [InlineData(true, new[] { "pacc", "prosperity" })]
    public void PremiumDaysThatMayHaveLandedBeforeAKillAreNotSentAgain(bool wasRefused, string[] sentAgain)
    {
        using (var rig = new LinkStage(folder: folder))
        {
            // An error status proves that the days were not taken, so they may go again. Silence
            // leaves it open, so they may not.
            var refusal = wasRefused ? Faults.Status(HttpStatusCode.ServiceUnavailable) : Faults.Silence;
            rig.Transport.Spoil = seen => seen.SubType == "pacc" ? refusal : Faults.Unreachable;
            PlayerRepository.UpdatePacc(3);
            // Prosperity goes again in both cases, because setting the same value twice does no
            // harm.
            PlayerRepository.UpdateProsperity();
            rig.Advance(1);
        }

        using (var rig = new LinkStage(folder: folder))
        {
            rig.Settle();
            Assert.Equal(sentAgain, rig.Transport.Syncs);
            // Dropping the days must leave a line in the log, and sending them again must not.
            Assert.Equal(!wasRefused, rig.LogText.Contains("Gave up on SYNC_PLAYER pacc: it may have landed.", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Premium days that the journal holds as never sent, and cannot mark as sent since the disk has filled, would land twice if
    /// they went and the game were killed: the next start would send them again.
    /// </summary>
    [Fact]
    public void PremiumDaysThatTheJournalCannotMarkAsSentWaitUntilItCan()
    {
        var disk = new FullDisk();
        var sent = 0;
        using (var rig = new LinkStage(folder: folder, disk: disk))
        {
            // Unreachable means that the request never left, so the journal, on a disk that still
            // has room, records the days as unsent.
            rig.Transport.Spoil = _ => Faults.Unreachable;
            PlayerRepository.UpdatePacc(3);
            rig.Advance(1);

            disk.IsFull = true;
            // Cleared so that the tries of the outage, which reached no one, are not counted as
            // sends.
            rig.Transport.Seen.Clear();
            // From here on a request could land without an answer, so one that leaves counts as a
            // send.
            rig.Transport.Spoil = _ => Faults.Silence;
            rig.Advance(20);
            sent += rig.Transport.Syncs.Count(sync => sync == "pacc");
        }

        disk.IsFull = false;
        using (var rig = new LinkStage(folder: folder, disk: disk))
        {
            rig.Settle();
            sent += rig.Transport.Syncs.Count(sync => sync == "pacc");
        }

        // Adds up both runs: 2 would mean that the days went out unmarked and again at the next
        // start, and 0 that they were lost.
        Assert.Equal(1, sent);
    }

    [Fact]
    public void AFullDiskIsToldOnceAndFreedSpaceLetsTheChangesLand()
    {
        using var journey = OnAFullDisk(out var disk, out var transport);
        journey.GiveGold(15);
        journey.Driver.Advance(1);
        Assert.True(Sight.Shows(DiskFull), Sight.Describe());

        // Long enough for the first message to go. The next change then fails to be written as
        // well, and must not bring the message back.
        journey.Driver.Advance(10);
        journey.GiveGold(20);
        journey.Driver.Advance(1);
        Assert.False(Sight.Shows(DiskFull));

        var gold = journey.Player.gold;
        (disk.IsFull, transport.Spoil) = (false, _ => null);
        // The waits between tries have grown during the failures and can reach 30 seconds, hence
        // the long patience.
        journey.Driver.WaitUntil(() => GameController.Instance.HttpClient.UnsentSyncs == 0, "the syncs to land", patienceSeconds: 60);
        journey.Restart();
        Assert.Equal(gold, journey.Player.gold);
    }

    [Fact]
    public void AQuitOnAFullDiskDoesNotPromiseWhatItCouldNotKeep()
    {
        using var journey = OnAFullDisk(out _, out _);
        journey.GiveGold(15);
        journey.Driver.Advance(1);
        // Quits with disk and server both still failing, so the change has nowhere to go and the
        // log must say so.
        journey.Relaunch();

        var log = File.ReadAllText(Path.Combine(journey.DataDirectory, Log.FileName));
        Assert.Contains("These syncs could not be kept, and are lost: SYNC_PLAYER gold", log);
        Assert.DoesNotContain("will be sent at the next start", log);
    }

    /// <summary>
    /// A write that fails leaves the file as it was: what it held before the disk filled is sent at the next start, and only
    /// what came later is lost.
    /// </summary>
    [Fact]
    public void AQuitOnADiskThatFilledAfterSomeChangesWereKeptSaysWhichAre()
    {
        using var journey = OnAFullDisk(out var disk, out var transport);
        // The disk has room but the server still refuses syncs, so the gold reaches the journal
        // and nothing else.
        disk.IsFull = false;
        journey.GiveGold(15);
        journey.Driver.Advance(1);
        var gold = journey.Player.gold;

        // The failing sync's next tries rewrite the file, and find the disk full.
        disk.IsFull = true;
        journey.Driver.Advance(10);
        // Comes after the disk has filled, so this change exists only in memory and is lost at the
        // quit.
        journey.GiveItem(Potion, 2);
        journey.Driver.Advance(1);
        journey.Relaunch();

        var log = File.ReadAllText(Path.Combine(journey.DataDirectory, Log.FileName));
        // The line break is part of the match: it proves that gold is the last name in the list,
        // with eq_items not promised as well.
        Assert.Contains("These syncs will be sent at the next start: SYNC_PLAYER gold\n", log);
        Assert.Contains("These syncs could not be kept, and are lost: SYNC_PLAYER eq_items\n", log);
        (disk.IsFull, transport.Spoil) = (false, _ => null);
        journey.Restart();
        Assert.Equal((gold, 0), (journey.Player.gold, journey.Player.GetEqItemQty(Potion)));
    }

    /// <summary>
    /// The cases are text cut short, a null, an object where a list belongs, an entry without
    /// members and an entry whose Json is empty.
    /// </summary>
    [Theory]
    [InlineData("{\"Json\":")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[{}]")]
    [InlineData("[{\"Json\":\"\"}]")]
    public void ADamagedJournalIsSetAsideWithALogLine(string damaged)
    {
        // Written before the stage is built, because the journal is read when the game starts.
        File.WriteAllText(Path.Combine(folder.FullName, Journal), damaged);
        using var rig = new LinkStage(folder: folder);
        rig.Settle();

        Assert.Empty(rig.Transport.Seen);
        Assert.Contains("The unsent syncs are damaged and were set aside", rig.LogText);
        // The old content is kept to the letter under the new name, so nothing is destroyed by
        // setting it aside.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder.FullName, Journal + ".damaged")));
    }

    [Fact]
    public void ADamagedJournalThatCannotBeMovedIsNotSaidToBeSetAside()
    {
        // Valid JSON, but not a list of syncs, so it counts as damaged.
        File.WriteAllText(Path.Combine(folder.FullName, Journal), "null");

        // A folder where the file would go, which no move replaces.
        Directory.CreateDirectory(Path.Combine(folder.FullName, Journal + ".damaged", "earlier"));
        using var rig = new LinkStage(folder: folder);
        rig.Settle();

        Assert.Contains("The unsent syncs are damaged (", rig.LogText);
        Assert.Contains("and could not be set aside", rig.LogText);
        Assert.DoesNotContain("were set aside", rig.LogText);
    }

    /// <summary>A player in the town whose disk then fills up, so that neither the journal nor the local server can keep a change.</summary>
    private static Journey OnAFullDisk(out FullDisk disk, out FaultyTransport transport)
    {
        // Held in locals because a lambda cannot capture an out parameter. They are handed out at
        // the end.
        var (full, road) = (new FullDisk(), new FaultyTransport(new SocketsHttpHandler()));
        // The player is made while disk and link still work; the faults are switched on only
        // afterwards, or the new game could not be saved.
        var journey = Journey.NewPlayer(configure: options => options with
        {
            ConfigureHost = host => full.Install(host) with { Transport = road },
        });
        (full.IsFull, road.Spoil) = (true, seen => seen.Kind == HttpDataType.SYNC_PLAYER ? ServerDiskFull : null);
        (disk, transport) = (full, road);
        return journey;
    }
}
