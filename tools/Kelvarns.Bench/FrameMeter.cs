/*
 * Runs one scenario frame by frame and reduces the timings to a FrameFigures. The scenario first
 * sets up its scene and returns an action, which is then called before every frame, both in the
 * warm-up and in the measured part. Update and drawing are timed by RunFrame, while memory and
 * processor time are taken over the whole measured loop.
 */
using System.Diagnostics;
using Kelvarns.Desktop.Windowing;

namespace Kelvarns.Bench;

/// <summary>Times the frames of a scenario in a game of its own. Each stands for a 60th of a second, however long it takes.</summary>
internal static class FrameMeter
{
    private const int WarmUpFrames = 300;
    /// <summary>
    /// 1800 frames at 60 a second are 30 seconds of play, after a warm-up of 5.
    /// </summary>
    private const int Frames = 1800;

    public static FrameFigures Measure(string scenario, StageWindow window)
    {
        using var game = Journey.NewPlayer();
        var act = Scenarios.All[scenario](game);
        // Counting up from -300 lets the action's seconds start at 0 and reach 5 at frame 0,
        // without a jump between the two loops.
        for (var frame = -WarmUpFrames; frame < 0; frame++)
        {
            RunFrame(frame);
        }

        // Both arrays are made before the counters are read, so they do not add to the bytes per
        // frame.
        var (updates, frames) = (new TimeSpan[Frames], new TimeSpan[Frames]);
        var (allocated, worked) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        for (var frame = 0; frame < Frames; frame++)
        {
            (updates[frame], frames[frame]) = RunFrame(frame);
        }

        (allocated, worked) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Environment.CpuUsage.TotalTime - worked);
        game.Driver.ThrowIfFaulted();
        if (Display.Current.PixelScale != 1)
        {
            throw new PlaytestException("The window did not get its size.");
        }

        return new FrameFigures(
            scenario,
            frames.Percentile(0.5),
            frames.Percentile(0.99),
            updates.Percentile(0.99),
            allocated / Frames,
            Figures.ResidentMegabytes,
            frames.Percentile(1),
            Math.Round(worked.TotalMilliseconds / Frames, 2));

        // Unlike the driver's step, this does not wait for the server: neither does the game.
        (TimeSpan Update, TimeSpan Whole) RunFrame(int frame)
        {
            // The action and the clock run before the stopwatch starts: they are not in the frame
            // times, but they do count in the bytes and processor time.
            act((frame + WarmUpFrames) * GameDriver.FrameSeconds);
            game.Driver.Time.Advance(TimeSpan.FromSeconds(GameDriver.FrameSeconds));
            var start = Stopwatch.GetTimestamp();
            Stage.Current.Update(GameDriver.FrameSeconds);
            var update = Stopwatch.GetElapsedTime(start);
            window.Present(Display.Current);
            return (update, Stopwatch.GetElapsedTime(start));
        }
    }
}
