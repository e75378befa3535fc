/*
 * Starts a local server, sends a chat line from one account and reads it from another. The two
 * games run one after the other, so the line has to reach the reader by way of the server.
 */
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Ui.World.Community;

public sealed class ChatJourneyTests
{
    /// <summary>
    /// The placeholder and the tags must arrive as plain text.
    /// </summary>
    private const string Line = "Meet me at the tavern: {0} <b>now</b>";

    [Fact]
    public async Task ALineSentByOneAccountShowsForAnotherOnTheSameServer()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-");
        await using (var server = await LocalGameServer.StartAsync(new() { DataDirectory = folder.FullName, PasswordIterations = 1 }))
        {
            DriverOptions OnServer(DriverOptions options) => options with { Launch = new LaunchOptions { Server = server.Address } };
            using (var sender = Journey.NewPlayer(configure: OnServer))
            {
                sender.Play($"tap #ToggleChat\ntype #inputField {Line}\nkey Enter\nadvance 1");
            }

            using var reader = Journey.NewPlayer(configure: OnServer, login: "brenna", heroName: "Brenna");
            // The sender's name is not on screen before the chat opens, so finding it afterwards
            // shows that it came with the line.
            reader.Play($"absent {Journey.HeroName}\ntap #ToggleChat\nadvance 1");
            Assert.Contains(Line, Sight.VisibleTexts());
            Assert.Contains(Journey.HeroName, Sight.VisibleTexts());
        }

        // Deleted only after the block above has disposed of the server that keeps its data there.
        folder.Delete(recursive: true);
    }
}
