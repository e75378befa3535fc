/*
 * Starts the desktop program five times, each with a new data folder, and reports the median and
 * the longest time to its first frame. The program's log tells when that is: it is read over and
 * over until the window's note appears. The process is killed and its folder deleted after each
 * run, even a failed one.
 */
using System.Diagnostics;
using Kelvarns.Desktop.Windowing;

namespace Kelvarns.Bench;

/// <summary>Times the real program from the start of its process to its first frame, on an empty data folder.</summary>
internal static class Launch
{
    public const string Name = "launch";

    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static object Measure()
    {
        var times = Enumerable.Range(0, Runs).Select(_ => TimeFirstFrame()).ToList();
        return new { Scenario = Name, FirstFrameMsMedian = times.Percentile(0.5), FirstFrameMsMax = times.Percentile(1) };
    }

    private static TimeSpan TimeFirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-");
        var log = Path.Combine(folder.FullName, "game.log");
        // Started before the process, so creating it is part of the time.
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Kelvarns.Desktop"), ["--data-dir", folder.FullName]);
        try
        {
            while (!SaysWindowIsUp(log))
            {
                // The wait of up to 5 ms also paces the polling, and true means that the game has
                // exited.
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                {
                    throw new PlaytestException("The game showed no frame.");
                }
            }

            return watch.Elapsed;
        }
        finally
        {
            game.Kill();
            // The folder can be deleted only after the process has let go of its files.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool SaysWindowIsUp(string log)
    {
        // The log may not exist yet, and the game must be able to write to it while it is read
        // here.
        using var reader = new StreamReader(File.Open(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(StageWindow.FirstFrameNote, StringComparison.Ordinal);
    }
}
