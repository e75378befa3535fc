/*
 * Runs the scenarios named on the command line, or the usual ones if none is named, and prints
 * each result as a line of JSON. All but the launch draw in the one window opened here. The exit
 * code is 0 on success, 1 when the game or a scenario fails in an expected way, and 2 for an
 * unknown name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Kelvarns.Bench;
using Kelvarns.Desktop.Windowing;

string[] usual = [.. Scenarios.All.Keys];
string[] known = [.. usual, Launch.Name, Endurance.Name];
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"Kelvarns.Bench [SCENARIO...], out of {string.Join(", ", known)}. The last two run only when named.");
    // --help is no known name either, so it gets here too, but counts as success.
    return args is ["--help"] ? 0 : 2;
}

FrameFigures? floor = null;
try
{
    var format = new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };
    using var window = StageWindow.Open("Kelvarns bench", "icon:stopwatch", benchmark: true);
    foreach (var name in args.Length > 0 ? args : usual)
    {
        IEnumerable<object> lines = name switch
        {
            Launch.Name => [Launch.Measure()],
            Endurance.Name => Endurance.Measure(window),
            _ => [Compare(FrameMeter.Measure(name, window))],
        };
        // Endurance lines are made as they are asked for, so each is printed before the next
        // rounds begin.
        foreach (var line in lines)
        {
            Console.WriteLine(JsonSerializer.Serialize(line, format));
        }
    }

    return 0;
}
catch (Exception failure) when (failure is LaunchException or PlaytestException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

// The scenarios after floor are given in multiples of it too, since the machine's speed cancels out of those.
FrameFigures Compare(FrameFigures figures)
{
    if (figures.Scenario == "floor")
    {
        floor = figures;
    }

    // Scenarios named before floor, and floor itself, get no multiples, and the null members are
    // left out of the JSON.
    return floor is null || figures == floor ? figures : figures.Over(floor);
}
