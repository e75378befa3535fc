using Kelvarns.Game.Tests.Support;

namespace Kelvarns.Game.Tests.Ui.Economy.Crafting;

/// <summary>A new player in the town, on a link that the test can spoil.</summary>
public abstract class WorkshopTest : IDisposable
{
    protected WorkshopTest() =>
        Game = Journey.NewPlayer(configure: options => options with { ConfigureHost = host => host with { Transport = Link } });

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected FaultyTransport Link { get; } = new(new System.Net.Http.SocketsHttpHandler());

    protected Journey Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        Link.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks the purse and the whole backpack, now and after a restart.</summary>
    protected void AssertHoldings(int gold, Dictionary<int, int> items)
    {
        Check();
        Game.Restart();
        Check();
        Assert.DoesNotContain("A reply could not be used", File.ReadAllText(Path.Combine(Game.DataDirectory, "game.log")));

        void Check()
        {
            Assert.Equal(gold, Player.gold);
            Assert.Equal(items.Where(stack => stack.Value > 0).OrderBy(stack => stack.Key), Player.eqItems.OrderBy(stack => stack.Key));
        }
    }
}
