using Kelvarns.Game.Net;
using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.World;

/// <summary>A new player in the town, on a link that can be watched and spoilt. A screen that throws on a reply fails the test.</summary>
public abstract class ActivityTest : IDisposable
{
    protected ActivityTest(bool dev = false) =>
        Game = Journey.NewPlayer(dev: dev, configure: options => options with { ConfigureHost = WatchLink });

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected Journey Game { get; }

    protected GameDriver Driver => Game.Driver;

    /// <summary>The link of the present run.</summary>
    protected FaultyTransport Link { get; private set; } = new();

    public void Dispose()
    {
        Driver.Dispose();
        var log = File.ReadAllText(Directory.GetFiles(Game.DataDirectory, "game.log", SearchOption.AllDirectories).Single());
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain("A reply could not be used", log);
    }

    protected static List<string> Offered(string namePrefix) =>
        [.. Sight.Tappables().Select(node => node.Name).Where(name => name.StartsWith(namePrefix, StringComparison.Ordinal))];

    /// <summary>Reports a throw's outcome to the screen's gambit tile, as the dice table does.</summary>
    protected static void SettleGambit(bool isWin) => Sight.Present().OfType<DestinyGambitWidget>().Single().OnWinAction?.Invoke(isWin);

    protected int Sent(HttpDataType kind) => Link.Seen.Count(seen => seen.Kind == kind);

    protected void Pass(float seconds) => Driver.Advance(seconds, frameSeconds: 0.25f);

    private HostServices WatchLink(HostServices host) => host with { Transport = Link = new FaultyTransport(host.Transport) };
}
