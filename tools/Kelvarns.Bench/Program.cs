using System.Text.Json;
using Kelvarns.Bench;
using Kelvarns.Desktop.Windowing;

string[] usual = [.. Scenarios.All.Keys];
string[] known = [.. usual, Launch.Name, Endurance.Name];
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"Kelvarns.Bench [SCENARIO...], out of {string.Join(", ", known)}. The last two run only when named.");
    return args is ["--help"] ? 0 : 2;
}

try
{
    var format = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
    using var window = StageWindow.Open("Kelvarns bench", "icon:stopwatch", benchmark: true);
    foreach (var name in args.Length > 0 ? args : usual)
    {
        IEnumerable<object> lines = name switch
        {
            Launch.Name => [Launch.Measure()],
            Endurance.Name => Endurance.Measure(window),
            _ => [FrameMeter.Measure(name, window)],
        };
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
