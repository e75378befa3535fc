/*
 * Checks how currencies and experience change, and what is synced and announced with them. Amounts
 * are raised through PlayerEvents, then the tests read the player's fields, the synced names and
 * the toasts. Experience also passes through team sharing, place limits and level-ups, which pay
 * skill points for the main hero.
 */
namespace Kelvarns.Game.Tests.State.Rules;

public sealed class CurrencyRulesTests : RulesTest
{
    /// <summary>
    /// Sums stop at int.MaxValue instead of wrapping, and prosperity and soul stop at 100. The
    /// toast names the amount asked for, not the part that fitted: 90 + 20 prosperity gives 100 but
    /// announces 20. Gold may go below zero, prosperity may not.
    /// </summary>
    [Theory]
    [InlineData("+gold", 10, 5, 15, "gold", "+5 gold.")]
    [InlineData("+gold", 10, 0, 10, "gold", "")]
    [InlineData("+gold", int.MaxValue - 1, 5, int.MaxValue, "gold", "+5 gold.")]
    [InlineData("-gold", 10, 15, -5, "gold", "-15 gold.")]
    [InlineData("+prosperity", 90, 20, 100, "prosperity", "Prosperity blooms by 20.")]
    [InlineData("-prosperity", 4, 6, 0, "prosperity", "")]
    [InlineData("-prosperity", 0, 6, 0, "", "")]
    [InlineData("+soul", 80, 35, 100, "dragonSoul", "Dragon Soul blooms by 35.")]
    [InlineData("+soul", 100, 35, 100, "", "")]
    [InlineData("+points", 3, 4, 7, "dungeonPoints", "+4 Dungeon Points.")]
    [InlineData("+points", int.MaxValue, 4, int.MaxValue, "dungeonPoints", "+4 Dungeon Points.")]
    [InlineData("+points", 3, -1, 2, "", "")]
    public void AnAmountIsBoundedSyncedAndAnnounced(string change, int before, int value, int after, string synced, string toast)
    {
        Player.gold = Player.prosperity = Player.dragonSoul = Player.dungeonPoints = before;
        // Pairs each change with the field it affects. The readers are lambdas so that the field
        // is read after the change, not when the table is built.
        var rules = new Dictionary<string, (Action<int> Raise, Func<int> Read)>
        {
            ["+gold"] = (PlayerEvents.OnAddGold, () => Player.gold),
            ["-gold"] = (PlayerEvents.OnRemoveGold, () => Player.gold),
            ["+prosperity"] = (PlayerEvents.OnAddProsperity, () => Player.prosperity),
            ["-prosperity"] = (PlayerEvents.OnRemoveProsperity, () => Player.prosperity),
            ["+soul"] = (PlayerEvents.OnAddDragonSoul, () => Player.dragonSoul),
            ["+points"] = (PlayerEvents.OnAddDungeonPoints, () => Player.dungeonPoints),
        };

        rules[change].Raise(value);

        Assert.Equal((after, synced, toast), (rules[change].Read(), Synced(), Toasts()));
    }

    // The graveyard's limit is level 10, which ends at 2250 experience.
    [Theory]
    [InlineData(101, 0, 2250, 50, 50)]
    [InlineData(1, 0, 2250, 1, 1)]
    [InlineData(100, Graveyard, 2249, 50, 50)]
    [InlineData(100, Graveyard, 2250, 50, 0)]
    [InlineData(100, Marsh, 2250, 50, 50)]
    [InlineData(100, 9999, 2250, 50, 50)]
    public void ExperienceIsSharedAmongThoseWhoHaveNotOutgrownThePlace(int value, int mapId, int olafExp, int mainGain, int olafGain)
    {
        // The empty slot takes no share, so the divisor is 2: 101 gives 50 each. A gain of 1 still
        // gives 1 each rather than rounding down to nothing.
        Player.heroSlots = [Main, 0, Olaf];
        Player.heroesExp = new() { [Main] = 60, [Olaf] = olafExp };
        Player.timeRushMissions = [new() { MissionType = ArtifactDungeonMissionType.EXP, huntingExp = 500 }];

        PlayerEvents.OnAddExp(value, mapId);

        // An outgrown hero's share is lost, not passed on: the main hero still gets 50 when Olaf
        // gets 0.
        Assert.Equal((60 + mainGain, olafExp + olafGain), (Player.heroesExp[Main], Player.heroesExp[Olaf]));
        // The hunt counts the whole gain once, before it is split: 500 - 100 = 400.
        Assert.Equal(500 - value, Player.timeRushMissions[0]?.huntingExp);
    }

    [Fact]
    public void TheMainHerosFirstLevelUpPaysItsPointsAndIntroducesTheSkillTree()
    {
        PlayerEvents.OnAddExp(30, 0);

        Assert.Equal(
            "Ragna +30 exp.|From the depths of darkness, Ragna rise. Level 1 achieved, now 3. Your power grows!"
            + "|You have unlocked Skill Point!",
            Toasts());
        Assert.Equal("skillPoints completedQuests heroesExp", Synced());
        // Going from level 1 to 3 crosses two levels, hence two points.
        Assert.Equal((3, 2), (Player.GetAccountLevel(), Player.skillPoints));

        PlayerEvents.OnAddExp(30, 0);

        // The second gain pays points again, but the introduction is recorded once, so
        // completedQuests is not sent.
        Assert.Equal("skillPoints heroesExp", Synced());
        Assert.Equal([QuestMarkers.SkillTreeIntroduced], Player.completedQuests);
    }

    // Level 10 ends at 2250 experience and level 11 at 3082.
    [Theory]
    [InlineData(0, 2250, 1, 11, 10)]
    [InlineData(2249, 1, 10, 11, 1)]
    [InlineData(2250, 831, 11, 11, 0)]
    public void EveryLevelThatAGainCrossesPaysASkillPoint(int before, int gain, int from, int to, int points)
    {
        Player.heroesExp[Main] = before;
        // Starting from 1 shows that points are added to the balance, not set.
        Player.skillPoints = 1;

        PlayerEvents.OnAddExp(gain, 0);

        // In the last case 2250 + 831 = 3081 is one short of level 12, so this text must be absent
        // and no point paid.
        var levelUp = $"Level {from} achieved, now {to}.";
        Assert.Equal((to, 1 + points, points > 0), (Player.GetAccountLevel(), Player.skillPoints, Toasts().Contains(levelUp)));
    }

    [Fact]
    public void NeitherATeammatesLevelNorTheEndOfTheCurveGivesASkillPoint()
    {
        Player.heroSlots = [Main, Olaf, 0];
        // Half of 20 would overflow from here, so experience must stop at int.MaxValue. The level
        // stays 542, and Olaf's own level-up from his 10 pays nothing.
        Player.heroesExp[Main] = int.MaxValue - 1;

        PlayerEvents.OnAddExp(20, 0);

        Assert.Contains("Olaf rise. Level 1 achieved", Toasts());
        Assert.Equal((int.MaxValue, 542, 0), (Player.heroesExp[Main], Player.GetAccountLevel(), Player.skillPoints));
    }
}
