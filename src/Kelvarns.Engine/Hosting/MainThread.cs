using System.Collections.Concurrent;

namespace Kelvarns.Engine.Hosting;

/// <summary>Brings work that finishes elsewhere back to the game's one thread, at the start of the next frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> queue = new();
    private int pending;

    /// <summary>How many tasks given to <see cref="Await"/> are still running. A manual clock stands still for them.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Whether nothing is running elsewhere and nothing waits to be handed back.</summary>
    public bool IsIdle => Pending == 0 && queue.IsEmpty;

    /// <summary>Runs <paramref name="action"/> on the game's thread. Safe to call from any thread.</summary>
    public void Post(Action action) => queue.Enqueue(action);

    /// <summary>Hands <paramref name="task"/> to <paramref name="finished"/> once it has succeeded, failed or been cancelled.</summary>
    public void Await<TTask>(TTask task, Action<TTask> finished) where TTask : Task
    {
        Interlocked.Increment(ref pending);
        task.ContinueWith(
            _ =>
            {
                Post(() => finished(task));
                Interlocked.Decrement(ref pending);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    internal void Drain()
    {
        // What these callbacks post in turn waits for the next frame, so a chain of them cannot hold this one.
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
