namespace Kelvarns.Engine.Hosting;

/// <summary>The run's random source.</summary>
public static class Chance
{
    /// <summary>The generator behind every draw that decides something.</summary>
    public static Random Rules => Stage.Current.RulesRandom;

    /// <summary>A separate generator for looks, so that a spark more or less never changes a seeded battle.</summary>
    public static Random Looks => Stage.Current.LooksRandom;

    /// <summary>A uniform real between 0 and 1.</summary>
    public static float Value => Rules.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Rules.Next(min, max);

    public static float Range(float min, float max) => Rules.Between(min, max);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public static float Between(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());
}
