/*
 * Pins both duration formats: negative waits read as zero, days appear from 86,400 seconds, and
 * the shorter form drops seconds without rounding.
 */
namespace Kelvarns.Game.Tests.Ui.Shell;

public sealed class DurationTextTests : RulesTest
{
    /// <summary>
    /// 90,530 is 86,400 + 3,600 + 530, hence 1d 01:08:50.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "0h 00m")]
    [InlineData(86_399, "23:59:59", "23h 59m")]
    [InlineData(86_400, "1d 00:00:00", "1d 0h 00m")]
    [InlineData(90_530, "1d 01:08:50", "1d 1h 08m")]
    [InlineData(1_000_000, "11d 13:46:40", "11d 13h 46m")]
    public void AWaitOfADayOrMoreShowsItsDays(float seconds, string clock, string hoursAndMinutes) =>
        Assert.Equal((clock, hoursAndMinutes), (Texts.HoursMinutesSeconds(seconds), Texts.HoursMinutes(seconds)));
}
