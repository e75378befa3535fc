namespace Kelvarns.Engine.Storage;

/// <summary>Finds content by a path like "art/tavern.svg": in the downloaded overlay if it is there, else as shipped.</summary>
public sealed class ContentFiles(string shippedDirectory)
{
    public string ShippedDirectory => shippedDirectory;

    public string? OverlayDirectory { get; set; }

    private IEnumerable<string> Roots => OverlayDirectory is null ? [shippedDirectory] : [OverlayDirectory, shippedDirectory];

    /// <summary>The full path of <paramref name="relativePath"/> under <paramref name="root"/>, or none if it would leave it.</summary>
    public static string? Inside(string root, string relativePath)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        var path = relativePath.Contains('\0') ? "" : Path.GetFullPath(relativePath, folder);
        return path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>The file's full path, or none if there is no such file.</summary>
    public string? Find(string path) => Roots.Select(root => Inside(root, path)).FirstOrDefault(File.Exists);

    public string? ReadText(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The content paths of the matching files in and below <paramref name="folder"/>, in name order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*.json") =>
    [
        .. Roots.Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];
}
