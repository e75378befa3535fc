using System.IO.Compression;

namespace Kelvarns.Game.Platform.Downloads;

/// <summary>Content that comes as one zip archive, unpacked into a folder that lies over the shipped content.</summary>
public sealed class ContentBundle(ContentHost host)
{
    private readonly string archivePath = Path.Combine(Stage.Current.Host.DataDirectory, "bundle.zip");

    public string Folder { get; } = Path.Combine(Stage.Current.Host.DataDirectory, "bundle");

    public Download Fetch(string path, string hash, bool useCache) =>
        useCache && ContentHost.HasHash(archivePath, hash) ? new Download(_ => Task.CompletedTask) : host.Fetch(path, archivePath, hash);

    /// <summary>Unpacks the fetched archive and gives the paths of its scenes, in its order.</summary>
    /// <exception cref="InvalidDataException">It is no archive, or one of its paths leads out of the folder.</exception>
    public List<string> Unpack()
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var files = archive.Entries.Where(entry => entry.Name.Length > 0)
            .Select(entry => (Entry: entry, Destination: ContentHost.PlaceIn(Folder, entry.FullName)))
            .ToList();
        Directory.CreateDirectory(Folder).Delete(recursive: true);
        foreach (var (entry, destination) in files)
        {
            new FileInfo(destination).Directory?.Create();
            entry.ExtractToFile(destination, overwrite: true);
        }

        return [.. files.Select(file => file.Entry.FullName).Where(path => path.StartsWith("scenes/", StringComparison.Ordinal))];
    }
}
