namespace Kelvarns.Game.Tests.Balance;

/// <summary>The bounds on the mean <see cref="Outcome.Margin"/> of the three classes in one kind of battle.</summary>
internal sealed record Difficulty(string Name, double LeastMargin, double MostMargin)
{
    /// <summary>How far one class may lie outside the bounds, its mean being of fewer battles.</summary>
    private const double ClassSlack = 0.25;

    public static Difficulty Easy { get; } = new("easy", 0.7, 1);

    public static Difficulty Ordinary { get; } = new("ordinary", 0.3, 0.92);

    public static Difficulty Hard { get; } = new("hard", 0.05, 0.7);

    public static Difficulty Even { get; } = new("even", -0.3, 0.4);

    public static Difficulty Hopeless { get; } = new("hopeless", -1, -0.05);

    public bool Admits(List<double> marginOfEachClass) =>
        IsWithin(marginOfEachClass.Average(), 0) && marginOfEachClass.TrueForAll(margin => IsWithin(margin, ClassSlack));

    private bool IsWithin(double margin, double slack) => margin >= LeastMargin - slack && margin <= MostMargin + slack;
}
