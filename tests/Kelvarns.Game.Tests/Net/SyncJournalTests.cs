using System.Net;
using System.Net.Http;
using Kelvarns.Game.Net;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Net;

/// <summary>A change survives whatever ends the game before the server has it.</summary>
public sealed class SyncJournalTests : IDisposable
{
    private const string Journal = "syncs.json";
    private const int Potion = 1061;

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
            Assert.True(sent.IndexOf("login") > Math.Max(sent.IndexOf("gold"), sent.IndexOf("eq_items")), string.Join(' ', sent));
            rig.Settle();
            Assert.False(File.Exists(Path.Combine(game.FullName, Journal)));
        }
    }

    [Fact]
    public void AQuitThatRunsOutOfTimeLosesNothing()
    {
        using var transport = new FaultyTransport(new SocketsHttpHandler());
        using var journey = Journey.NewPlayer(
            configure: options => options with { ConfigureHost = host => host with { Transport = transport } });
        transport.Spoil = seen => seen.Kind == HttpDataType.SYNC_PLAYER ? SlowerThanTheQuit : null;
        journey.GiveGold(500);
        journey.GiveItem(Potion, 7);
        PlayerEvents.OnAddDragonSoul(20);
        var left = (journey.Player.gold, journey.Player.GetEqItemQty(Potion), journey.Player.dragonSoul);

        journey.Relaunch();
        transport.Heal();
        journey.Play("tap #Continue");
        journey.WaitForScene(GameController.TownScene);
        Assert.Equal(left, (journey.Player.gold, journey.Player.GetEqItemQty(Potion), journey.Player.dragonSoul));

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
            var refusal = wasRefused ? Faults.Status(HttpStatusCode.ServiceUnavailable) : Faults.Silence;
            rig.Transport.Spoil = seen => seen.SubType == "pacc" ? refusal : Faults.Unreachable;
            PlayerRepository.UpdatePacc(3);
            PlayerRepository.UpdateProsperity();
            rig.Advance(1);
        }

        using (var rig = new LinkStage(folder: folder))
        {
            rig.Settle();
            Assert.Equal(sentAgain, rig.Transport.Syncs);
            Assert.Equal(!wasRefused, rig.LogText.Contains("Gave up on SYNC_PLAYER pacc: it may have landed.", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("{\"Json\":")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[{}]")]
    [InlineData("[{\"Json\":\"\"}]")]
    public void ADamagedJournalIsSetAsideWithALogLine(string damaged)
    {
        File.WriteAllText(Path.Combine(folder.FullName, Journal), damaged);
        using var rig = new LinkStage(folder: folder);
        rig.Settle();

        Assert.Empty(rig.Transport.Seen);
        Assert.Contains("The unsent syncs are damaged and were set aside", rig.LogText);
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder.FullName, Journal + ".damaged")));
    }
}
