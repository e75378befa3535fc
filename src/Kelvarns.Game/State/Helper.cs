using System.Globalization;

namespace Kelvarns.Game.State;

/// <summary>Small rolls, sums and texts that rules and screens share.</summary>
public static class Helper
{
    /// <summary>The form of the server's dates, which are in universal time.</summary>
    public const string ServerDateFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    private static readonly (int Size, string Suffix)[] abbrevations = [(1_000_000_000, "B"), (1_000_000, "M"), (1000, "K")];
    private static readonly string[] Romans = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static bool PercentRoulette(float percent) => Chance.Value < percent / 100;

    public static float CalculatePercentage(float number, float percentage) => percentage / 100 * number;

    /// <summary>Distinct numbers from a range that includes both its ends, in the order drawn.</summary>
    public static List<int> GenerateUniqueRandomNumbers(int minValue, int maxValue, int count)
    {
        if (maxValue - minValue + 1 < count)
        {
            throw new ArgumentException("Count cannot be greater than the range of available numbers.");
        }

        var pool = Enumerable.Range(minValue, maxValue - minValue + 1).ToArray();
        Chance.Rules.Shuffle(pool);
        return [.. pool.Take(count)];
    }

    /// <summary>The ordinary monsters of the player's tier and, unless prevented, of the tier above: once for each location.</summary>
    public static List<EnemyTemplate> GetAvailableEnemies(bool preventAddPreviousTier = false)
    {
        if (PerRun.Find<CharacterInstance>() is not { } holder)
        {
            return [];
        }

        var tier = holder.PlayerCharacter.GetLastUnlockedLocationTier();
        return
        [
            .. GameDatabase.Current.worldLocations
                .Where(location => location.tier == tier || (location.tier == tier + 1 && !preventAddPreviousTier))
                .SelectMany(location => location.enemies)
                .Where(enemy => !enemy.IsBoss),
        ];
    }

    /// <summary>Turns a server date into the local time as the screens show it.</summary>
    public static string ConvertToHumanReadableDate(string inputDateString)
    {
        var date = DateTimeOffset.ParseExact(
            inputDateString, ServerDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        return TimeZoneInfo.ConvertTime(date, Stage.Current.Host.Time.LocalTimeZone)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    public static string ConvertSecondsToTimeString(int totalSeconds) => $"{totalSeconds / 60}m {totalSeconds % 60}s";

    /// <summary>Numbers outside 1 to 10 keep their digits.</summary>
    public static string IntToRoman(int num) => Romans.ElementAtOrDefault(num - 1) ?? Texts.Number(num);

    /// <summary>Whole thousands, millions or billions, rounded down: 1500 is "1K".</summary>
    public static string AbbreviateNumber(float number)
    {
        foreach (var (size, suffix) in abbrevations)
        {
            if (Math.Abs(number) >= size)
            {
                return Texts.Number((int)MathF.Floor(number / size)) + suffix;
            }
        }

        return Texts.Number(number);
    }
}
