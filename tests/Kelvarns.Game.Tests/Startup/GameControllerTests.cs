/*
 * Checks what the game controller does over time and on outside events once a new player is in the
 * game. Requests pass through a FaultyTransport that records them in Seen and Syncs and can answer
 * in the server's place through Spoil. The tests move the driver's clock by exact amounts and
 * compare the counts before and after a deadline.
 */
using Kelvarns.Game.Net;
using Kelvarns.Game.Platform;
using Kelvarns.Game.Platform.Cloud;

namespace Kelvarns.Game.Tests.Startup;

public sealed class GameControllerTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in binary, so adding up frames does not drift past a deadline.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly FaultyTransport link = new(new System.Net.Http.SocketsHttpHandler());
    private readonly Journey journey;

    public GameControllerTests() =>
        journey = Journey.NewPlayer(configure: options => options with { ConfigureHost = host => host with { Transport = link } });

    private int ElixirSyncs => link.Syncs.Count(kind => kind == "elixirs");

    [Fact]
    public void ElixirsRunDownEveryTwoSecondsAndSyncOnEverySixthPassAndOnExpiry()
    {
        var (elixirs, id) = (journey.Player.elixirs, ItemIds.ProsperityPotion);
        elixirs[id] = 7;
        // Waiting for the first pass lines the clock up with the two-second beat, so the seconds
        // below count from a pass.
        journey.Driver.WaitUntil(() => elixirs[id] == 6);

        // Nine seconds hold four passes, which take 6 down to 2. With the first that makes five,
        // one short of a sync.
        journey.Driver.Advance(9, Frame);
        Assert.Equal((2, 0), (elixirs[id], ElixirSyncs));

        // Passes six and seven lead to 0, and the sixth syncs. The entry stays at 0 until a later
        // pass removes it and syncs once more; after that the count stands still.
        journey.Driver.Advance(4, Frame);
        Assert.Equal((0, 1), (elixirs[id], ElixirSyncs));

        journey.Driver.Advance(30, Frame);
        Assert.Equal((0, 2), (elixirs.Count, ElixirSyncs));
    }

    [Fact]
    public void TheCommunityBadgeIsAskedForEveryFiftyTwoSeconds()
    {
        journey.Driver.Advance(104, Frame);
        Assert.Equal(2, link.Seen.Count(request => request.Kind == HttpDataType.COMMUNITY_BADGE));

        // Two intervals of 52 seconds make 104, so the third request falls within these four
        // seconds.
        journey.Driver.Advance(4, Frame);
        Assert.Equal(3, link.Seen.Count(request => request.Kind == HttpDataType.COMMUNITY_BADGE));
    }

    [Fact]
    public void GoingOfflineEndsPlayForGoodButOnlyWithARemoteServer()
    {
        PlatformServices.Current.IsNetworkAvailable = () => false;
        journey.Play("advance 3\nabsent Connection lost");

        var local = GameSettings.Current;
        PerRun.Publish(local.WithServer(new Uri("http://kelvarns.invalid")));
        // Nothing answers at the remote address, so each request gets a plain OK and only the
        // missing network can end play.
        link.Spoil = _ => Faults.Body("OK");
        journey.Play("wait Connection lost");
        PlatformServices.Current.IsNetworkAvailable = () => true;
        // The network is back, yet the button that closes the game must still be there.
        journey.Play("advance 3\ntap #CloseApp");

        Assert.True(journey.Driver.Stage.QuitRequested);
    }

    [Fact]
    public void PushMessagesAndASecondReviewAreOnlyLogged()
    {
        FirebaseMessaging.DefaultInstance.Deliver("/topics/tester", "herald");
        GameController.Instance.InitReviewFlow();
        journey.Driver.Advance(0.1f);
        Assert.DoesNotContain("review info", ReadLog(), StringComparison.Ordinal);

        GameController.Instance.InitReviewFlow();
        journey.Driver.Advance(0.1f);

        Assert.Contains("review info", ReadLog(), StringComparison.Ordinal);
        Assert.Contains("Received a new message from: herald", ReadLog(), StringComparison.Ordinal);

        string ReadLog() => File.ReadAllText(Path.Combine(journey.DataDirectory, "game.log"));
    }

    public void Dispose()
    {
        journey.Dispose();
        link.Dispose();
    }
}
