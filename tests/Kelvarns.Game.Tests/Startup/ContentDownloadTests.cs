/*
 * Runs the game's start against a fake web and checks what it downloads, shows, keeps and refuses.
 * Publish serves the given files together with a catalogue of their sizes and hashes; a test may
 * then replace single answers in web.Paths with faults, so it must publish first. The journey taps
 * through the launch screen and waits for either the Arrival or the Failure text. Content then
 * tells what the game can read, and the data folder what was left on disk. The bundle test serves
 * a zip archive and its manifest instead of a catalogue.
 */
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kelvarns.Game.Platform.Downloads;
using Kelvarns.Game.Startup.Launch;

namespace Kelvarns.Game.Tests.Startup;

public sealed class ContentDownloadTests : IDisposable
{
    private const string Translations = "Translations/pl.json";
    private const string Failure = "wait The game's content could not be downloaded.";
    private const string Arrival = "wait Hello Kelvarn!";

    /// <summary>Stands for a road that hangs and does not give up when the game asks it to.</summary>
    private const string Hangs = "(hangs)";

    private readonly FakeWeb web = new();
    private readonly Journey journey;

    /// <summary>
    /// The settings must lie in the data folder before the game starts, because they name the
    /// content host that the fake web answers for.
    /// </summary>
    public ContentDownloadTests() => journey = new Journey(configure: options =>
    {
        File.WriteAllText(Path.Combine(options.DataDirectory, "settings.json"), """{"ContentHost":"http://content.invalid"}""");
        return web.Install(options);
    });

    private ContentFiles Content => journey.Driver.Stage.Content;

    [Fact]
    public void OnlyWhatDiffersIsDownloadedOnceAndAWithdrawnFileGoes()
    {
        var shipped = File.ReadAllText(Path.Combine(Content.ShippedDirectory, Translations));
        // The translation is published exactly as shipped, so its hash matches and no request for
        // it is expected. Only news/a.txt is new.
        Publish((Translations, shipped), ("news/a.txt", "fresh"));

        journey.Play($"tap #Continue\n{Arrival}");
        journey.Relaunch();
        journey.Play($"tap #Continue\n{Arrival}");

        Assert.Equal("fresh", Content.ReadText("news/a.txt"));
        // Single covers both launches: the second must find the file from the first and not ask
        // for it again.
        Assert.Single(web.Requested, "/news/a.txt");
        Assert.DoesNotContain("/" + Translations, web.Requested);

        // An empty catalogue withdraws the file, although the web would still serve its address.
        Publish();
        journey.Relaunch();
        journey.Play($"tap #Continue\n{Arrival}");
        Assert.Null(Content.ReadText("news/a.txt"));
    }

