using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Support;

/// <summary>A new player in the town, on a link that can be watched and spoilt. A screen that throws on a reply fails the test.</summary>
public abstract class TownTest : IDisposable
{
    protected TownTest(bool dev = false) =>
        Game = Journey.NewPlayer(dev: dev, configure: options => options with { ConfigureHost = WatchLink });

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected static GameDatabase Catalogue => GameDatabase.Current;

    protected Journey Game { get; }

    protected GameDriver Driver => Game.Driver;

    /// <summary>The link of the present run.</summary>
    protected FaultyTransport Link { get; private set; } = new();

    public void Dispose()
    {
        Driver.Dispose();
        var log = File.ReadAllText(Path.Combine(Game.DataDirectory, "game.log"));
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain("A reply could not be used", log);
    }

    protected static List<T> Shown<T>() => [.. Sight.Present().OfType<T>()];

    protected static List<string> TextsOn(SceneObject node) =>
        [.. node.Branch().OfType<Label>().Where(label => label.IsLive).Select(label => label.ShownText)];

    protected static List<string> Offered(string namePrefix) =>
        [.. Sight.Tappables().Select(node => node.Name).Where(name => name.StartsWith(namePrefix, StringComparison.Ordinal))];

    /// <summary>Reports a throw's outcome to the screen's gambit tile, as the dice table does.</summary>
    protected static void SettleGambit(bool isWin) => Shown<DestinyGambitWidget>().Single().OnWinAction?.Invoke(isWin);

    /// <summary>Puts the main hero at the start of a level, in full health.</summary>
    protected static void ReachLevel(int level)
    {
        Player.heroesExp[PlayerCharacter.MainHeroId] = (int)ExpCalculator.ExpToNextLevel(level - 1) + 1;
        Player.UpdateHeroHealthState(Player.GetMaxHeroHealthState());
    }

    protected void GoTo(WorldLocation location)
    {
        TravelStep.To(location.sceneName, location.locationName);
        Game.WaitForScene(location.sceneName);
    }

    /// <summary>Waits for the outcome of a battle or a throw, and tells whether it is a win.</summary>
    protected bool WaitForResult()
    {
        Driver.WaitUntil(() => Sight.Shows("Victory") || Sight.Shows("Defeat"), "the result", patienceSeconds: 600);
        return Sight.Shows("Victory");
    }

    protected int Sent(HttpDataType kind) => Link.Seen.Count(seen => seen.Kind == kind);

    protected void Pass(float seconds) => Driver.Advance(seconds, frameSeconds: 0.25f);

    private HostServices WatchLink(HostServices host) => host with { Transport = Link = new FaultyTransport(host.Transport) };
}
