using System.Globalization;
using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.World.Dice;

public sealed class DiceTableTests : IDisposable
{
    private readonly Journey journey = Journey.NewPlayer();

    private static DiceRollController Table => PerRun.Require<DiceRollController>();

    public void Dispose() => journey.Dispose();

    [Fact]
    public void Each_difficulty_draws_every_target_of_its_range_and_no_other()
    {
        (DiceRollDifficulty Difficulty, int Lowest, int Highest)[] ranges =
        [
            (DiceRollDifficulty.LOW, 2, 5), (DiceRollDifficulty.MID, 5, 10), (DiceRollDifficulty.HIGH, 12, 15),
            (DiceRollDifficulty.ULTRA, 15, 20), (DiceRollDifficulty.ULTRA_LOW, 1, 1),
        ];
        foreach (var (difficulty, lowest, highest) in ranges)
        {
            var drawn = Enumerable.Range(0, 100).Select(_ =>
            {
                Table.OpenTable(difficulty, null, preventUpdateGambitTime: true);
                return NumberAfter("");
            });
            Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn.Distinct().Order());
        }

        Assert.True(Table.CanRoll());
    }

    [Fact]
    public void A_roll_wins_from_the_target_up_and_both_callbacks_hear_of_it_once()
    {
        var seen = new HashSet<int>();
        for (var roll = 0; roll < 200 && seen.Count < 3; roll++)
        {
            var heard = new List<bool>();
            Table.OpenTable(DiceRollDifficulty.HIGH, heard.Add, heard.Add, preventUpdateGambitTime: true);
            journey.Play("tap #ThrowADice\nkey Escape\nwait You rolled");
            Table.ThrowADice();
            Assert.Empty(heard);
            var margin = NumberAfter("You rolled ") - NumberAfter("");

            journey.Play($"wait {(margin >= 0 ? "Victory" : "Defeat")}\ntap #CloseTable");
            Assert.Equal([margin >= 0, margin >= 0], heard);
            seen.Add(Math.Sign(margin));
        }

        Assert.Equal([-1, 0, 1], seen.Order());
    }

    [Fact]
    public void A_gambit_is_spent_on_opening_and_comes_back_in_the_last_minute_of_its_wait()
    {
        var results = new List<bool>();
        var tile = OfferGambit(results.Add);

        journey.Play("tap #PlayGambit\ntap #HandleOnConfirm\nwait Difficulty class\nabsent Aldric\ntap #CloseTable\nwait 29m");
        Assert.Empty(results);
        Assert.False(tile.Active);

        journey.Restart(away: TimeSpan.FromMinutes(28.5));
        journey.Play("wait 1m");
        Assert.False(OfferGambit(results.Add).Active);
        journey.Play("advance 40");
        Assert.True(Sight.Shows("Active"));
        OfferGambit(results.Add);
        journey.Play("tap #PlayGambit\ntap #HandleOnConfirm\ntap #ThrowADice\nwait Victory");
        Assert.Equal([true], results);
    }

    private DestinyGambitWidget OfferGambit(Action<bool> onResult)
    {
        var tile = new DestinyGambitWidget { difficulty = DiceRollDifficulty.ULTRA_LOW, OnWinAction = onResult };
        journey.Driver.Stage.Scene.Add(new Layer(UiOrder.Scene) { tile });
        tile.SetVisibility();
        return tile;
    }

    private static int NumberAfter(string prefix) => Table.Branch().OfType<Label>()
        .Where(label => label.Text.StartsWith(prefix, StringComparison.Ordinal))
        .Select(label => int.TryParse(label.Text[prefix.Length..], CultureInfo.InvariantCulture, out var number) ? number : 0)
        .Single(number => number > 0);
}
