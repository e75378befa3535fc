/*
 * Checks what players store through sync requests against what a later login returns. The table of
 * syncs is sent row by row to one player, and its expected replies are compared only after the
 * last row and a server restart, so a row shows the end state and not the state right after it was
 * sent. The other tests move the server's clock by hand to watch timers run out, or send values
 * that are too large or malformed and check that these are refused. Two small helpers build the
 * table's simpler rows.
 */
using Kelvarns.LocalServer.Accounts;
using Kelvarns.LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer.Tests;

/// <summary>Synced fields come back at login, and the timed ones run on the server's clock.</summary>
public sealed class SyncTests : ServerTest
{
    /// <summary>
    /// The nested maps, lists and the null entry must come back in the same shape. The time rush
    /// row swaps Rat for Bat, so that the two mission fields cannot pass for one another.
    /// </summary>
    private const string Missions = """
        [{ "MissionType": 1, "huntingEnemies": [{ "Grave Rat": 3 }], "dropItems": [{ "1073": 2 }],
           "huntingGold": 1, "huntingExp": 2, "tavernMissions": 3, "gloomsGames": 4 }, null]
        """;

    /// <summary>
    /// The order of rows matters. availableHeroes stores experience 5 and 0 and health 60 and 9,
    /// then heroesExp changes hero 1 to 77 and health changes hero 999 to 12, so their read-backs
    /// hold the merged maps. The four long times end in different digits and stay strings, since a
    /// double could not keep the last digit. The read-back {} of eq_slots names no field, so that
    /// row only has to be accepted.
    /// </summary>
    private static readonly (string Type, object Data, string ReadBack)[] Syncs =
    [
        ("createCharacter", """{"characterName": "Żmija", "characterClass": "SNIPER", "avatarId": "4"}""",
            """{"characterName": "Żmija", "characterClass": "SNIPER", "avatarId": 4}"""),
        ("gold", """{"gold": "2147483647"}""", """{"gold": 2147483647}"""),
        Member("prosperity", "41"),
        Member("dragonSoul", "42"),
        Member("dungeonPoints", "43"),
        Member("pod", "\"WEALTH\""),
        Member("healerTime", "\"639000000000000001\""),
        Member("gambitTime", "\"639000000000000002\""),
        Member("gloomsTime", "\"639000000000000003\""),
        Member("timeRushTime", "\"639000000000000004\""),
        ("currentArtifactDungeonMission", """{"currentArtifactDungeonMission": "5"}""", """{"currentArtifactDungeonMission": 5}"""),
        ("currentTimeRushMission", """{"currentTimeRushMission": "1"}""", """{"currentTimeRushMission": 1}"""),
        ("isAutoPlay", true, """{"isAutoPlay": true}"""),
        ("isTimeRushPicked", true, """{"isTimeRushPicked": true}"""),
        ("skillPoints", 6, """{"skillPoints": 6}"""),
        ("hasRated", """{"hasRated": 1}""", """{"hasRated": true}"""),
        Whole("artifactDungeonMissions", Missions),
        Whole("timeRushMissions", Missions.Replace("Rat", "Bat")),
        Whole("timeRushRewards", """[{"itemId": 1061, "count": 2}]"""),
        Whole("quest_treasures", "[7]", readBackAs: "questTreasures"),
        Whole("completedQuests", "[9998, 1]"),
        Whole("cardDeck", "[3, 2]"),
        Whole("dailyRewards", "[0, 1]"),
        Whole("heroSlots", "[1, 999, 0]"),
        Whole("elixirs", """{"1120": 30}"""),
        Whole("skills", """{"3": 2}"""),
        Whole("battle_points", """{"1": [2, 3], "2": []}""", readBackAs: "unlockedBattlePoints"),
        Whole("eq_items", """{"1017": 1, "10173": 2}""", readBackAs: "eqItems"),
        Whole("heroSlotsEq", """{"999": {"3": 1017}, "1": {"3": 10173}}"""),
        ("eq_slots", """{"3": 10173}""", "{}"),
        ("hotkeys", """{"hotkeys": "{\"2\": 1061}"}""", """{"hotkeys": {"2": 1061}}"""),
        ("availableHeroes",
            """{"availableHeroIds": "[999, 1]", "heroesHealthState": "{\"999\": 60, \"1\": 9}", "heroesExp": "{\"999\": 5, \"1\": 0}"}""",
            """{"availableHeroIds": [999, 1]}"""),
        ("heroesExp", """{"currentHeroId": "1", "exp": "77"}""", """{"heroesExp": {"999": 5, "1": 77}}"""),
        ("hero_index", """{"currentHeroId": "1"}""", """{"currentHeroId": 1}"""),
        ("health", """{"currentHeroId": "999", "health": "12"}""", """{"heroesHealthState": {"999": 12, "1": 9}}"""),
    ];

