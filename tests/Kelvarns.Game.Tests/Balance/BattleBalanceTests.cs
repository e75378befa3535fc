/*
 * Fights the classes through camps, lairs, dungeons and duels, prints a row for each kind of
 * battle and fails if a result leaves its bounds. A test picks the battle, the build and the
 * difficulty; Measure then fields a new player for each run, calls the given fight on the shared
 * ring and averages the margins by class. Rows outside the bounds gather in outOfBounds until the
 * test ends with AssertAllWithinBounds, so that one bad row does not hide those after it. Without
 * that last call no bound would be enforced.
 */
using Xunit.Abstractions;
using static Kelvarns.Game.Tests.Balance.Difficulty;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>Each class against everything there is to fight. The rows that these print are the table of docs/balance.md.</summary>
public sealed class BattleBalanceTests(ShippedContent content, ITestOutputHelper output) : IClassFixture<ShippedContent>, IDisposable
{
    /// <summary>
    /// The last tier that is held to a pace: tiers 1 to 3 are, tier 4 is not.
    /// </summary>
    private const int FirstHourTiers = 3;

    /// <summary>
    /// More runs steady the means at the cost of time. It has to be at least 1, as Measure divides
    /// by the number of runs.
    /// </summary>
    private static readonly int Runs = int.TryParse(Environment.GetEnvironmentVariable("BALANCE_RUNS"), out var runs) ? runs : 3;

    private readonly GameDatabase database = content.Database;
    private readonly Sparring ring = new(content.Database);
    private readonly List<string> outOfBounds = [];

    public void Dispose() => ring.Dispose();

    [Fact]
    public void ALocationIsWonAtItsLevelAndNotTwoTiersEarlier()
    {
        foreach (var location in database.worldLocations)
        {
            var (tier, name, points) = (location.tier, location.locationName, content.Scenes[location.sceneName].Points);
            var camps = points.FindAll(point => !point.IsBoss);
            var usual = tier == 1 ? Easy : Ordinary;

            // The pace is held in the locations of a new player's first hour; the later ones are only measured.
            var (first, camp, lairs) = tier <= FirstHourTiers
                ? (tier == 1 ? Pace.FirstCamp : Pace.Camp, Pace.Camp, Pace.Boss)
                : default((Pace?, Pace?, Pace?));
            Measure($"{name}: first camp", usual, Build.Arriving(tier), _ => ring.Fight(camps[0].Monsters), first);

            // Fought again by a stronger team, a first camp can end sooner than the pace asks; the table shows by how much.
            Measure($"{name}: first camp, again", Easy, Build.Midway(tier), _ => ring.Fight(camps[0].Monsters));
            // Leaves out the first and the last camp, so a location needs three camps or more:
            // with two, this list is empty and the remainder below divides by zero. Over the runs
            // the fights go round these camps in turn.
            var between = camps[1..^1];
            Measure($"{name}: middle camps", usual, Build.Midway(tier), run => ring.Fight(between[run % between.Count].Monsters), camp);
            Measure($"{name}: last camp", usual, Build.Finishing(tier), _ => ring.Fight(camps[^1].Monsters), camp);
            foreach (var lair in points.Except(camps))
            {
                var boss = $"{name}: {lair.Monsters[0].Name}";
                Measure(boss, Hard, Build.Finishing(tier), _ => ring.Fight(lair.Monsters), lairs);
                Measure($"{boss}, with the dragon", Ordinary, Build.Finishing(tier), _ => ring.FightWithTheDragon(lair.Monsters), lairs);
            }

            // Two tiers down there must still be a tier. Tier 3 is tried with the gear of tier 1
            // at level 5, where its own players finish at 15.
            if (tier > 2)
            {
                Measure($"{name}: last camp, too early", Hopeless, Build.Finishing(tier - 2), _ => ring.Fight(camps[^1].Monsters));
            }
        }

        AssertAllWithinBounds();
    }

