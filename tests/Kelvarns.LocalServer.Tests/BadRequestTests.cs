/*
 * Sends requests that the server must turn down, and checks the status as well as what is left
 * behind. Malformed data comes from a table of request kinds and contents, whose kind 2 entries
 * are built by the Sync helper at the end. Further tests cover the content types and Host headers
 * by which the server tells the game from a web page, the AllowedHosts rules on their own, and a
 * database write that breaks off. Where an account is involved, a later login shows that it has
 * not changed.
 */
using System.Text;
using Kelvarns.LocalServer.Protocol;
using Microsoft.AspNetCore.Http;

namespace Kelvarns.LocalServer.Tests;

/// <summary>What cannot be served is refused, changes nothing, and leaves the server serving.</summary>
public sealed class BadRequestTests : ServerTest
{
    private static readonly (int Kind, object? Request)[] Malformed =
    [
        (15, null),
        (99, null),
        (1, new { type = "login", data = "[]" }),
        Sync("unknown", "{}"),
        Sync("gold", null),
        Sync("gold", """{"gold": "2147483648"}"""),
        Sync("gold", """{"gold": 1, "gold": 2}"""),
        Sync("isAutoPlay", "true"),
        Sync("eq_items", """{"sword": 1}"""),
        Sync("eq_items", "null"),
        Sync("cardDeck", new string('[', 5000)),
        Sync("healerTime", """{"healerTime": "noon"}"""),
        Sync("pacc", """{"days": 2147483647}"""),
        Sync("pod", """{"pod": "LUCK"}"""),
        Sync("timeRushMissions", """[{"MissionType": 0, "dropItems": [{"bone": 1}]}]"""),
        Sync("createCharacter", """{"characterName": "Half done", "characterClass": "BARD", "avatarId": "1"}"""),
        Sync("createCharacter", """{"characterName": "\ud800", "characterClass": "SNIPER", "avatarId": "1"}"""),
        Sync("availableHeroes", """{"availableHeroIds": "[1]", "heroesHealthState": "{}", "heroesExp": "oops"}"""),
        (4, new { missionIndex = 0, playerLevel = 1 }),
        (12, new { itemId = 1017, count = -1, recordId = "x" }),
        (17, new { authorName = "alice", content = new string('x', 501) }),
        (18, new { minLevel = 0, maxLevel = 9, size = -1 }),
        (21, new { machineId = 1, itemId = 1, eachTime = int.MaxValue, qty = 2 }),
        (21, new { machineId = 1, itemId = 1, eachTime = 1, qty = 0 }),
    ];

