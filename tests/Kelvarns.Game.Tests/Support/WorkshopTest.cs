namespace Kelvarns.Game.Tests.Support;

/// <summary>A player whose gold and items have to add up.</summary>
public abstract class WorkshopTest : TownTest
{
    /// <summary>Checks the purse and the whole backpack, now and after a restart.</summary>
    protected void AssertHoldings(int gold, Dictionary<int, int> items)
    {
        Check();
        Game.Restart();
        Check();

        void Check()
        {
            Assert.Equal(gold, Player.gold);
            Assert.Equal(items.Where(stack => stack.Value > 0).OrderBy(stack => stack.Key), Player.eqItems.OrderBy(stack => stack.Key));
        }
    }
}
