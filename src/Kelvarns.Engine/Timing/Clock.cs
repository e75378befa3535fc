namespace Kelvarns.Engine.Timing;

/// <summary>Game time and the wall clock of the current run.</summary>
public static class Clock
{
    /// <summary>The length of one fixed step, in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Host.Time.GetLocalNow().DateTime;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Time => Stage.Current.Loop.Time;

    /// <summary>
    /// The host's steady clock in ticks of 100 ns, for deadlines in real time. Unlike the wall clock it never steps back or leaps
    /// ahead, as a time server, the system's user or a change of summer time can make the wall clock do.
    /// </summary>
    public static long Ticks
    {
        get
        {
            // In whole numbers: a double cannot hold to the tick a count as large as one that starts at year 1.
            var time = Stage.Current.Host.Time;
            var (stamp, frequency) = (time.GetTimestamp(), time.TimestampFrequency);
            return (stamp / frequency * TimeSpan.TicksPerSecond) + (stamp % frequency * TimeSpan.TicksPerSecond / frequency);
        }
    }

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float Delta => Stage.Current.Loop.Delta;

    /// <summary>Seconds since the run began, for what keeps moving during a pause.</summary>
    public static double UnscaledTime => Stage.Current.Loop.UnscaledTime;

    public static float UnscaledDelta => Stage.Current.Loop.UnscaledDelta;

    /// <summary>What <see cref="Ticks"/> will read once <paramref name="seconds"/> have passed.</summary>
    public static long TicksIn(double seconds) => Ticks + TimeSpan.FromSeconds(seconds).Ticks;

    /// <summary>How fast game time runs; 0 pauses it and every routine that waits on it.</summary>
    public static float Scale
    {
        get => Stage.Current.Loop.Scale;
        set => Stage.Current.Loop.Scale = value;
    }
}
