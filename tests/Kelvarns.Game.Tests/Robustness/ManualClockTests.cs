/*
 * Tests the clock that drives timers by hand: time moves when a test calls Advance or SetUtcNow,
 * and timers that have fallen due fire within that call. The tests cover a callback blocked on
 * another thread, the firing order, and Task.Delay running on this clock.
 */
namespace Kelvarns.Game.Tests.Robustness;

public sealed class ManualClockTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The slow road's timers and the server's reads of the clock run on other threads. If one of them could take over the firing
    /// of timers and then be held back, the game's deadlines would pass unfired while the driver moved the time on.
    /// </summary>
    [Fact]
    public async Task ATimerElsewhereThatIsHeldBackHoldsBackNoOtherTimer()
    {
        var clock = new ManualClock();
        using var release = new ManualResetEventSlim();
        using var entered = new ManualResetEventSlim();
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10), clock);
        var held = Task.Run(() =>
        {
            // With a due time of zero the callback runs without any Advance, then blocks until the
            // test sets release.
            using var atOnce = clock.CreateTimer(
                _ =>
                {
                    entered.Set();
                    release.Wait();
                },
                null,
                TimeSpan.Zero,
                Timeout.InfiniteTimeSpan);
        });
        Assert.True(entered.Wait(TimeSpan.FromSeconds(10)));

        // No await may come between here and the comparison with firedOn, or the test could resume
        // on another thread.
        var thread = Environment.CurrentManagedThreadId;
        var firedOn = 0;
        using var registration = deadline.Token.Register(() => firedOn = Environment.CurrentManagedThreadId);
        clock.Advance(TimeSpan.FromSeconds(9));
        Assert.False(deadline.IsCancellationRequested);
        clock.Advance(Second);

        Assert.True(deadline.IsCancellationRequested);
        Assert.Equal(thread, firedOn);
        release.Set();
        // Waits for the callback to leave release before the events are disposed of, and brings up
        // any exception from the task.
        await held;
    }

    [Fact]
    public async Task TimersFireOnTheAdvancingThreadInTheOrderTheyFallDue()
    {
        var clock = new ManualClock(new DateTimeOffset(2030, 3, 1, 9, 0, 0, TimeSpan.Zero));
        var start = clock.GetUtcNow();
        var fired = new List<(string Name, TimeSpan At)>();
        ITimer Make(string name, int seconds) =>
            clock.CreateTimer(_ => fired.Add((name, clock.GetUtcNow() - start)), null, seconds * Second, Timeout.InfiniteTimeSpan);
        using var third = Make("third", 3);
        using var first = Make("first", 1);
        using var second = Make("second", 2);
        using var moved = Make("moved", 1);
        using var dropped = Make("dropped", 2);
        // Takes the timer from 1 s to 5 s, beyond the first advance.
        moved.Change(5 * Second, Timeout.InfiniteTimeSpan);
        dropped.Dispose();

        var reader = Task.Run(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                _ = clock.GetUtcNow();
            }
        });
        await reader;
        Assert.Empty(fired);

        clock.Advance(4 * Second);
        Assert.Equal(["first", "second", "third"], fired.Select(entry => entry.Name));
        // The clock jumps to its new time before it fires anything: "first" was due at 1 s but
        // reads 4 s.
        Assert.All(fired, entry => Assert.Equal(4 * Second, entry.At));

        clock.SetUtcNow(start + (5 * Second));
        Assert.Equal("moved", fired[^1].Name);
        Assert.Equal(4, fired.Count);
    }

    [Fact]
    public async Task ADelayEndsWhenItsTimeHasBeenReached()
    {
        var clock = new ManualClock();
        var delay = Task.Delay(TimeSpan.FromSeconds(12), clock);
        clock.Advance(TimeSpan.FromSeconds(11.9));
        Assert.False(delay.IsCompleted);
        clock.Advance(TimeSpan.FromSeconds(0.1));
        // This limit runs on real time, so a delay that never ends fails the test instead of
        // hanging it.
        await delay.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
