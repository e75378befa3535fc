/*
 * Checks what the launch screen offers before play begins: the way on that the server's version
 * reply allows, the message for a server that fails, the stored language and quality, and which
 * addresses reach the browser. Most of it starts a journey whose web or settings are arranged in
 * the configure callback, since the game reads them at start. The outcome is then read from the
 * visible texts, the tappable nodes or the driver's record.
 */
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Startup;

public sealed class LaunchScreenTests
{
    /// <summary>
    /// Version numbers may come quoted, and a null nextVersion is accepted where a missing one is
    /// not. In the replies that lead to Continue, 3 is one of the two versions; in the pair 2 and 2
    /// it is not. A reply that cannot be read leaves only the check to repeat.
    /// </summary>
    [Theory]
    [InlineData("""{"version":3,"nextVersion":4}""", "Continue")]
    [InlineData("""{"version":"2","nextVersion":"3"}""", "Continue")]
    [InlineData("""{"version":3,"nextVersion":null}""", "Continue")]
    [InlineData("""{"version":2,"nextVersion":2}""", "OpenGooglePlay")]
    [InlineData("""{"version":3}""", "CheckVersion")]
    [InlineData("""{"version":"three","nextVersion":3}""", "CheckVersion")]
    [InlineData("<html>", "CheckVersion")]
    public void TheServersVersionDecidesTheOneWayOn(string reply, string offered)
    {
        using var web = new FakeWeb { Paths = { ["/api-version"] = Faults.Body(reply) } };
        using var journey = new Journey(configure: web.Install);

        journey.Driver.Advance(0.5f);

        // Other buttons on the screen are filtered out, and comparing with a list of one proves
        // that the remaining two ways are absent.
        Assert.Equal([offered], Sight.Tappables().Select(node => node.Name).Intersect(["Continue", "OpenGooglePlay", "CheckVersion"]));
    }

    /// <param name="hangs">The road hangs and ignores the game's giving up, instead of refusing the connection.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreachableServerIsExplainedAndCanBeTriedAgain(bool hangs)
    {
        using var web = new FakeWeb { Paths = { ["/api-version"] = hangs ? Faults.Stuck : Faults.Unreachable } };
        using var journey = new Journey(configure: web.Install);
        journey.Play("wait The game server could not be reached.");

        // Taking the entry out lifts the fault, so the retry can go through in the same run.
        web.Paths.Clear();

        journey.Play("tap Try again\ntap #Continue\nwait Hey, Kelvarn!");
    }

    [Fact]
    public async Task AServerThatAnswersWithAnErrorWasReachedAndIsRefused()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-server-");
        try
        {
            // The journey is disposed before the server, and both before the finally block deletes
            // the folder the server works in.
            await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = folder.FullName });

            // The local server has nothing at an address below its own.
            var elsewhere = new Uri(server.Address, "/elsewhere");
            using var journey = new Journey(configure: options => options with { Launch = new LaunchOptions { Server = elsewhere } });

            journey.Play("wait The game server refused the request.\nabsent could not be reached");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void LanguageAndQualityApplyOnContinueAndAreRemembered()
    {
        using var journey = new Journey();
        // English text still shows after Polski is picked, so the choice waits for Continue. This
        // run ends without that tap, which means the choices must have been stored when picked.
        journey.Play("wait Medium\ntap #ChangeLanguage\ntap Polski\ntap #ChangeQuality\ntap Ultra\nwait Graphics quality");

        journey.Relaunch();
        journey.Play("tap #Continue\nwait Hej, Kelvarnie!");

        Assert.Equal(4, journey.Driver.Stage.QualityLevel);
    }

    [Theory]
    [InlineData("https://example.org/invite", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        using var journey = new Journey(configure: options =>
        {
            // With two dollar signs only doubled braces insert a value; the single ones are JSON.
            File.WriteAllText(Path.Combine(options.DataDirectory, "settings.json"), $$"""{"LaunchCommunityInvite":"{{address}}"}""");
            return options;
        });

        journey.Play("tap #OpenDiscord");

        // On Unix a rooted path also parses as an absolute file address, so the scheme has to
        // decide and not the form. A refused address leaves the record empty.
        Assert.Equal(opens ? [new Uri(address)] : [], journey.Driver.OpenedAddresses);
    }
}
