/*
 * Pins the experience curve from both sides: the threshold of a level, and the level that an
 * amount of experience gives. The two tables share boundaries, so a change to one calculation
 * shows up against the other.
 */
namespace Kelvarns.Game.Tests.State;

/// <summary>
/// Thresholds are compared as long because that of level 542, 2147483648, is one more than an int
/// can hold.
/// </summary>
public sealed class ExpCalculatorTests
{
    // At the high levels exact arithmetic gives other numbers.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 60)]
    [InlineData(4, 300)]
    [InlineData(10, 2250)]
    [InlineData(11, 3082)]
    [InlineData(13, 4559)]
    [InlineData(40, 101400)]
    [InlineData(107, 3529914)]
    [InlineData(355, 399080768)]
    [InlineData(541, 2144899072)]
    [InlineData(542, 2147483648)]
    public void ThresholdsFollowSingleFloatArithmetic(int level, long threshold) =>
        Assert.Equal(threshold, (long)ExpCalculator.ExpToNextLevel(level));

    /// <summary>
    /// The threshold of level 11 is 3082, so 3081 is still level 11 and 3082 is level 12. Near the
    /// top, floats lie 128 apart: 2144899071 rounds up to the threshold 2144899072 and so already
    /// counts as level 542. Negative experience gives level 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(3081, 11)]
    [InlineData(3082, 12)]
    [InlineData(2144898944, 541)]
    [InlineData(2144899071, 542)]
    [InlineData(int.MaxValue, 542)]
    public void ALevelBeginsAtTheThresholdOfTheOneBefore(int exp, int level) => Assert.Equal(level, ExpCalculator.GetCurrentLevel(exp));
}
