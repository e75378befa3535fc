using System.Diagnostics;

namespace Kelvarns.ServerLoad;

/// <summary>The times that one kind of request took, in milliseconds.</summary>
internal sealed class Latencies
{
    private readonly List<double> taken = [];

    public int Count
    {
        get
        {
            lock (taken)
            {
                return taken.Count;
            }
        }
    }

    public async Task<T> Time<T>(Func<Task<T>> request)
    {
        var start = Stopwatch.GetTimestamp();
        var result = await request();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        lock (taken)
        {
            taken.Add(elapsed);
        }

        return result;
    }

    public object Summary()
    {
        lock (taken)
        {
            var sorted = taken.Order().ToArray();
            return new { count = sorted.Length, median_ms = Round(At(sorted, 0.5)), p90_ms = Round(At(sorted, 0.9)), p99_ms = Round(At(sorted, 0.99)) };
        }
    }

    private static double At(double[] sorted, double fraction) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(fraction * sorted.Length))];

    private static double Round(double value) => Math.Round(value, 2);
}
