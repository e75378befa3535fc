/*
 * Steps through an enumerator of waits, one step per Advance once the current wait is over; null
 * steps mark the routine as ended.
 */
namespace Kelvarns.Engine.Timing;

/// <summary>A sequence of steps with waits between them. Start one with <see cref="Actor.Run"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long lastFrame;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public bool IsRunning => steps is not null;

    public void Stop() => steps = null;

    internal void ResumeIfDue(long frame)
    {
        if (frame != lastFrame)
        {
            Advance(frame);
        }
    }

    internal void Advance(long frame)
    {
        // Covers the wait's condition too: one that throws ends the routine.
        try
        {
            if (steps is not { } running || !wait.IsOver)
            {
                return;
            }

            // Noted before the step runs, so that ResumeIfDue skips this routine for the rest of
            // the frame.
            lastFrame = frame;
            if (running.MoveNext())
            {
                wait = running.Current;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
