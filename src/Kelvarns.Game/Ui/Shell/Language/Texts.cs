using System.Globalization;

namespace Kelvarns.Game.Ui.Shell.Language;

/// <summary>Puts together the texts that a player sees. Labels, toasts and panes translate a fixed text by themselves.</summary>
public static class Texts
{
    private static readonly CultureInfo PolishNumbers = CultureInfo.ReadOnly(
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "\u00a0" } });

    /// <summary>The culture of numbers on screen. Nothing on the wire or in a file uses it.</summary>
    public static CultureInfo Culture => PerRun.Find<CultureInfo>() ?? CultureInfo.InvariantCulture;

    /// <summary>The device's own culture, until the server's first reply switches the screen to Polish numbers.</summary>
    public static CultureInfo DeviceCulture => PerRun.Find<CultureInfo>() ?? CultureInfo.CurrentCulture;

    /// <summary>From the server's first reply on, the screen writes a decimal comma.</summary>
    public static void UsePolishNumbers() => PerRun.Publish(PolishNumbers);

    public static string Translate(string text) => TranslateManager.Instance?.Translate(text) ?? text;

    /// <summary>Translates the pattern, then fills it in. The values are not translated, and never read as a pattern.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> values) => string.Format(Culture, Translate(pattern), values);

    public static string Number(long value) => value.ToString(Culture);

    public static string Number(float value) => value.ToString(Culture);

    /// <summary>The hours, minutes and seconds of a time left, after its days if it lasts a day or more; never below zero.</summary>
    public static string HoursMinutesSeconds(float seconds) =>
        WithDays("{0:D2}:{1:D2}:{2:D2}", seconds, span => [span.Hours, span.Minutes, span.Seconds]);

    /// <summary>The hours and the minutes of a time left, after its days if it lasts a day or more.</summary>
    public static string HoursMinutes(float seconds) => WithDays("{0:D1}h {1:D2}m", seconds, span => [span.Hours, span.Minutes]);

    /// <summary>The minutes of the hour and the seconds of a time left.</summary>
    public static string MinutesSeconds(float seconds) => Duration("{0:D2}:{1:D2}", seconds, span => [span.Minutes, span.Seconds]);

    /// <summary>The hours of a time are those of its last day, so the whole days go before them, or a day would read as nothing.</summary>
    private static string WithDays(string pattern, float seconds, Func<TimeSpan, object[]> parts)
    {
        var (days, rest) = (Span(seconds).Days, Duration(pattern, seconds, parts));
        return days > 0 ? $"{Format("{0}d", days)} {rest}" : rest;
    }

    private static string Duration(string pattern, float seconds, Func<TimeSpan, object[]> parts) =>
        string.Format(Culture, pattern, parts(Span(seconds)));

    private static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Clamp(seconds, 0, int.MaxValue));
}
