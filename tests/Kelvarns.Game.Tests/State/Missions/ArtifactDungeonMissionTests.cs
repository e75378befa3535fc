/*
 * Tests a single artifact dungeon mission: the size and subject of generated goals, their
 * description, instant completion and JSON form. Generation is random, so those tests use Outcomes
 * to repeat a draw and compare the collected results with the expected ones. The remaining tests
 * start from Everything, which fills each kind of goal, so that only MissionType decides which one
 * matters.
 */
using Kelvarns.Game.Net.Transport;
using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;
using static Kelvarns.Game.State.Missions.ArtifactMissionDifficulty;

namespace Kelvarns.Game.Tests.State.Missions;

public sealed class ArtifactDungeonMissionTests : RulesTest
{
    // Gold and experience come from the rat alone (12 and 3): the next tier and bosses do not count.
    [Theory]
    [InlineData(HUNT, EASY, 5, 10)]
    [InlineData(HUNT, MEDIUM, 10, 20)]
    [InlineData(DROP, HARD, 20, 30)]
    [InlineData(GOLD, EASY, 60, 60)]
    [InlineData(GOLD, MEDIUM, 240, 240)]
    [InlineData(GOLD, HARD, 420, 420)]
    [InlineData(EXP, EASY, 15, 15)]
    [InlineData(EXP, MEDIUM, 60, 60)]
    [InlineData(EXP, HARD, 90, 90)]
    [InlineData(TAVERN, EASY, 5, 15)]
    [InlineData(TAVERN, MEDIUM, 20, 40)]
    [InlineData(TAVERN, HARD, 40, 110)]
    [InlineData(GLOOMS, EASY, 1, 1)]
    [InlineData(GLOOMS, MEDIUM, 1, 2)]
    [InlineData(GLOOMS, HARD, 3, 6)]
    public void GoalsSpanTheirRange(ArtifactDungeonMissionType kind, ArtifactMissionDifficulty difficulty, int least, int most)
    {
        // Adds up the counters of all kinds, so one test body serves each row and an amount in a
        // field of another kind would shift the result. With the rat's 12 gold, the easy goal of
        // 60 is 5 times that and the medium one of 240 is 20 times.
        var counts = Outcomes(() =>
        {
            var goal = new ArtifactDungeonMission().Generate(kind, difficulty);
            return goal.huntingEnemies.Sum(map => map.Values.Sum()) + goal.dropItems.Sum(map => map.Values.Sum())
                + goal.huntingGold + goal.huntingExp + goal.tavernMissions + goal.gloomsGames;
        });

        // Both ends of the range have to be drawn, so a range that has become narrower fails just
        // as a wider one does.
        Assert.Equal((least, most), (counts.Min, counts.Max));
    }

    /// <summary>
    /// The expected names are the complete set of outcomes, so one draw of a boss or of other loot
    /// fails. Single also checks that a goal consists of one map with one entry.
    /// </summary>
    [Fact]
    public void GoalsAskForOrdinaryMonstersOfTwoTiersAndForTheirCommonLoot()
    {
        var mission = new ArtifactDungeonMission();

        Assert.Equal(["Rat", "Toad"], Outcomes(() => mission.Generate(HUNT, EASY).huntingEnemies.Single().Keys.Single()));
        Assert.Equal([Bone], Outcomes(() => mission.Generate(DROP, EASY).dropItems.Single().Keys.Single()));
    }

    /// <summary>
    /// The descriptions show what is left to do, so a completed mission reads 0. The mission
    /// belongs to neither of the player's chains here, and completing it must work all the same.
    /// </summary>
    [Theory]
    [InlineData(HUNT, "Defeat 2x Rat.", "Defeat 0x Rat.")]
    [InlineData(DROP, "Loot 12x Bone.", "Loot 0x Bone.")]
    [InlineData(GOLD, "Gain 30 gold.", "Gain 0 gold.")]
    [InlineData(EXP, "Gain 40 exp.", "Gain 0 exp.")]
    [InlineData(TAVERN, "Spend 25 minutes on tavern missions.", "Spend 0 minutes on tavern missions.")]
    [InlineData(GLOOMS, "Play 1x Zodir'o Zera Ruroda.", "Play 0x Zodir'o Zera Ruroda.")]
    public void AWonGambitMeetsAnyGoal(ArtifactDungeonMissionType kind, string before, string after)
    {
        // The other counters are filled too, so the description and the completion check must go
        // by MissionType.
        var mission = Everything(kind);
        Assert.Equal((before, false), (mission.GetDescription(), mission.IsCompleted()));

        mission.InstantComplete(MissionSuperType.ARTIFACT);

        Assert.Equal((after, true), (mission.GetDescription(), mission.IsCompleted()));
    }

    /// <summary>
    /// Guards the property order, the mission type as a number and the item id as a text key. The
    /// second literal starts with a space only to keep its first quote apart from the raw string
    /// delimiter, and TrimStart, which applies to that literal alone, removes it.
    /// </summary>
    [Fact]
    public void TheWireFormKeepsItsOrderWithItemIdsAsText() => Assert.Equal(
        """{"MissionType":1,"huntingEnemies":[{"Rat":2}],"dropItems":[{"2001":12}],"huntingGold":30,"huntingExp":40,"""
        + """ "tavernMissions":25,"gloomsGames":1}""".TrimStart(),
        WireJson.Compact(Everything(DROP)));

    /// <summary>
    /// The amounts match those in the expected descriptions and in the JSON text above, so they
    /// have to change together.
    /// </summary>
    private static ArtifactDungeonMission Everything(ArtifactDungeonMissionType kind) => new()
    {
        MissionType = kind,
        huntingEnemies = [new() { ["Rat"] = 2 }],
        dropItems = [new() { [Bone] = 12 }],
        huntingGold = 30,
        huntingExp = 40,
        tavernMissions = 25,
        gloomsGames = 1,
    };
}
