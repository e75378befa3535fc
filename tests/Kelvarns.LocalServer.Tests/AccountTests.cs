using System.Text;
using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Tests;

/// <summary>Who gets in, and what a new account holds.</summary>
public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task ANewAccountHasOnlyTheMainHeroAndNoClass()
    {
        var player = await Connect().LogIn();

        player.MustHold("""
            { "heroSlots": [999, 0, 0], "availableHeroIds": [999], "currentHeroId": 999, "prosperity": 100, "gold": 100,
              "hasDailyClaimed": false, "pacc": false }
            """);
        Assert.Matches("^[0-9a-f]{32}$", player.Text("_id"));
        string[] absent = ["characterClass", "artifactDungeonMissions", "timeRushMissions"];
        Assert.All(absent, name => Assert.False(player.AsObject().ContainsKey(name)));
    }

    [Fact]
    public async Task OnlyTheRightPasswordPassesAndARefusalAdmitsNoDevice()
    {
        var intruder = Connect();
        intruder.Device = "another device";
        Assert.False(await Check(intruder, intruder.Credentials("first guess", justLogin: "1")));
        intruder.PlayerId = (await Connect().LogIn()).Text("_id");

        Assert.False(await Check(intruder, intruder.Credentials("wrong", justLogin: "1")));
        Assert.False(await Check(intruder, intruder.Credentials("wrong")));
        Assert.False(await Check(intruder, intruder.Credentials(null, userId: "platform-user")));
        Assert.False(await Check(intruder, intruder.Credentials(Client.Password, userId: "platform-user")));
        Assert.True(await Check(intruder, intruder.Credentials(Client.Password, justLogin: "1")));
        Assert.Equal(HttpStatusCode.Forbidden, (await intruder.Send(11)).Status);

        var id = intruder.PlayerId;
        Assert.Equal(id, (await intruder.LogIn()).Text("_id"));
        await intruder.Ask(11);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    [InlineData(41, 40)]
    [InlineData(40, 41)]
    public async Task NoAccountIsMadeOfALoginOrPasswordOfTheWrongLength(int login, int password)
    {
        var client = Connect(new string('a', login));
        Assert.False(await Check(client, client.Credentials(new string('b', password))));
    }

    [Fact]
    public async Task OnePlayersDeviceCannotActForAnother()
    {
        var alice = await Join();
        var mallory = await Join("mallory");
        foreach (var id in new[] { alice.PlayerId, "' OR '1'='1", "", null })
        {
            mallory.PlayerId = id;
            Assert.Equal(HttpStatusCode.Forbidden, (await mallory.Send(2, new { type = "skillPoints", data = 9 })).Status);
        }

        Assert.Equal(0, (await alice.LogIn()).Number("skillPoints"));
    }

    [Fact]
    public async Task OfManyWhoRaceForOneLoginOneGetsIt()
    {
        await Restart(passwordIterations: 20_000);
        var client = Connect();

        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => client.Send(1, client.Credentials($"password {i}"))));

        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        Assert.Single(replies, reply => reply.Body.Contains("_id"));
    }

    [Fact]
    public async Task APasswordIsStoredSaltedAndOutlivesAChangeOfCost()
    {
        var alice = await Join();
        await Restart(passwordIterations: 7);
        await alice.LogIn();
        await Server.DisposeAsync();

        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        Assert.Contains("alice", stored);
        Assert.DoesNotContain(Client.Password, stored);
        Assert.NotEqual(PasswordHash.Of(Client.Password, 1).Hash, PasswordHash.Of(Client.Password, 1).Hash);
    }

    [Fact]
    public async Task OtherUsersOfTheMachineCannotReadTheAccounts()
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        await Join();

        foreach (var file in Directory.GetFiles(Folder))
        {
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == OwnerOnly, file);
        }
    }

    [Fact]
    public async Task PreparingAnAccountReplacesTheNamedFieldsAndRejectsUnknownOnes()
    {
        var alice = await Join(fields: """{ "gold": 7, "pacc": true, "hasDailyClaimed": true }""");
        Server.PrepareAccount("alice", Client.Password, """{ "heroesExp": { "999": 2250 } }""");

        Assert.ThrowsAny<Exception>(() => Server.PrepareAccount("alice", Client.Password, """{ "gold": 1, "glod": 1 }"""));
        (await alice.LogIn()).MustHold("""{ "gold": 7, "pacc": true, "hasDailyClaimed": true, "heroesExp": { "999": 2250 } }""");
    }

    private static async Task<bool> Check(Client client, object credentials) =>
        (await client.Ask(1, credentials, replyKind: 16)).Flag("canLogin");
}
