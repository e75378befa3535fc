namespace Kelvarns.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;
    private readonly Routine? routine;

    private Wait(double until = 0, Func<bool>? condition = null, Routine? routine = null)
    {
        this.until = until;
        this.condition = condition;
        this.routine = routine;
    }

    public static Wait NextFrame => default;

    // The slack keeps a wait that is a whole number of frames long from running a frame over through rounding.
    internal bool IsOver => Clock.Time >= until - 1e-5 && routine?.IsRunning != true && condition?.Invoke() != false;

    /// <summary>Waits on scaled game time.</summary>
    public static Wait Seconds(float seconds) => new(until: Clock.Time + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Waits until another routine or a tween has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(routine: routine);

    /// <summary>Waits for work on another thread; read the task's outcome afterwards.</summary>
    public static Wait For(Task task)
    {
        var finished = false;
        Stage.Current.MainThread.Await(task, _ => finished = true);
        return Until(() => finished);
    }
}
