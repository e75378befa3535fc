/*
 * Runs one script against the game from the command line and turns the outcome into an exit code.
 * Main hands the arguments to Run, whose option parsing calls back into Take to fill the instance
 * fields, so these are read only after the parse. Run then starts a GameDriver on the data folder,
 * plays the script and, even if that fails, saves the clock time reached for a later run on the
 * same folder.
 */
using System.Globalization;

namespace Kelvarns.Playtest;

/// <summary>Plays the game from a script, with no display.</summary>
internal sealed class Program
{
    private const string Usage = """
        Kelvarns.Playtest [--server URL] [--data-dir DIR] [--seed N] [--size WIDTHxHEIGHT] [--dev] SCRIPT

        SCRIPT is a file, or - for standard input. Without --data-dir the game starts from nothing and leaves nothing.
        Lines: tap TARGET, type #NAME TEXT, hold TARGET SECONDS, drag TARGET TARGET, key NAME, wait TEXT, absent TEXT,
        advance SECONDS, shot FILE, texts. A TARGET is a visible text, or # and a name.
        """;

    private string? scriptFile;
    private int? seed;
    private SKSizeI size = new(1280, 720);

    /// <summary>
    /// Returns 1 when the playtest itself failed and 2 when the arguments, a file or the launch
    /// did. Other exceptions are not caught here.
    /// </summary>
    private static int Main(string[] args)
    {
        try
        {
            new Program().Run(args);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or PlaytestException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return failure is PlaytestException ? 1 : 2;
        }
    }

    private static int Whole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new LaunchException($"\"{text}\" is not a whole number.");

    private void Run(string[] args)
    {
        var launch = LaunchOptions.Parse(args, Take);
        if (launch.Help)
        {
            Console.WriteLine(Usage);
            return;
        }

        // Reading the script before the folder is made means that a missing script leaves no
        // temporary folder behind.
        var script =
            scriptFile == "-" ? Console.In.ReadToEnd() : File.ReadAllText(scriptFile ?? throw new LaunchException("No script was given."));
        var folder = LaunchOptions.PrepareFolder(launch.DataDirectory ?? Directory.CreateTempSubdirectory("kelvarns-").FullName);

        // An earlier run may have advanced past the real time, and the clock must not go back on its saved timers.
        var clockFile = new StoredSettings(Path.Combine(folder, "playtest.json"));
        // With no readable saved time, the parse leaves the default in year 1, so the maximum
        // below picks the system's time.
        _ = DateTimeOffset.TryParse(clockFile.GetString("clock"), CultureInfo.InvariantCulture, out var reached);
        var time = new ManualClock(new[] { reached, TimeProvider.System.GetUtcNow() }.Max());
        try
        {
            using var driver =
                new GameDriver(new DriverOptions { DataDirectory = folder, Launch = launch, Seed = seed, Size = size, Time = time });
            driver.Step();
            driver.Play(script);
            // Quitting ahead of the using scope's end lets the next call report what the game
            // logged while closing. The second Dispose then finds hasQuit set and does nothing.
            driver.Dispose();
            driver.ThrowIfFaulted();
        }
        finally
        {
            // A failed run gets here too, with the driver already disposed, so the game has quit
            // before its folder is deleted.
            clockFile.Set("clock", time.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            if (launch.DataDirectory is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private bool Take(string argument, Func<string> value)
    {
        switch (argument)
        {
            case "--seed":
                seed = Whole(value());
                return true;
            case "--size":
                // The pattern takes exactly two numbers from 1 to 8192: 1280x720 matches, while
                // 1280, 0x720 and 1x2x3 are refused.
                size = value().Split('x').Select(Whole).ToArray() is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]
                    ? new SKSizeI(width, height)
                    : throw new LaunchException("--size needs a value like 1280x720.");
                return true;
            // A lone - passes this test and stands for standard input. A second file name finds
            // scriptFile set and falls through to false.
            case var file when scriptFile is null && !file.StartsWith("--", StringComparison.Ordinal):
                scriptFile = file;
                return true;
            default:
                return false;
        }
    }
}