    [Theory]
    [InlineData("", "30.00")]
    [InlineData("de-DE", "30,00")]
    public void ProgressCountsTheFilesAlreadyInInTheDevicesFigures(string culture, string percent)
    {
        var deviceCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            ShowProgress(percent);
        }
        finally
        {
            CultureInfo.CurrentCulture = deviceCulture;
        }
    }

    [Fact]
    public void WithNothingToDownloadNoProgressShowsAndTheStartUpSceneCountsToAHundred()
    {
        Publish();
        journey.Driver.Tap("#Continue");
        List<string> shown = [];
        // The cap of 600 frames ends the loop even if the greeting never comes. Texts are gathered
        // after each frame, so one that shows only briefly is caught too.
        for (var frames = 0; frames < 600 && !Sight.Shows("Hello Kelvarn!"); frames++)
        {
            journey.Driver.Step();
            shown.AddRange(Sight.VisibleTexts());
        }

        Assert.DoesNotContain(shown, text => text.StartsWith("Download progress", StringComparison.Ordinal) || text == "Checking...");
        // Repeats over the frames collapse, which leaves 0% followed by 100% and proves that no
        // figure between them was shown.
        Assert.Equal(["0%", "100%"], shown.Where(text => text.EndsWith('%')).Distinct());
    }

    [Theory]
    [InlineData("/catalogue.json", null)]
    [InlineData("/catalogue.json", """[{"path":"a.txt"}]""")]
    [InlineData("/a.txt", null)]
    [InlineData("/a.txt", "forged")]
    [InlineData("/a.txt", "longer than announced")]
    [InlineData("/a.txt", Hangs)]
    public void AFailedDownloadKeepsNothingAndCanBeTriedAgain(string path, string? wrongBody)
    {
        Publish(("a.txt", "honest"));
        // The forged body has 6 bytes like "honest", so only its hash can give it away, while the
        // longer one already breaks the announced size. The catalogue entry without size and hash
        // is valid JSON but incomplete.
        web.Paths[path] = wrongBody switch
        {
            null => Faults.Status(HttpStatusCode.BadGateway),
            Hangs => Faults.Stuck,
            _ => Faults.Body(wrongBody),
        };

        journey.Play($"tap #Continue\n{Failure}");
        // The trailing wildcard also finds a partial download kept under a longer name.
        Assert.Empty(Directory.GetFiles(journey.DataDirectory, "a.txt*", SearchOption.AllDirectories));

        // Publishing again replaces the faulty answer, whether it stood at the catalogue or at the
        // file.
        Publish(("a.txt", "honest"));
        journey.Play($"tap Try again\n{Arrival}");
        Assert.Equal("honest", Content.ReadText("a.txt"));
    }

    [Fact]
    public void APathThatLeavesTheCacheIsRefused()
    {
        Publish(("../escaped.txt", "out"));
        // A web address loses its dot segments, so a request for ../escaped.txt would arrive here.
        // With the file on offer, the failure cannot come from a missing answer.
        web.Serve("/escaped.txt", "out"u8.ToArray());

        journey.Play($"tap #Continue\n{Failure}\nwait lies outside");

        Assert.False(File.Exists(Path.Combine(journey.DataDirectory, "escaped.txt")));
    }

    [Fact]
    public void BrokenContentIsNamedAndTheMendedFileLetsTheGameStart()
    {
        Publish(("items/broken.json", "{"));
        journey.Play("tap #Continue\nwait The world could not be loaded.\nwait broken.json");

        Publish();
        journey.Play($"tap Try again\n{Arrival}");
    }

    [Theory]
    [InlineData("news.txt", false, true)]
    [InlineData("news.txt", true, false)]
    [InlineData("../news.txt", false, false)]
    public void TheBundleIsUsedOnlyWithItsHashAndInsideItsFolder(string entry, bool forged, bool accepted)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken; leaveOpen keeps the stream usable afterwards.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            archive.CreateEntry("scenes/InitializeScreen.scene");
            archive.CreateEntry(entry);
        }

        web.Serve("/static/scenes1", bytes.ToArray());
        // The manifest carries the first 32 hex digits of the SHA-256 hash. The forged one is the
        // hash of a single byte 1, which has the right form but belongs to other content.
        web.Paths["/static/scenes1.manifest"] = Faults.Body(Hash(forged ? [1] : bytes.ToArray())[..32] + "\n");

        // Attaching the manager directly starts the bundle download without a tap on Continue.
        journey.Driver.Stage.Persistent.Attach(new AssetsDownloadingManager(shouldUseCache: true)).Exec();

        journey.Play(accepted ? Arrival : Failure);
        Assert.Equal(accepted, Content.Find("news.txt") is not null);
        Assert.False(File.Exists(Path.Combine(journey.DataDirectory, "news.txt")));
    }

    public void Dispose()
    {
        // The journey goes first, because its game sends requests through the web.
        journey.Dispose();
        web.Dispose();
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// Serves each file under its path and lists it with its length in UTF-8 bytes and its hash.
    /// The catalogue is replaced as a whole, so files of an earlier call are no longer listed.
    /// </summary>
    private void Publish(params (string Path, string Text)[] files)
    {
        var entries = new List<CatalogueEntry>();
        foreach (var (path, text) in files)
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            web.Serve("/" + path, bytes);
            entries.Add(new CatalogueEntry(path, bytes.Length, Hash(bytes)));
        }

        web.Serve("/catalogue.json", JsonSerializer.SerializeToUtf8Bytes(entries, JsonSerializerOptions.Web));
    }

    private void ShowProgress(string percent)
    {
        Publish(("a.txt", new string('a', 300_000)), ("b.txt", new string('b', 700_000)));
        var serve = web.Paths["/b.txt"];
        // The second file is held back for a second of the driver's time, so the first stays the
        // only one in while the text is looked for: 300,000 of 1,000,000 bytes make 30 percent,
        // and a kb counts 1000 bytes.
        web.Paths["/b.txt"] = async (deliver, cancellation) =>
        {
            await journey.Driver.Delay(TimeSpan.FromSeconds(1), cancellation);
            return await serve(deliver, cancellation);
        };

        journey.Play($"tap #Continue\nwait Download progress: {percent}% - 300kb /1000kb\n{Arrival}");
    }
}
