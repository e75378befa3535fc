namespace Kelvarns.Game.State;

/// <summary>The level curve. Levels are derived from stored experience, so the 32-bit rounding of each step must stay as it is.</summary>
public static class ExpCalculator
{
    /// <summary>The first level whose end lies beyond the largest total.</summary>
    private const int HighestLevel = 542;

    /// <summary>The total experience at which a level ends.</summary>
    public static float ExpToNextLevel(int currentLevel)
    {
        if (currentLevel is >= 1 and <= 3)
        {
            return currentLevel switch { 1 => 10, 2 => 30, _ => 60 };
        }

        float level = currentLevel;
        var factor = level <= 10 ? 25 : 25 + (level / 10 * (level / 20 * 5));
        var step = level * factor;
        return int.CreateSaturating((level * step) - step);
    }

    /// <summary>The level of a total experience. A total that has stopped at the largest integer keeps the highest level.</summary>
    public static int GetCurrentLevel(int currentExp)
    {
        for (var level = 1; level < HighestLevel; level++)
        {
            if (ExpToNextLevel(level) > currentExp)
            {
                return level;
            }
        }

        return HighestLevel;
    }

    /// <summary>How full an experience bar is, from 0 to 1.</summary>
    public static float GetLevelProgress(int currentExp)
    {
        var level = GetCurrentLevel(currentExp);
        var start = ExpToNextLevel(level - 1);
        return Math.Clamp((currentExp - start) / (ExpToNextLevel(level) - start), 0, 1);
    }
}
