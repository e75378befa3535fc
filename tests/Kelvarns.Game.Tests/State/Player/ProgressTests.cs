/*
 * Tests what the player record and its helpers do as a game goes on: battle points, location
 * tiers, skills, dates, random numbers and statuses. The tests set up Player, Database or the
 * clock from the base class, call one operation and check the stored result. TakeSyncCount tells
 * how many syncs came since it was last asked, so each call to it starts a new count.
 */
namespace Kelvarns.Game.Tests.State.Player;

public sealed class ProgressTests : RecordTest
{
    /// <summary>
    /// Winning at point 3, the last of the list, unlocks nothing and syncs nothing. Winning at 1
    /// unlocks 2 with one sync, and winning there again changes nothing. The count of 2 is one more
    /// than the list holds, since point 1 is open without being stored.
    /// </summary>
    [Fact]
    public void AWinUnlocksTheNextBattlePointOnce()
    {
        Player.UnlockBattlePoint(3, [1, 2, 3], 12);
        Assert.Equal((0, 0), (Player.unlockedBattlePoints[12].Count, TakeSyncCount()));

        Player.UnlockBattlePoint(1, [1, 2, 3], 12);
        Assert.Equal(1, TakeSyncCount());
        Player.UnlockBattlePoint(1, [1, 2, 3], 12);

        Assert.Equal([2], Player.unlockedBattlePoints[12]);
        Assert.Equal((2, 0), (Player.GetUnlockedBattlePointsCountInBattleMap(12), TakeSyncCount()));
    }

    /// <summary>
    /// With nothing unlocked the tier is 1. The unlocked keys are out of order and include 9999,
    /// which matches no location, so the furthest known one is 7, in tier 3.
    /// </summary>
    [Fact]
    public void TheFurthestLocationDecidesTheTierAndItsMonsters()
    {
        Database.worldLocations.AddRange(new[] { (1, 1), (3, 2), (7, 3), (8, 4) }.Select(place => new WorldLocation
        {
            locationId = place.Item1,
            tier = place.Item2,
            enemies = [new() { Name = $"Monster {place.Item1}" }, new() { Name = "Boss", IsBoss = true }],
        }));
        Assert.Equal(1, Player.GetLastUnlockedLocationTier());

        Player.unlockedBattlePoints = new() { [7] = [], [9999] = [], [3] = [] };

        Assert.Equal(["Monster 7"], Helper.GetAvailableEnemies(preventAddPreviousTier: true).Select(enemy => enemy.Name));
        // Without the flag the monsters of tier 4 join those of tier 3: despite the parameter's
        // name, the added tier is the next one. Bosses are left out in both cases.
        Assert.Equal(["Monster 7", "Monster 8"], Helper.GetAvailableEnemies().Select(enemy => enemy.Name));
    }

    /// <summary>
    /// The former map must still say 1 after the skill has risen to 2, so learning has to store a
    /// new map instead of changing the old one. The skill points end at 0, and the whole takes two
    /// syncs.
    /// </summary>
    [Fact]
    public void LearningASkillLeavesTheFormerMapAloneAndPointsAtZero()
    {
        var before = Player.skills = new() { [3] = 1 };

        Player.LearnSkill(3);

        Assert.Equal((1, 2, 0, 2), (before[3], Player.GetSkillLevel(3), Player.skillPoints, TakeSyncCount()));
    }

    /// <summary>
    /// A fixed zone two hours ahead makes the result independent of the machine: 23:30:05 UTC
    /// becomes 01:30:05 on the next day, without the fraction. Text in another form than the
    /// server's throws.
    /// </summary>
    [Fact]
    public void ServerDatesAreShownInLocalTime()
    {
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));

        Assert.Equal("2025-01-01 01:30:05", Helper.ConvertToHumanReadableDate("2024-12-31T23:30:05.120Z"));
        Assert.Throws<FormatException>(() => Helper.ConvertToHumanReadableDate("2024-12-31 23:30:05"));
    }

    /// <summary>
    /// Both bounds belong to the range, so 2 to 5 holds four numbers. Asking for a fifth must
    /// throw, as no unused number would be left to draw.
    /// </summary>
    [Fact]
    public void UniqueNumbersCoverTheirWholeRangeAndNoMore()
    {
        Assert.Equal([2, 3, 4, 5], Helper.GenerateUniqueRandomNumbers(2, 5, 4).Order());
        Assert.Throws<ArgumentException>(() => Helper.GenerateUniqueRandomNumbers(2, 5, 5));
    }

    /// <summary>
    /// Setting by name alone does nothing until a template has introduced the status, hence the 0.
    /// Later calls change the value but keep the first template's 500 ms, which run from the latest
    /// call, two seconds on.
    /// </summary>
    [Fact]
    public void SettingAStatusAgainRestartsItsExpiryAndKeepsItsFirstTemplate()
    {
        var (statuses, poison) = (new StatusVariable(), new StatusTemplate { Name = StatusNames.Poison, Duration = 500 });
        statuses.SetValue(StatusNames.Poison, 9);
        Assert.Equal(0, statuses.GetValue(StatusNames.Poison));

        statuses.SetValue(poison, 3);
        statuses.SetValue(new StatusTemplate { Name = StatusNames.Poison }, 4);
        Time.Advance(TimeSpan.FromSeconds(2));
        statuses.SetValue(StatusNames.Poison, 5);

        Assert.Equal(5, statuses.GetValue(StatusNames.Poison));
        Assert.Equal(Clock.Now.AddMilliseconds(500).Ticks, statuses.Duration[StatusNames.Poison]);
    }
}
