/*
 * Checks that elixir stat bonuses are summed, whereas the experience bonus comes from a single
 * running elixir, and that expired ones are dropped when read.
 */
namespace Kelvarns.Game.Tests.State.Rules;

public sealed class ElixirsControllerTests : RulesTest
{
    [Theory]
    [InlineData(EqBonusType.ATTACK, 3 + 4)]
    [InlineData(EqBonusType.HEALTH, 20 + 10)]
    [InlineData(EqBonusType.MANA, 1)]
    [InlineData(EqBonusType.SHIELD, 2)]
    [InlineData(EqBonusType.CRIT_CHANCE, 0)]
    public void BonusesAddUpAndAnElixirsHealthIsAShareOfTheHeros(EqBonusType type, int bonus)
    {
        Player.elixirs = new() { [Elixir] = 5, [4242] = 5, [ItemIds.Dragon] = 5 };

        Assert.Equal(bonus, ElixirsController.GetElixirEqBonus(type));
    }

    [Theory]
    [InlineData(1, 1, 5, ItemIds.Dragon, "")]
    [InlineData(0, 1, 27, ItemIds.Dragon, "elixirs")]
    [InlineData(0, 0, 0, 0, "elixirs elixirs")]
    public void TheFirstRunningElixirDecidesAndExpiredOnesAreRemoved(int elixirLeft, int dragonLeft, int bonus, int dragon, string synced)
    {
        // With both running, the first entry's 5 is used, not 5 + 27. Zero time left means
        // expired.
        Player.elixirs = new() { [Elixir] = elixirLeft, [ItemIds.Dragon] = dragonLeft };

        // Tuple items are evaluated left to right, so Synced sees the removals made by both reads,
        // one sync for each expired elixir.
        Assert.Equal((bonus, dragon, synced), (ElixirsController.GetExpBonus(55), ElixirsController.GetActiveDragon(), Synced()));
    }
}