    /// <summary>
    /// Bob's whole login reply is taken before Alice syncs and again at the end, so a value written
    /// to the wrong player shows up even in a field the table does not list.
    /// </summary>
    [Fact]
    public async Task EverySyncedFieldComesBackAfterARestartAndOnlyToItsOwner()
    {
        var alice = await Join();
        var bob = await Join("bobby");
        var untouched = await bob.LogIn();
        foreach (var (type, data, _) in Syncs)
        {
            await alice.Sync(type, data);
        }

        // After a restart the values have to come from storage, not from the running server's
        // memory.
        await Restart();

        var player = await alice.LogIn();
        Assert.All(Syncs, sync => player.MustHold(sync.ReadBack));
        Assert.True(JsonNode.DeepEquals(untouched, await bob.LogIn()));
    }

    /// <summary>
    /// An ordinary camp rests for 120 seconds, a boss camp for 3600, and a resource for the
    /// duration sent with it, here 200. Remaining seconds are rounded up, and an entry goes away
    /// once its time is over.
    /// </summary>
    [Fact]
    public async Task CoolDownsRunOutAndCanBeStartedAgain()
    {
        var alice = await Join();
        await alice.Sync("battleCampsTime", """{"battleMapId": 1, "battleCampId": 2, "isBoss": 0}""");
        await alice.Sync("battleCampsTime", """{"battleMapId": 1, "battleCampId": 5, "isBoss": 1}""");
        await alice.Sync("resourcesTime", """{"battleMapId": 3, "onMapId": 4, "duration": 200}""");

        // After 119.5 seconds, 0.5, 3480.5 and 80.5 are left, which read as 1, 3481 and 81.
        Pass(119.5);
        (await alice.LogIn()).MustHold("""{"battleCampsTime": {"1": {"2": 1, "5": 3481}}, "resourcesTime": {"3": {"4": 81}}}""");
        // At exactly 120 seconds camp 2 is gone rather than listed with 0.
        Pass(0.5);
        (await alice.Ask(9)).MustHold("""{"battleCampsTime": {"1": {"5": 3480}}}""");
        // A new sync replaces the 3480 seconds left with a full 3600.
        await alice.Sync("battleCampsTime", """{"battleMapId": 1, "battleCampId": 5, "isBoss": 1}""");
        // 3600 - 80 leaves 3520 for the boss camp, while the resource has now used up its 200
        // seconds.
        Pass(80);
        (await alice.LogIn()).MustHold("""{"battleCampsTime": {"1": {"5": 3520}}, "resourcesTime": {}}""");
    }

    /// <summary>
    /// Days bought early are added to the running end: 1 + 14 days from the start, which is 14.5
    /// days after the second sync at noon of day one. The end itself no longer counts as premium.
    /// </summary>
    [Fact]
    public async Task PremiumDaysAddUpAndEnd()
    {
        var alice = await Join();
        await alice.Sync("pacc", """{"days": 1}""");
        Time.Advance(TimeSpan.FromHours(12));
        await alice.Sync("pacc", """{"days": 14}""");

        Time.Advance(TimeSpan.FromDays(14.5) - TimeSpan.FromSeconds(1));
        Assert.True((await alice.LogIn()).Flag("pacc"));
        Pass(1);
        Assert.False((await alice.LogIn()).Flag("pacc"));
    }

