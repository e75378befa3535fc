namespace Kelvarns.Game.Tests.Balance;

/// <summary>
/// How long every battle of a kind may last: long enough for skills, potions and the dragon to matter, and short enough
/// not to drag.
/// </summary>
internal sealed record Pace(double ShortestSeconds, double LongestSeconds)
{
    public static Pace Camp { get; } = new(8, 60);

    /// <summary>A new hero's first battle, which nobody should wait long for.</summary>
    public static Pace FirstCamp { get; } = new(8, 30);

    public static Pace Boss { get; } = new(20, 120);

    public bool Admits(List<double> seconds) => seconds.Min() >= ShortestSeconds && seconds.Max() <= LongestSeconds;
}