    [Fact]
    public async Task MalformedAndOversizedRequestsChangeNothing()
    {
        var alice = await Join();
        // Taken before the first bad request and compared at the end, so a change by any of them
        // shows.
        var before = await alice.LogIn();

        string[] bodies = ["", "null", "[]", "{", "{}", """{"type":2}""", """{"type":2,"data":{}}""", """{"type":1,"data":"{}"}"""];
        // The bodies are bytes because the last one has 0xFF inside a name, which is not valid
        // UTF-8 and could not be written as a string.
        foreach (var body in bodies.Select(Encoding.UTF8.GetBytes).Append([.. "{\""u8, 0xFF, .. "\":1}"u8]))
        {
            // The body is part of the compared pair only so that a failure names the case.
            Assert.Equal((body, HttpStatusCode.BadRequest), (body, (await alice.Post(body)).Status));
        }

        foreach (var (kind, request) in Malformed)
        {
            Assert.Equal((kind, request, HttpStatusCode.BadRequest), (kind, request, (await alice.Send(kind, request)).Status));
        }

        // Well-formed JSON of about 400 KB, so it is the size that gets it refused, with a status
        // of its own.
        var huge = new { type = "cardDeck", data = $"[{string.Join(',', new int[200_000])}]" };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await alice.Send(2, huge)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Client.Http.GetAsync(new Uri(Server.Address, "/server.db"))).StatusCode);
        Assert.True(JsonNode.DeepEquals(before, await alice.LogIn()));
    }

    [Fact]
    public async Task AWebPageCanNeitherPostAFormNorReachTheServerByANameOfItsOwn()
    {
        var visitor = Connect("visitor");
        // A complete login that would make an account if it were let through, so only the content
        // type or the host can be the reason for the refusal.
        var login = visitor.Envelope(1, visitor.Credentials(Client.Password));
        string?[] notJson = [null, "text/plain", "text/plain; charset=utf-8", "application/x-www-form-urlencoded", "multipart/form-data; boundary=x"];
        foreach (var type in notJson)
        {
            Assert.Equal((type, HttpStatusCode.UnsupportedMediaType), (type, (await visitor.Post(login, type)).Status));
        }

        // A name that a page's own site has pointed at this machine, as the page's requests then carry it.
        foreach (var host in new[] { "games.example", "localhost.example:8080", "127.0.0.1.example" })
        {
            Assert.Equal((host, HttpStatusCode.BadRequest), (host, (await visitor.Post(login, host: host)).Status));
        }

        using var foreign = new HttpRequestMessage(HttpMethod.Get, new Uri(Server.Address, "/api-version")) { Headers = { Host = "games.example" } };
        Assert.Equal(HttpStatusCode.BadRequest, (await Client.Http.SendAsync(foreign)).StatusCode);
        // Shows that no refused login has made the account, as this password differs from the one
        // they carried.
        Server.PrepareAccount("visitor", "none of the above made this account", "{}");

        // The game's own requests, and a player who reaches the server by an address on the network or by the machine's name.
        var player = await Join("player");
        var port = Server.Address.Port;
        // Numeric addresses, localhost and the machine's name are admitted; capitals and a closing
        // dot make no difference.
        string[] ours = [$"127.0.0.1:{port}", $"localhost:{port}", "LocalHost.", "[::1]:8080", "192.168.1.20:8080", Dns.GetHostName()];
        foreach (var host in ours)
        {
            var asked = await player.Post(player.Envelope(11), "application/json; charset=utf-8", host);
            Assert.Equal((host, HttpStatusCode.OK), (host, asked.Status));
        }
    }

    /// <summary>
    /// A name is admitted if one of the listed URLs contains it. A wildcard such as "+" adds no
    /// name, and a longer name that merely begins with a listed one is refused.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:8080", "192.168.1.20:8080", true)]
    [InlineData("http://[::]:8080", "[fe80::1]:8080", true)]
    [InlineData("http://*:8080;http://kelvarns.lan:8080", "kelvarns.lan:8080", true)]
    [InlineData("http://+:8080", "Kelvarns.LAN.", false)]
    [InlineData("http://kelvarns.lan:8080", "kelvarns.lan.example", false)]
    public void AServerStartedOnANameIsReachedByIt(string urls, string host, bool admitted) =>
        Assert.Equal(admitted, new AllowedHosts(urls).Admits(new HostString(host)));

    /// <summary>
    /// From "gamebox.example.org" come the full name, the first label alone and that label with
    /// ".local", but not a part such as "gamebox.example". A machine name without a domain is
    /// joined to the one given: "gamebox" and "home" make "gamebox.home".
    /// </summary>
    [Theory]
    [InlineData("gamebox.example.org", "", "gamebox:8080", true)]
    [InlineData("gamebox.example.org", "", "GameBox.", true)]
    [InlineData("gamebox.example.org", "", "gamebox.local:8080", true)]
    [InlineData("gamebox.example.org", "", "gamebox.example.org.", true)]
    [InlineData("gamebox.example.org", "", "gamebox.example", false)]
    [InlineData("gamebox", "home", "gamebox.home:8080", true)]
    [InlineData("gamebox", "home", "gamebox.home.example", false)]
    public void AServerOnEveryAddressIsReachedByTheMachinesNameWithOrWithoutItsDomain(string machine, string domain, string host, bool admitted) =>
        Assert.Equal(admitted, new AllowedHosts("http://0.0.0.0:8080", machine, domain).Admits(new HostString(host)));

    [Fact]
    public async Task AWriteThatFailsHalfwayIsReportedAndUndone()
    {
        var alice = await Join();
        // In SQLite, RAISE(FAIL) stops the statement but leaves the transaction open and earlier
        // changes in place. The skill points are therefore back at 0 only if the server itself
        // rolls back.
        Tamper("CREATE TRIGGER full BEFORE UPDATE ON documents WHEN new.name = 'timers' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        var (status, _) = await alice.Send(2, new { type = "skillPoints", data = 3 });

        Assert.Equal(HttpStatusCode.InternalServerError, status);
        Assert.Contains("disk full", Assert.Single(Faults).Message);
        Assert.Equal(0, (await alice.LogIn()).Number("skillPoints"));
        // This fault was expected, so it is taken off the list once it has been checked.
        Faults.Clear();
    }

    private static (int, object) Sync(string type, object? data) => (2, new { type, data });
}
