/*
 * Checks chat, news, player lists and the ranking through clients of an in-process server that
 * ServerTest provides. Join makes an account from the given fields and logs it in, and numbered
 * requests follow: 17 posts a line, 13 reads a channel, 14 gives the news badge, 18 lists players
 * within a band of experience and 19 gives the ranking. The clock moves only through Pass, which
 * makes dates and posting allowances exact. The last tests stop the server, alter its stored
 * listing and restart it.
 */
using Kelvarns.LocalServer.Social;

namespace Kelvarns.LocalServer.Tests;

/// <summary>Chat, news and the lists of other players.</summary>
public sealed class SocialTests : ServerTest
{
    /// <summary>
    /// The 600 experience of hero 999 falls in the band from 500 to 2250 that many tests ask for.
    /// Two heroes wear different items in slot 3, so a listing shows which hero it was taken from.
    /// </summary>
    private const string Champion = """
        { "characterName": "Alice", "characterClass": "ARCHMAGE", "avatarId": 2, "dungeonPoints": 999999, "heroesExp": { "999": 600 },
          "heroSlotsEq": { "1": { "3": 1125 }, "999": { "3": 1017 } }, "skills": { "4": 2 }, "cardDeck": [4] }
        """;

    [Fact]
    public async Task ChatKeepsTheNewestLinesFirstUnderTheSendersOwnName()
    {
        var alice = await Join(fields: Champion);
        var bob = await Join("bobby");
        Pass(1.25);
        // Posts one line more than is kept, so "line: 0" must drop out and "line: 1" becomes the
        // oldest.
        for (var i = 0; i <= Community.LinesKept; i++)
        {
            // Spaces the posts at the average rate allowed, so none is refused. The expected date
            // follows from it: 51 steps of 6 seconds plus the first 1.25 make 307.25 seconds after
            // noon, or 12:05:07.250.
            Pass(Community.LinesWindow.TotalSeconds / Community.LinesAtOnce);
            // The authorName sent here must have no effect: the line is shown under the character
            // name of the account.
            await alice.Tell(17, new { authorName = "The Crown", content = $"line: {i}" });
        }

        foreach (var kind in new[] { 13, 20 })
        {
            var lines = (await bob.Ask(kind, new { channelName = "global" })).List("messages");
            lines[0].MustHold("""{"author": "Alice", "content": "[Game Message] Alice: line: 50", "date": "2030-05-06T12:05:07.250Z"}""");
            Assert.EndsWith("line: 1", lines[^1].Text("content"));
        }
    }

    [Fact]
    public async Task OnePlayerCannotPushEveryoneElsesLinesOutOfTheChat()
    {
        var alice = await Join(fields: Champion);
        var bob = await Join("bobby", """{ "characterName": "Bob", "characterClass": "SNIPER" }""");
        await bob.Tell(17, new { content = "hello" });

        // The clock stands still while the fifty posts run, so no allowance comes back and the
        // number accepted is exact in whatever order they arrive.
        var posts = await Task.WhenAll(Enumerable.Range(0, 50).Select(i => alice.Send(17, new { content = $"spam {i}" })));

        Assert.Equal(Community.LinesAtOnce, posts.Count(reply => reply.Status == HttpStatusCode.OK));
        Assert.All(posts, reply => Assert.Contains(reply.Status, new[] { HttpStatusCode.OK, HttpStatusCode.TooManyRequests }));
        Assert.Contains(await ChatLines(bob), line => line == "[Game Message] Bob: hello");
        // A full window without posts must give Alice her allowance back, so the refusals are not
        // lasting.
        Pass(Community.LinesWindow.TotalSeconds);
        await alice.Tell(17, new { content = "later" });
    }

