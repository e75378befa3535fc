/*
 * Lets a seeded random player loose on the game and fails if the run gathers any failures. An
 * environment variable chooses the runs; without it a few short ones are played.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Kelvarns.Game.Tests.Robustness;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int FullActions = 20_000, ShortActions = 400;
    private const string FullRuns = "1,2,3,4,5,6:slow,7:dropping,8:restarting,9:garbling";
    private const string ShortRuns = "6:slow,7:dropping,8:restarting";

    /// <summary>"full", or some of its runs such as "3,7:dropping". See docs/testing.md.</summary>
    public static string? Selection => Environment.GetEnvironmentVariable("KELVARNS_RANDOM_PLAY") is { Length: > 0 } value ? value : null;

    /// <summary>
    /// Any other value is itself the list of runs, and these get the full number of actions too.
    /// </summary>
    public static TheoryData<string> Runs => [.. (Selection switch { null => ShortRuns, "full" => FullRuns, var some => some }).Split(',')];

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARandomPlayerBreaksNothing(string seedAndTrouble)
    {
        var parts = seedAndTrouble.Split(':');
        // "7:dropping" gives seed 7 with that trouble, a bare "3" gives seed 3 with none.
        var trouble = parts is [_, var name] ? Enum.Parse<ServerTrouble>(name, ignoreCase: true) : ServerTrouble.None;
        var run = new RandomRun(int.Parse(parts[0], CultureInfo.InvariantCulture), trouble);
        run.Play(Selection is null ? ShortActions : FullActions);

        // Written before the assertion so that a failing run is reported as well.
        output.WriteLine(run.ToString());
        Assert.True(run.Failures.Count == 0, string.Join("\n\n", run.Failures));
    }
}
