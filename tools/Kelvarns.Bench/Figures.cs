namespace Kelvarns.Bench;

/// <summary>Turns measurements into the numbers that are printed.</summary>
internal static class Figures
{
    public static double ResidentMegabytes => Megabytes(Environment.WorkingSet);

    public static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    /// <summary>In milliseconds, the time that the given share of the samples does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<TimeSpan> samples, double share) =>
        Math.Round(samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1).TotalMilliseconds, 2);
}