    [Fact]
    public async Task NamesAndChatLinesLoseTheCharactersThatHideOrTurnText()
    {
        var alice = await Join();
        // In a raw string the backslashes reach the server as JSON escapes, which it has to decode
        // before it can drop the characters.
        await alice.Sync("createCharacter", """{"characterName": "\u202eAl\u0000ice\u2066", "characterClass": "SNIPER", "avatarId": 1}""");
        // Puts Alice in the band that Bob's list is taken from below, where her cleaned name must
        // appear too.
        await alice.Sync("heroesExp", """{"currentHeroId": "999", "exp": "600"}""");
        (string Sent, string Shown)[] lines =
        [
            ("gg\u202Egnp.exe", "gggnp.exe"), ("one\ntwo\r", "onetwo"), ("bell\u0007", "bell"), ("\u2067Żółw\u2069 \u200f!", "Żółw !"),
            ("ordinary, with emoji 🐉", "ordinary, with emoji 🐉"),
        ];
        foreach (var (sent, _) in lines)
        {
            await alice.Tell(17, new { content = sent });
            // Waiting a whole window after each line keeps the posts within the allowance.
            Pass(Community.LinesWindow.TotalSeconds);
        }

        // Chat comes newest first, so the sent lines are compared in reverse, and Take leaves out
        // whatever older lines the channel holds.
        Assert.Equal(lines.Reverse().Select(line => $"[Game Message] Alice: {line.Shown}"), (await ChatLines(alice)).Take(lines.Length));
        Assert.Equal("Alice", (await alice.LogIn()).Text("characterName"));
        Assert.Equal(["Alice"], RealNames(await InBand(await Join("bobby"), 500, 2250, size: 10)));
        // A name or line made up entirely of dropped characters is refused as a bad request, not
        // stored as empty text.
        var nothingLeft = """{"characterName": "\u202e\u202c", "characterClass": "SNIPER", "avatarId": 1}""";
        Assert.Equal(HttpStatusCode.BadRequest, (await alice.Send(2, new { type = "createCharacter", data = nothingLeft })).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await alice.Send(17, new { content = "\u202e\n" })).Status);
    }

    [Fact]
    public async Task TheBadgeStaysOnUntilThePlayerReadsTheNews()
    {
        var alice = await Join();
        // Read before the news to show that opening another channel leaves the badge on.
        var chat = (await alice.Ask(13, new { channelName = "global" })).List("messages");
        Assert.True((await alice.Ask(14)).Flag("isBadge"));

        var news = (await alice.Ask(13, new { channelName = "🆙update" })).List("messages");

        Assert.NotEmpty(news);
        Assert.All(news.Concat(chat), message => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z$", message.Text("date")));
        Assert.False((await alice.Ask(14)).Flag("isBadge"));
        Assert.True((await (await Join("bobby")).Ask(14)).Flag("isBadge"));
    }

    [Theory]
    [InlineData(500, 2250)]
    [InlineData(2250, 13300)]
    [InlineData(13300, 41325)]
    [InlineData(41325, 214375)]
    public async Task MadeUpPlayersFillEachCampRegion(int least, int most)
    {
        // Alice has no character and no other account exists, so the ten players have to be made
        // up by the server.
        var players = await InBand(await Join(), least, most, size: 10);

        Assert.Equal(10, players.DistinctBy(player => player.Text("characterName")).Count());
        Assert.All(players, player =>
        {
            Assert.InRange(player.Number("exp"), least, most);
            Assert.Matches("^(SWORDSMAN|SNIPER|ARCHMAGE)$", player.Text("characterClass"));
            Assert.Equal(6, player.At("eq").AsObject().Count);
        });
    }

    [Fact]
    public async Task ARealPlayerIsListedFirstToOthersAndRankedForEveryone()
    {
        var alice = await Join(fields: Champion);
        // Bob has more dungeon points than Alice but no character, so he must not take the first
        // place from her.
        var bob = await Join("bobby", """{ "heroesExp": { "999": 600 }, "dungeonPoints": 1000000 }""");

        var proposals = await InBand(bob, 500, 2250, size: 3);
        var ranking = (await alice.Ask(19)).List("players");

        Assert.Equal(3, proposals.Length);
        // The items are those of hero 999, with 0 for each empty slot, and not the 1125 that hero
        // 1 wears. The null for _id matches a missing member as well as a null one, so it shows
        // that no id is given away.
        proposals[0].MustHold("""
            { "characterName": "Alice", "characterClass": "ARCHMAGE", "exp": 600, "avatarId": 2, "skills": { "4": 2 }, "cardDeck": [4],
              "eq": { "1": 0, "2": 0, "3": 1017, "4": 0, "5": 0, "6": 0 }, "_id": null }
            """);
        // The band leaves out the player who asks, while the ranking below includes her.
        Assert.DoesNotContain(await InBand(alice, 500, 2250, size: 99), player => player.Text("characterName") == "Alice");
        Assert.Equal((5, "Alice"), (ranking.Length, ranking[0].Text("characterName")));
        // The sort is stable, so players with equal points may keep the order the server gave
        // them.
        Assert.Equal(ranking.OrderByDescending(player => player.Number("dungeonPoints")), ranking);
    }

    [Fact]
    public async Task TheListsFollowEverySyncAndLeaveOutPlayersWithoutACharacter()
    {
        var alice = await Join(fields: Champion);
        var bob = await Join("bobby", """{ "characterName": "Bob", "characterClass": "SNIPER", "heroesExp": { "999": 700 } }""");
        var carol = await Join("carol", """{ "heroesExp": { "999": 700 }, "dungeonPoints": 2000000 }""");

        // Moves Alice from the first band into the second, while Bob's 700 stays in the first.
        // Carol, who asks, has no character and is never listed.
        await alice.Sync("heroesExp", """{"currentHeroId": "999", "exp": "5000"}""");
        await bob.Sync("dungeonPoints", """{"dungeonPoints": "1000000"}""");

        Assert.Equal(["Bob"], RealNames(await InBand(carol, 500, 2250, size: 99)));
        Assert.Equal(["Alice"], RealNames(await InBand(carol, 2250, 13300, size: 99)));
        Assert.Equal(["Bob", "Alice"], RealNames((await carol.Ask(19)).List("players")));
        // One point more than Bob's is enough to swap the two, so the order follows the new value
        // at once.
        await alice.Sync("dungeonPoints", """{"dungeonPoints": "1000001"}""");
        Assert.Equal(["Alice", "Bob"], RealNames((await carol.Ask(19)).List("players")));

        await alice.Sync("dungeonPoints", """{"dungeonPoints": "0"}""");
        Assert.Equal(["Bob"], RealNames((await carol.Ask(19)).List("players")));

        // The band asked for after these syncs runs from 5000 to 5000, so it finds Alice only if
        // both bounds are inclusive. Real players come first, which makes the single entry hers.
        await alice.Sync("heroSlotsEq", """{"999": {"3": 1201}}""");
        await alice.Sync("skills", """{"9": 1}""");
        await alice.Sync("cardDeck", "[9]");
        (await InBand(carol, 5000, 5000, size: 1)).Single().MustHold("""
            { "characterName": "Alice", "eq": { "1": 0, "2": 0, "3": 1201, "4": 0, "5": 0, "6": 0 }, "skills": { "9": 1 }, "cardDeck": [9] }
            """);
    }

    [Fact]
    public async Task AListHoldsNoMoreOfEachPlayerAndNoMorePlayersThanTheGameCanUse()
    {
        // Each deck is about 220 KB of JSON, so five whole ones would exceed the 512 KB allowed
        // for the list below.
        var deck = $"[{string.Join(',', Enumerable.Repeat(1, 110_000))}]";
        var skills = $"{{{string.Join(',', Enumerable.Range(1000, 1000).Select(id => $"\"{id}\": 1"))}}}";
        for (var i = 0; i < 5; i++)
        {
            Server.PrepareAccount($"hoarder {i}", Client.Password, $$"""
                { "characterName": "Hoarder {{i}}", "characterClass": "SNIPER", "heroesExp": { "999": 600 }, "cardDeck": {{deck}},
                  "skills": {{skills}} }
                """);
        }

        var bob = await Join("bobby");
        // Send is used instead of Ask because the length of the raw reply is needed. The size of
        // 1000 must be cut to ten players.
        var (_, list) = await bob.Send(18, new { minLevel = 500, maxLevel = 2250, size = 1000 });
        var players = JsonNode.Parse(list)!.At("data").List("players");

        Assert.True(list.Length < 500 * 1024, $"{list.Length / 1024} KB in one list");
        Assert.Equal(10, players.Length);
        // Real players precede made-up ones, so the five hoarders fill the first half of the list.
        Assert.All(players.Take(5), player =>
        {
            Assert.StartsWith("Hoarder", player.Text("characterName"), StringComparison.Ordinal);
            Assert.Equal(OtherPlayer.MostCards, player.List("cardDeck").Length);
            Assert.Equal(OtherPlayer.MostSkills, player.At("skills").AsObject().Count);
        });
    }

    [Fact]
    public async Task ListingsWrittenWithWholeDecksAreWrittenAnewAtStart()
    {
        var bob = await Join("bobby");
        await Join(fields: Champion);
        await Server.DisposeAsync();
        var deck = $"[{string.Join(',', Enumerable.Repeat(4, 1000))}]";
        // Swaps the listed deck for a thousand cards and sets the version back to 1. Alice's
        // stored fields still hold the deck [4], so that deck can return only if the listing is
        // rebuilt from them.
        Tamper("UPDATE listed_players SET json = json_set(json, '$.cardDeck', json($value)); PRAGMA user_version = 1;", deck);

        await Restart();

        var alice = (await InBand(bob, 500, 2250, size: 10)).Single(player => player.Text("characterName") == "Alice");
        Assert.Equal([4], alice.List("cardDeck").Select(card => (int)card));
    }

    [Fact]
    public async Task ADatabaseFromBeforeTheListingHasItsPlayersListedAtStart()
    {
        var bob = await Join("bobby");
        await Join(fields: Champion);
        await Server.DisposeAsync();
        // With the table gone and the version at 0, the start has to create the listing and fill
        // it from the stored accounts. Alice does not log in again, so her own activity cannot
        // restore her.
        Tamper("DROP TABLE listed_players; PRAGMA user_version = 0;");

        await Restart();

        Assert.Equal(["Alice"], RealNames(await InBand(bob, 500, 2250, size: 99)));
        Assert.Equal("Alice", (await bob.Ask(19)).List("players")[0].Text("characterName"));
    }

    private static async Task<string[]> ChatLines(Client client) =>
        [.. (await client.Ask(13, new { channelName = "global" })).List("messages").Select(line => line.Text("content"))];

    /// <summary>
    /// Drops the made-up players but keeps the server's order, which the callers compare. It relies
    /// on no made-up player being called Alice or Bob.
    /// </summary>
    private static string[] RealNames(JsonNode[] players) =>
        [.. players.Select(player => player.Text("characterName")).Where(name => name is "Alice" or "Bob")];

    /// <summary>
    /// Despite their names, both bounds are compared with experience: a player with 600 is found
    /// between 500 and 2250.
    /// </summary>
    private static async Task<JsonNode[]> InBand(Client client, int minLevel, int maxLevel, int size) =>
        (await client.Ask(18, new { minLevel, maxLevel, size })).List("players");
}
