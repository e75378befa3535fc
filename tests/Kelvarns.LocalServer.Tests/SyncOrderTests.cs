/*
 * Sends changes that carry a sequence number, the revision of an earlier login, or both, and reads
 * the surviving value back through a new login. Sequence numbers are compared within one field and
 * one device, while the revision tells whether another device has written the field since. Gold
 * and Numbered build these requests and return the reply's body, which tells a plain
 * acknowledgement from an outdated change.
 */
namespace Kelvarns.LocalServer.Tests;

/// <summary>A numbered sync that arrives late, or a change that one device kept while another played, never undoes a newer value.</summary>
public sealed class SyncOrderTests : ServerTest
{
    private const string Outdated = """{"success":true,"message":"OK","isOutput":true,"outputType":2,"data":{"outdated":true}}""";

    [Fact]
    public async Task ALateCopyIsAcknowledgedAndChangesNothingWhileSyncsWithoutANumberLandAsBefore()
    {
        var alice = await Join();
        // Only a number above the last one lands: 5 is stored, then 4 is older and the second 5 a
        // repeat, so the gold stays at 10 although all three are acknowledged.
        Assert.Equal("OK", await Gold(alice, 10, sequence: 5));
        Assert.Equal("OK", await Gold(alice, 20, sequence: 4));
        Assert.Equal("OK", await Gold(alice, 30, sequence: 5));
        Assert.Equal(10, (await alice.LogIn()).Number("gold"));

        Assert.Equal("OK", await Gold(alice, 40));
        Assert.Equal(40, (await alice.LogIn()).Number("gold"));

        // One hero's health and the whole table of heroes write the same values, so an older table yields to a newer health.
        await Numbered(alice, "health", """{"currentHeroId": "999", "health": "12"}""", sequence: 7);
        // Number 6 is below the 7 that the single health was sent with, so the 60 in this table
        // must not replace the 12.
        await Numbered(alice, "availableHeroes", """{"availableHeroIds": "[999]", "heroesHealthState": "{\"999\": 60}", "heroesExp": "{}"}""", 6);
        (await alice.LogIn()).MustHold("""{"heroesHealthState": {"999": 12}}""");
    }

    [Fact]
    public async Task AReplayedChangeYieldsOnlyToWhatAnotherDeviceWroteAfterItsRunLoggedIn()
    {
        var first = await Join();
        // Taken before the second device writes, so this revision is older than the gold of 970.
        var since = (long)(await first.LogIn()).At("revision");
        var second = Connect();
        second.Device = "second";
        await second.LogIn();
        Assert.Equal("OK", await Gold(second, 970, sequence: 1));

        // The high sequence number does not help, because another device wrote gold after the
        // revision in since. The next change passes with the same revision, as nobody else has
        // touched prosperity.
        Assert.Equal(Outdated, await Gold(first, 988, sequence: 9, since));
        Assert.Equal("OK", await Numbered(first, "prosperity", """{"prosperity": 7}""", 10, since));
        (await first.LogIn()).MustHold("""{"gold": 970, "prosperity": 7}""");

        // This login has already seen the 970, so a change based on its revision may replace it.
        var later = (long)(await first.LogIn()).At("revision");
        Assert.Equal("OK", await Gold(first, 988, sequence: 11, later));
        Assert.Equal(988, (await first.LogIn()).Number("gold"));
    }

    [Fact]
    public async Task EachFieldRemembersTheNumbersOfItsLastFourDevices()
    {
        var devices = new List<Client>();
        foreach (var name in new[] { "one", "two", "three", "four", "five" })
        {
            var device = name == "one" ? await Join() : Connect();
            device.Device = name;
            await device.LogIn();
            // The five devices write 0 to 4 in turn, all with number 10. Each write lands because
            // the number is compared only with those of the same device.
            await Gold(device, devices.Count, sequence: 10);
            devices.Add(device);
        }

        // The second device is still remembered and its late copy dropped; the first was forgotten, so its copy lands.
        await Gold(devices[1], 100, sequence: 9);
        Assert.Equal(4, (await devices[0].LogIn()).Number("gold"));
        await Gold(devices[0], 200, sequence: 9);
        Assert.Equal(200, (await devices[0].LogIn()).Number("gold"));
    }

    [Theory]
    [InlineData("seq", -1)]
    [InlineData("seq", "five")]
    [InlineData("since", 1.5)]
    public async Task ANumberThatIsNoCountIsRefused(string name, object value)
    {
        var alice = await Join();
        var request = new JsonObject { ["type"] = "gold", ["data"] = """{"gold": "5"}""", [name] = JsonValue.Create(value) };
        Assert.Equal(HttpStatusCode.BadRequest, (await alice.Send(2, request)).Status);
        // A new player starts with 100 gold, so the refused request has changed nothing.
        Assert.Equal(100, (await alice.LogIn()).Number("gold"));
    }

    private static Task<string> Gold(Client client, int gold, long? sequence = null, long? since = null) =>
        Numbered(client, "gold", $$"""{"gold": "{{gold}}"}""", sequence, since);

    private static async Task<string> Numbered(Client client, string type, string data, long? sequence, long? since = null)
    {
        // A number left out by the caller is sent as a JSON null, which the server must treat as
        // no number at all.
        var request = new JsonObject { ["type"] = type, ["data"] = data, ["seq"] = sequence, ["since"] = since };
        var (status, body) = await client.Send(2, request);
        Assert.Equal(HttpStatusCode.OK, status);
        return body;
    }
}