    [Fact]
    public void ADungeonIsHardButBeatableWhenItOpens()
    {
        foreach (var location in database.worldLocations)
        {
            foreach (var dungeon in content.Scenes[location.sceneName].Entrances)
            {
                // Entrances and dungeons meet by scene name; Single throws if an entrance leads to
                // no dungeon or to two.
                var vault = database.forgottenDungeons.Single(map => map.sceneName == dungeon.backSceneName);
                var build = Build.Finishing(location.tier);
                Measure(dungeon.name, Hard, build, _ => ring.Delve(dungeon));
                Measure($"{dungeon.name}: vault", Easy, build, _ => ring.Fight([Chance.Pick(vault.enemies), Chance.Pick(vault.enemies)]));
            }
        }

        foreach (var dungeon in database.dungeonTemplates.Where(dungeon => !dungeon.isForgottenDungeon))
        {
            // Goes by the tier of the middle level: for levels 11 to 20 that is 15, so tier 3, and
            // the build is of level 13.
            var build = Build.Midway(Build.TierOf((dungeon.minPlayersLevel + dungeon.maxPlayersLevel) / 2));
            // The companions' classes shift with the run: swordsman and sniper in run 0, archmage
            // and swordsman in run 2.
            Measure($"{dungeon.name}: party of three", Hard, build, run => ring.Delve(dungeon, Other(build, run), Other(build, run + 1)));
            Measure($"{dungeon.name}: alone", Hopeless, build, _ => ring.Delve(dungeon));
        }

        foreach (var artifacts in database.artifactDungeonTiers)
        {
            // The chain of missions before the first guardian lasts until the second location.
            var build = Build.Midway(Math.Max(2, Build.TierOf(artifacts.fromLevel)));
            Measure($"Artifact tier {artifacts.tier}", Hard, build, _ => ring.Fight([artifacts.bossTemplate]));
        }

        AssertAllWithinBounds();
    }

    [Fact]
    public void ACampFightBetweenEqualsIsEvenAndABrawlIsWon()
    {
        foreach (var build in new[] { 1, 4, 7, 10 }.Select(Build.Finishing))
        {
            Measure("Camp fight", Even, build, run => ring.Duel(Other(build, run)));
            Measure("Brawl", Easy, build, _ => ring.Fight([Brawl.MatchBrawler()]));
        }

        AssertAllWithinBounds();
    }

    private static ServerPlayer Other(Build build, int run) => build.AsStranger(Build.Classes[run % Build.Classes.Length]);

    /// <summary>
    /// The fight is given the number of the run, by which callers vary the opponents or companions.
    /// Without a pace the lengths are printed but not judged.
    /// </summary>
    private void Measure(string battle, Difficulty difficulty, Build build, Func<int, Outcome> fight, Pace? pace = null)
    {
        var row = $"| {battle} | {build.Level} | {difficulty.Name} |";
        List<double> margins = [];
        List<double> lengths = [];

        // A close battle varies more than a one-sided one.
        var runs = difficulty == Hard || difficulty == Even ? 2 * Runs : Runs;
        foreach (var characterClass in Build.Classes)
        {
            // ToList fights the battles once, here. Left lazy, each count or average below would
            // fight them anew, and the figures of a row would not belong together.
            var outcomes = Enumerable.Range(0, runs).Select(run =>
            {
                // Comes before the fight, which is not told who fights. A newly built player for
                // each run keeps the wear of one battle out of the next.
                Sparring.Field(build.AsPlayer(characterClass));
                return fight(run);
            }).ToList();
            // Whole-number division drops the fraction: 5 wins of 6 are 83 %.
            var (won, margin) = (100 * outcomes.Count(outcome => outcome.IsWin) / runs, outcomes.Average(outcome => outcome.Margin));
            var seconds = outcomes.Select(outcome => outcome.Seconds).ToList();
            row += FormattableString.Invariant($" {won} %, {100 * margin:+0;-0}, {seconds.Min():0}-{seconds.Max():0} s |");
            margins.Add(margin);
            lengths.AddRange(seconds);
        }

        output.WriteLine(row);
        // A missing pace gives null, which is not equal to false, and so passes.
        if (!difficulty.Admits(margins) || pace?.Admits(lengths) == false)
        {
            outOfBounds.Add(row);
        }
    }

    private void AssertAllWithinBounds() => Assert.True(outOfBounds.Count == 0, $"Out of bounds:\n{string.Join('\n', outOfBounds)}");
}
