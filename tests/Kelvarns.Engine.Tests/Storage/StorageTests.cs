/*
 * Checks settings and content files against a real folder on disk. Stage.Settings writes to
 * SettingsFile on each change, so the tests open a second StoredSettings on the same path to see
 * what was really saved, apart from what is held in memory. Writes go through a neighbouring
 * ".tmp" file, which the tests leave half written or block in order to imitate a crash or a failed
 * write.
 */
namespace Kelvarns.Engine.Tests.Storage;

public sealed class StorageTests : StageTest
{
    private string SettingsFile => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void SettingsAreOnDiskAtOnceEvenAfterAnInterruptedWrite()
    {
        File.WriteAllText(SettingsFile + ".tmp", "{\"half");
        Stage.Settings.Set("name", "Żółw \"1\"");
        Stage.Settings.Set("level", -7);
        Stage.Settings.Set("volume", 0.25f);
        Stage.Settings.Set("gone", 1);
        Stage.Settings.Remove("gone");

        var read = new StoredSettings(SettingsFile);
        Assert.Equal(("Żółw \"1\"", -7, 0.25f), (read.GetString("name"), read.GetInt("level"), read.GetFloat("volume")));
        Assert.False(read.Has("gone"));
        // A value of the wrong type counts as missing, so the given default comes back.
        Assert.Equal(3, read.GetInt("name", 3));
        // The stale ".tmp" file must be gone too, leaving the settings as the only file.
        Assert.Equal([SettingsFile], Directory.GetFiles(Folder));
    }

    [Fact]
    public void TheDataFolderAndTheSettingsInItAreForTheirOwnerAlone()
    {
        // In octal these are 755 and 644 for the starting rights, and 700 and 600 for the expected
        // ones.
        const UnixFileMode Open = (UnixFileMode)0b111_101_101, Readable = (UnixFileMode)0b110_100_100;
        const UnixFileMode OwnerFolder = (UnixFileMode)0b111_000_000, OwnerFile = (UnixFileMode)0b110_000_000;
        // Unix file modes are not supported on Windows, where setting one throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder and file that already exist with wider rights must be narrowed, not just new
        // ones created correctly.
        var existing = Directory.CreateDirectory(Path.Combine(Folder, "existing")).FullName;
        File.SetUnixFileMode(existing, Open);
        File.WriteAllText(Path.Combine(existing, "preferences.json"), "{}");
        File.SetUnixFileMode(Path.Combine(existing, "preferences.json"), Readable);

        foreach (var folder in new[] { Path.Combine(Folder, "new", "data"), existing })
        {
            PrivateFolder.Create(folder);
            new StoredSettings(Path.Combine(folder, "preferences.json")).Set("login", "alice");

            Assert.Equal(OwnerFolder, File.GetUnixFileMode(folder));
            Assert.Equal(OwnerFile, File.GetUnixFileMode(Path.Combine(folder, "preferences.json")));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"level\": \"7\", \"na")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndTheDefaultsApply(string damaged)
    {
        File.WriteAllText(SettingsFile, damaged);

        var settings = new StoredSettings(SettingsFile);
        // Nothing is salvaged from a damaged file: even the cut-off text that still shows a level
        // of "7" yields the default 1.
        Assert.Equal(1, settings.GetInt("level", 1));
        settings.Set("level", 2);

        Assert.Equal(damaged, File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Equal(2, new StoredSettings(SettingsFile).GetInt("level"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheGameGoing()
    {
        Stage.Settings.Set("level", 1);
        // A directory with the temporary file's name makes the write fail. Set must not throw:
        // memory then holds 2 while the disk keeps 1.
        Directory.CreateDirectory(SettingsFile + ".tmp");

        Stage.Settings.Set("level", 2);

        Assert.Equal((2, 1), (Stage.Settings.GetInt("level"), new StoredSettings(SettingsFile).GetInt("level")));
    }

    [Fact]
    public void TheOverlayWinsOverShippedContentAndNoPathLeadsOutOfEither()
    {
        string[] files = ["shipped/items/a.json", "shipped/items/b.json", "overlay/items/b.json", "shipped-secret.json"];
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetFullPath(Path.Combine(Folder, file, "..")));
            // Each file contains its own path, so the text read back tells which copy was chosen.
            File.WriteAllText(Path.Combine(Folder, file), file);
        }

        var content = new ContentFiles(Path.Combine(Folder, "shipped")) { OverlayDirectory = Path.Combine(Folder, "overlay") };

        Assert.Equal([files[0], files[2]], content.List("items").Select(content.ReadText));
        // The first two paths point at a file that does exist outside both folders, so null means
        // refused, not merely absent. The path with a null character must also give null instead
        // of an exception.
        Assert.All(["../" + files[3], Path.Combine(Folder, files[3]), "items/a.json\0"], path => Assert.Null(content.Find(path)));
    }
}
