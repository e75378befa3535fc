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

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float Delta => Stage.Current.Loop.Delta;

    /// <summary>Seconds since the run began, for what keeps moving during a pause.</summary>
    public static double UnscaledTime => Stage.Current.Loop.UnscaledTime;

    public static float UnscaledDelta => Stage.Current.Loop.UnscaledDelta;

    /// <summary>How fast game time runs; 0 pauses it and every routine that waits on it.</summary>
    public static float Scale
    {
        get => Stage.Current.Loop.Scale;
        set => Stage.Current.Loop.Scale = value;
    }
}
