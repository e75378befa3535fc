using System.Diagnostics;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Startup;

/// <summary>What the game makes of a data folder that it cannot use as it is.</summary>
public sealed class DataFolderTests
{
    /// <summary>
    /// Another program holds the file locked, so that reading it fails as a file of another owner does. A test that runs as
    /// the owner of the machine could not make it unreadable with its mode.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "The stored settings cannot be read and were set aside")]
    [InlineData("syncs.json", "The unsent syncs cannot be read and were set aside")]
    public void AnUnreadableFileIsSetAsideWithAWarningAndTheGameGoesOn(string name, string warning)
    {
        FileStream? holder = null;
        using var journey = Journey.NewPlayer(configure: options =>
        {
            var path = Path.Combine(options.DataDirectory, name);
            File.WriteAllText(path, "[]");
            holder ??= new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return options;
        });
        holder?.Dispose();

        Assert.Contains(warning, File.ReadAllText(Path.Combine(journey.DataDirectory, Log.FileName)));
        Assert.Equal("[]", File.ReadAllText(Path.Combine(journey.DataDirectory, name + ".damaged")));
    }

    [Fact]
    public async Task ASecondCopyOnAFolderInUseIsRefusedAndAKilledCopyLeavesNoLock()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-").FullName;
        var script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, "wait Continue\ntexts\nadvance 100000\n");
        using var first = Playtest("--data-dir", folder, script);
        try
        {
            // The visible texts come once the first frame is drawn, which is after the copy has taken the folder.
            Assert.NotNull(await first.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)));
            var refusal = Assert.Throws<LaunchException>(() => new GameDriver(new DriverOptions { DataDirectory = folder }));
            Assert.Contains($"The data folder {folder} is in use by another copy of the game.", refusal.Message);
        }
        finally
        {
            first.Kill();
            await first.WaitForExitAsync();
        }

        try
        {
            using var next = new GameDriver(new DriverOptions { DataDirectory = folder });
            next.Play("tap #Continue\nwait Hey, Kelvarn!");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task ADatabaseThatCannotBeWrittenStopsThePlaytestAtStartInOneLine()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-");
        var database = Path.Combine(folder.FullName, "server", "server.db");
        await (await LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = Path.GetDirectoryName(database)! })).DisposeAsync();

        // A write version past what SQLite knows has it open the file for reading alone, whoever runs it.
        var bytes = await File.ReadAllBytesAsync(database);
        bytes[18] = 3;
        await File.WriteAllBytesAsync(database, bytes);

        using var playtest = Playtest("--data-dir", folder.FullName, "-");
        playtest.StandardInput.Close();
        var said = await playtest.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await playtest.WaitForExitAsync();
        folder.Delete(recursive: true);

        Assert.NotEqual(0, playtest.ExitCode);
        Assert.Contains($"The database {database} cannot be used: ", Assert.Single(said.Trim().Split('\n')));
    }

    /// <summary>A folder where the lock goes fails to open as another user's lock would, which a test run as the owner of the machine could not make.</summary>
    [Fact]
    public void ALockThatCannotBeOpenedRefusesTheFolderWithTheReason()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-");
        folder.CreateSubdirectory("game.lock");

        var refusal = Assert.Throws<LaunchException>(() => LaunchOptions.ClaimFolder(folder.FullName));
        folder.Delete(recursive: true);

        Assert.StartsWith($"The data folder {folder.FullName} cannot be used: ", refusal.Message);
    }

    [Fact]
    public void AServerAddressInTheSettingsThatIsNoWebAddressNamesTheFile()
    {
        var folder = Directory.CreateTempSubdirectory("kelvarns-");
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{"ProductionServer":"localhost:8080"}""");

        var refusal = Assert.Throws<LaunchException>(() => GameSettings.Load(folder.FullName, new LaunchOptions()));
        folder.Delete(recursive: true);

        Assert.Contains("settings.json", refusal.Message);
        Assert.Contains("\"localhost:8080\" is not an http or https address", refusal.Message);
    }

    /// <summary>Starts the playtest tool as a program of its own.</summary>
    private static Process Playtest(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameDriver).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
