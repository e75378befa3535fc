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

    /// <summary>
    /// The stamp is a local time without its zone: after a move from UTC+14 to UTC-11, or the clock set back an hour as in autumn,
    /// it lies ahead of the clock. The wait then runs from when it is first looked at, and stays over as the clock catches up.
    /// </summary>
    [Theory]
    [InlineData(14, -11, 0)]
    [InlineData(2, 2, -1)]
    public void AStampAheadOfTheClockMakesNoWaitLongerThanTheActivitysOwn(int zoneBefore, int zoneAfter, int stepHours)
    {
        Time.SetLocalTimeZone(Zone(zoneBefore));
        PlayerRepository.UpdateHealerTime();
        Time.SetLocalTimeZone(Zone(zoneAfter));
        Time.StepWallClock(TimeSpan.FromHours(stepHours));
        var setBack = TimeSpan.FromHours(zoneBefore - zoneAfter - stepHours);
        Time.Advance(TimeSpan.FromMinutes(3));

        List<((int, int), bool)> seen = [];
        foreach (var wait in new[] { TimeSpan.Zero, TimeSpan.FromMinutes(9.5), setBack - TimeSpan.FromMinutes(7.5) })
        {
            Time.Advance(wait);
            seen.Add((ActivityCooldown.Healer.Left, ActivityCooldown.Healer.IsOver));
        }

        Assert.Equal([((10, 600), false), ((0, 30), true), ((0, 0), true)], seen);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void AnAbsentOrUnreadableStampMeansNever(string? stamp) => Assert.Equal((0, 0), ActivityCooldown.Gambit.LeftAfter(stamp));

    private static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);
}