    /// <summary>
    /// 365 days from June 9999 lead past the last date .NET can hold, so the end has to be capped,
    /// and the second sync must cope with an end already at the cap. At eleven hours ahead of UTC,
    /// local time reaches that limit even sooner.
    /// </summary>
    [Fact]
    public async Task PremiumThatWouldOutlastTheCalendarEndsWithIt()
    {
        Time.SetUtcNow(new DateTimeOffset(9999, 6, 1, 0, 0, 0, TimeSpan.Zero));
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null));
        var alice = await Join();

        await alice.Sync("pacc", """{"days": 365}""");
        await alice.Sync("pacc", """{"days": 1}""");

        Assert.True((await alice.LogIn()).Flag("pacc"));
    }

    [Fact]
    public async Task ASyncThatWouldSwellTheRecordPastItsLimitIsRefusedAndChangesNothing()
    {
        var alice = await Join(fields: """{ "characterName": "Alice", "characterClass": "SNIPER", "heroesExp": { "999": 600 } }""");
        var bob = await Join("bobby");
        // With n a quarter of the limit, n ones, n - 1 commas and two brackets make 2n + 1
        // characters, so one such list fits in a record but two do not.
        var half = $"[{string.Join(',', Enumerable.Repeat(1, Profiles.RecordLimit / 4))}]";
        await alice.Sync("completedQuests", half);
        var before = await alice.LogIn();

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await alice.Send(2, new { type = "cardDeck", data = half })).Status);

        Assert.True(JsonNode.DeepEquals(before, await alice.LogIn()));
        // Bob's search by level reads Alice's record by another way than her login, and must find
        // the deck still empty too.
        Assert.Equal([], (await bob.Ask(18, new { minLevel = 600, maxLevel = 600, size = 1 })).List("players").Single().List("cardDeck"));
        // Emptying the first list makes room for the very deck that was refused, which shows that
        // the record's total size was the reason.
        await alice.Sync("completedQuests", "[]");
        await alice.Sync("cardDeck", half);
        Assert.Equal(Profiles.RecordLimit / 4, (await alice.LogIn()).List("cardDeck").Length);
    }

    [Fact]
    public async Task ASyncIsReadBeforeItWaitsForTheDatabase()
    {
        var alice = await Join();
        // The closing bracket is left out, so the value turns out to be broken only at its very
        // end. It is added below for the sync that must succeed.
        var half = $"[{string.Join(',', Enumerable.Repeat(1, Profiles.RecordLimit / 4))}";
        using (var other = new SqliteConnection($"Data Source={Path.Combine(Folder, Database.FileName)};Pooling=false"))
        {
            other.Open();
            // BEGIN IMMEDIATE takes SQLite's write lock at once. A server that went to write
            // before reading the request would hang here until the ten-second wait fails the test.
            // The lock ends with the connection, before the valid sync.
            using var hold = new SqliteCommand("BEGIN IMMEDIATE", other);
            hold.ExecuteNonQuery();

            // While another program holds the database, a sync that cannot be read is refused all the same, whether its value or
            // one of the numbers that order it is wrong.
            var broken = await Task.WhenAll(
                alice.Send(2, new { type = "completedQuests", data = half }),
                alice.Send(2, new { type = "gold", data = """{"gold": "5"}""", seq = -1 }),
                alice.Send(2, new { type = "gold", data = """{"gold": "5"}""", since = "five" })).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.All(broken, reply => Assert.Equal(HttpStatusCode.BadRequest, reply.Status));
        }

        await alice.Sync("completedQuests", half + "]");
        Assert.Equal(Profiles.RecordLimit / 4, (await alice.LogIn()).List("completedQuests").Length);
    }

    /// <summary>
    /// Midnight comes 3600 seconds after the start, so the test begins at 23:00 in this zone, or
    /// 12:00 UTC. In UTC the day would not change here.
    /// </summary>
    [Fact]
    public async Task TheDailyRewardReturnsAtLocalMidnightAndARepeatedSyncDoesNotTakeIt()
    {
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null));
        var alice = await Join();
        await alice.Sync("dailyRewards", "[0, 1, 2, 3, 4, 5]");

        Pass(3599);
        Assert.True((await alice.LogIn()).Flag("hasDailyClaimed"));
        Pass(1);
        // The same list sent again after midnight is no new claim, so the reward stays open.
        await alice.Sync("dailyRewards", "[0, 1, 2, 3, 4, 5]");
        Assert.False((await alice.LogIn()).Flag("hasDailyClaimed"));
        // A list that differs from the stored one counts as a claim, even when it is empty.
        await alice.Sync("dailyRewards", "[]");
        Assert.True((await alice.LogIn()).Flag("hasDailyClaimed"));
    }

    /// <summary>
    /// For syncs whose data is an object with one member, which login returns unchanged. The value
    /// is raw JSON, so a string needs its own quotes.
    /// </summary>
    private static (string, object, string) Member(string name, string value) =>
        (name, $"{{\"{name}\": {value}}}", $"{{\"{name}\": {value}}}");

    /// <summary>
    /// For syncs whose data is the bare value. Login returns it under the type's name, unless
    /// readBackAs gives another.
    /// </summary>
    private static (string, object, string) Whole(string type, string value, string? readBackAs = null) =>
        (type, value, $"{{\"{readBackAs ?? type}\": {value}}}");
}
