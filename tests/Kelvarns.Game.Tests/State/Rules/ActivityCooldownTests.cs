namespace Kelvarns.Game.Tests.State.Rules;

public sealed class ActivityCooldownTests : RulesTest
{
    [Theory]
    [InlineData(0.5, 9, 599, false)]
    [InlineData(540, 1, 60, false)]
    [InlineData(541, 0, 59, true)]
    [InlineData(4000, 0, 0, true)]
    public void AWaitIsOverWithLessThanAMinuteLeft(double elapsed, int minutes, int seconds, bool isOver)
    {
        PlayerRepository.UpdateHealerTime();
        Time.Advance(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(((minutes, seconds), isOver), (ActivityCooldown.Healer.Left, ActivityCooldown.Healer.IsOver));
    }

    [Fact]
    public void EachActivityHasItsOwnStampAndWindow()
    {
        Action[] stamps = [PlayerRepository.UpdateGloomsEntries, PlayerRepository.UpdateGambitTime, PlayerRepository.UpdateTimeRushTime];
        foreach (var stamp in stamps)
        {
            stamp();
            Time.Advance(TimeSpan.FromMinutes(1));
        }

        ActivityCooldown[] all = [ActivityCooldown.Healer, ActivityCooldown.MemoryGame, ActivityCooldown.Gambit, ActivityCooldown.TimeRush];
        Assert.Equal([0, 17, 28, 59], all.Select(cooldown => cooldown.Left.Minutes));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void AnAbsentOrUnreadableStampMeansNever(string? stamp) => Assert.Equal((0, 0), ActivityCooldown.Gambit.LeftAfter(stamp));
}
