/*
 * Tests the dice table and the gambit tile that opens it. Targets and rolls are read from the
 * table's labels by NumberAfter, so the checks rest on what the player sees. The first two tests
 * open the table directly and leave the gambit's waiting time alone; the last goes through a tile
 * made by OfferGambit and follows that time across a restart.
 */
using System.Globalization;

namespace Kelvarns.Game.Tests.Ui.World.Dice;

public sealed class DiceTableTests : TownTest
{
    private static DiceRollController Table => PerRun.Require<DiceRollController>();

    [Fact]
    public void EachDifficultyDrawsEveryTargetOfItsRangeAndNoOther()
    {
        (DiceRollDifficulty Difficulty, int Lowest, int Highest)[] ranges =
        [
            (DiceRollDifficulty.LOW, 2, 5), (DiceRollDifficulty.MID, 5, 10), (DiceRollDifficulty.HIGH, 12, 15),
            (DiceRollDifficulty.ULTRA, 15, 20), (DiceRollDifficulty.ULTRA_LOW, 1, 1),
        ];
        foreach (var (difficulty, lowest, highest) in ranges)
        {
            // With six equally likely targets, the widest range here, a hundred draws miss one of
            // them less than once in ten million runs.
            var drawn = Enumerable.Range(0, 100).Select(_ =>
            {
                Table.OpenTable(difficulty, null, preventUpdateGambitTime: true);
                return NumberAfter("");
            });
            Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn.Distinct().Order());
        }

        // Hundreds of openings with preventUpdateGambitTime have not used up the gambit.
        Assert.True(Table.CanRoll());
    }

    [Fact]
    public void ARollWinsFromTheTargetUpAndBothCallbacksHearOfItOnce()
    {
        // Collects the signs of the margin until a loss, an exact hit and a win have all been
        // seen. An exact hit comes about once in twenty throws, so 200 throws are ample.
        var seen = new HashSet<int>();
        for (var roll = 0; roll < 200 && seen.Count < 3; roll++)
        {
            var heard = new List<bool>();
            Table.OpenTable(DiceRollDifficulty.HIGH, heard.Add, heard.Add, preventUpdateGambitTime: true);
            // Escape during the throw must not close the table, or the roll would never be
            // announced.
            Game.Play("tap #ThrowADice\nkey Escape\nwait You rolled");
            // A second throw on the same table must change nothing: each callback may hear one
            // result, and not before the table is closed.
            Table.ThrowADice();
            Assert.Empty(heard);
            // A roll of 12 against a target of 12 gives 0, which counts as a win; 11 gives -1 and
            // loses.
            var margin = NumberAfter("You rolled ") - NumberAfter("");

            Game.Play($"wait {(margin >= 0 ? "Victory" : "Defeat")}\ntap #CloseTable");
            Assert.Equal([margin >= 0, margin >= 0], heard);
            seen.Add(Math.Sign(margin));
        }

        Assert.Equal([-1, 0, 1], seen.Order());
    }

    [Fact]
    public void AGambitIsSpentOnOpeningAndComesBackInTheLastMinuteOfItsWait()
    {
        var results = new List<bool>();
        var tile = OfferGambit(results.Add);

        // Closing the table without a throw reports no result, yet the gambit is spent and the
        // wait begins.
        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm\nwait Difficulty class\nabsent Aldric\ntap #CloseTable\nwait 29m");
        Assert.Empty(results);
        Assert.False(tile.Active);

        // From a wait of 29 to 30 minutes this leaves up to a minute and a half, still shown as
        // 1m. Forty more seconds bring it under a minute, where the gambit is open again.
        Game.Restart(away: TimeSpan.FromMinutes(28.5));
        Game.Play("wait 1m");
        Assert.False(OfferGambit(results.Add).Active);
        Game.Play("advance 40");
        Assert.True(Sight.Shows("Active"));
        // The previous tile was hidden when it was offered, so a new one is put up to play.
        OfferGambit(results.Add);
        Game.Play("tap #PlayGambit\ntap #HandleOnConfirm\ntap #ThrowADice\nwait Victory");
        Assert.Equal([true], results);
    }

    private DestinyGambitWidget OfferGambit(Action<bool> onResult)
    {
        // This difficulty has a target of 1, which any face reaches, so a throw is sure to win.
        var tile = new DestinyGambitWidget { difficulty = DiceRollDifficulty.ULTRA_LOW, OnWinAction = onResult };
        Driver.Stage.Scene.Add(new Layer(UiOrder.Scene) { tile });
        tile.SetVisibility();
        return tile;
    }

    /// <summary>
    /// Finds the one label that is a positive number after the prefix. With an empty prefix that is
    /// the target, because "You rolled 14" does not parse as a whole and counts as 0.
    /// </summary>
    private static int NumberAfter(string prefix) => Table.Branch().OfType<Label>()
        .Where(label => label.Text.StartsWith(prefix, StringComparison.Ordinal))
        .Select(label => int.TryParse(label.Text[prefix.Length..], CultureInfo.InvariantCulture, out var number) ? number : 0)
        .Single(number => number > 0);
}
