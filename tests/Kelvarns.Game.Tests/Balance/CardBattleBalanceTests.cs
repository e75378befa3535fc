using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Xunit.Abstractions;
using static Kelvarns.Game.Tests.Balance.Difficulty;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>Each class along the run map, in card battles. The rows that these print are the card battle's table of docs/balance.md.</summary>
public sealed class CardBattleBalanceTests(ShippedContent content, ITestOutputHelper output) : IClassFixture<ShippedContent>, IDisposable
{
    private static readonly int Runs = int.TryParse(Environment.GetEnvironmentVariable("BALANCE_RUNS"), out var runs) ? runs : 3;

    private readonly CardSparring ring = new(content.Database);
    private readonly List<string> outOfBounds = [];

    public void Dispose() => ring.Dispose();

    [Fact]
    public void EachStopOfTheRunMapIsWonByATeamFreshFromTheGraveyard()
    {
        var (encounters, build) = (RunEncounters.Load(), Build.Finishing(1));
        (string Stop, Difficulty Difficulty, List<EncounterListEntry> Battles)[] stops =
        [
            ("first stops", Easy, encounters.easyEnemies), ("later stops", Easy, encounters.hardEnemies),
            ("elite", Easy, encounters.eliteEnemies), ("boss", Ordinary, encounters.bosses),
        ];
        foreach (var (stop, difficulty, battles) in stops)
        {
            foreach (var battle in battles)
            {
                Measure($"{battle.Name} ({stop})", difficulty, build, "turns", () => ring.Fight(battle));
            }
        }

        AssertAllWithinBounds();
    }

    [Fact]
    public void AWholeRunWithoutRestNeedsATeam()
    {
        Measure("a whole run, alone", Hopeless, Build.Arriving(1), "stops", Walk);
        Measure("a whole run", difficulty: null, Build.Finishing(1), "stops", Walk);
        Measure("a whole run", Ordinary, Build.Finishing(2), "stops", Walk);
        AssertAllWithinBounds();
    }

    /// <summary>Fights its way up a new map by chance, until the boss falls or no hero is fit to fight.</summary>
    /// <returns>Whether the boss fell, the margin of the last battle, and in place of turns the stops cleared.</returns>
    private CardOutcome Walk()
    {
        var map = new MapGenerator(MapConfig.Load(), Chance.Rules).GenerateMap();
        new MapTracker(map, RunEncounters.Load(), _ => { }).FillMap();
        var last = new CardOutcome(IsWin: true, 0, 0);
        while (!map.IsFinished && last.IsWin && CharacterQueueSystem.CanPlayNextCharacter())
        {
            var node = map.GetNode(Chance.Pick(map.Reachable.ToList()));
            last = ring.Fight(node.Encounter);
            if (last.IsWin)
            {
                map.TryVisit(node.Coordinate);
            }
        }

        return new(map.IsFinished, last.Margin, map.Path.Count);
    }

    /// <param name="difficulty">What it is meant to be; none for a row that is only on record.</param>
    private void Measure(string battle, Difficulty? difficulty, Build build, string unit, Func<CardOutcome> fight)
    {
        var row = $"| {battle} | {build.Level} | {difficulty?.Name ?? "not set"} |";
        List<double> margins = [];
        foreach (var characterClass in Build.Classes)
        {
            var outcomes = Enumerable.Range(0, Runs).Select(_ =>
            {
                CardSparring.Field(build.AsPlayer(characterClass));
                return fight();
            }).ToList();
            var (won, margin) = (100 * outcomes.Count(outcome => outcome.IsWin) / Runs, outcomes.Average(outcome => outcome.Margin));
            row += FormattableString.Invariant($" {won} %, {100 * margin:+0;-0}, {outcomes.Average(outcome => outcome.Turns):0.#} {unit} |");
            margins.Add(margin);
        }

        output.WriteLine(row);
        if (difficulty?.Admits(margins) == false)
        {
            outOfBounds.Add(row);
        }
    }

    private void AssertAllWithinBounds() => Assert.True(outOfBounds.Count == 0, $"Out of bounds:\n{string.Join('\n', outOfBounds)}");
}
