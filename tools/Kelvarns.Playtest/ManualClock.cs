namespace Kelvarns.Playtest;

/// <summary>
/// A clock that moves only when told to, and fires its timers only on the thread that moves it. Reading it from another thread,
/// as the local server and the slow road do, never runs a timer there, so a thread that the system holds back cannot hold every
/// timer back with it while the game's time runs on.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly Lock book = new();
    private readonly List<Timer> waiting = [];
    private DateTimeOffset now = start;

    /// <summary>How far the wall clock has been set away from the steady time on which timers and timestamps run.</summary>
    private TimeSpan wallShift;
    private TimeZoneInfo zone = TimeZoneInfo.Utc;
    private long made;

    /// <summary>Starts at midnight on the first day of 2000.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow()
    {
        lock (book)
        {
            return now + wallShift;
        }
    }

    public override long GetTimestamp()
    {
        lock (book)
        {
            return now.Ticks;
        }
    }

    public void SetLocalTimeZone(TimeZoneInfo localTimeZone) => zone = localTimeZone;

    /// <summary>Sets the wall clock forward or back, as a time server or the system's user may, while timers and timestamps run on.</summary>
    public void StepWallClock(TimeSpan by)
    {
        lock (book)
        {
            wallShift += by;
        }
    }

    /// <summary>Moves the clock on, and runs on this thread every timer that falls due, in the order they fall due.</summary>
    public void Advance(TimeSpan delta)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delta, TimeSpan.Zero);
        lock (book)
        {
            now += delta;
        }

        FireDue();
    }

    /// <inheritdoc cref="Advance"/>
    public void SetUtcNow(DateTimeOffset value)
    {
        lock (book)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value - wallShift, now);
            now = value - wallShift;
        }

        FireDue();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private void FireDue()
    {
        while (NextDue() is { } timer)
        {
            timer.Fire();
        }
    }

    /// <summary>Takes the first timer due, and books its next turn if it repeats.</summary>
    private Timer? NextDue()
    {
        lock (book)
        {
            Timer? first = null;
            foreach (var timer in waiting)
            {
                if (timer.DueAt <= now && (first is null || (timer.DueAt, timer.Order).CompareTo((first.DueAt, first.Order)) < 0))
                {
                    first = timer;
                }
            }

            if (first is not null)
            {
                if (first.Period > TimeSpan.Zero)
                {
                    first.DueAt = now + first.Period;
                }
                else
                {
                    waiting.Remove(first);
                }
            }

            return first;
        }
    }

    /// <returns>Whether the timer is due at once.</returns>
    private bool Book(Timer timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (book)
        {
            waiting.Remove(timer);
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                return false;
            }

            var repeat = period == Timeout.InfiniteTimeSpan ? TimeSpan.Zero : period;
            var isDue = dueTime == TimeSpan.Zero;
            (timer.DueAt, timer.Period, timer.Order) = (now + (isDue ? repeat : dueTime), repeat, made++);
            if (!isDue || repeat > TimeSpan.Zero)
            {
                waiting.Add(timer);
            }

            return isDue;
        }
    }

    private void Forget(Timer timer)
    {
        lock (book)
        {
            waiting.Remove(timer);
        }
    }

    private sealed class Timer(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        private bool isDisposed;

        public DateTimeOffset DueAt { get; set; }

        public TimeSpan Period { get; set; }

        public long Order { get; set; }

        /// <summary>A timer due at once runs on the thread that set it, as a system timer would run at once elsewhere.</summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(dueTime, Timeout.InfiniteTimeSpan);
            ArgumentOutOfRangeException.ThrowIfLessThan(period, Timeout.InfiniteTimeSpan);
            if (Volatile.Read(ref isDisposed))
            {
                return false;
            }

            if (clock.Book(this, dueTime, period))
            {
                Fire();
            }

            return true;
        }

        public void Fire()
        {
            if (!Volatile.Read(ref isDisposed))
            {
                callback(state);
            }
        }

        public void Dispose()
        {
            Volatile.Write(ref isDisposed, true);
            clock.Forget(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
