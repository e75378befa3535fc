using System.Text.Json;

namespace Kelvarns.Game.Platform.Downloads;

/// <summary>
/// Knows what content is still to be downloaded. With no host that is nothing: the shipped folder serves. A host lists its
/// files in catalogue.json, and those that differ from the shipped ones are kept in a cache that lies over them.
/// </summary>
public sealed class ContentCatalogue(string? hostAddress)
{
    public const string ListPath = "catalogue.json";

    private static readonly JsonSerializerOptions ListForm = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly ContentFiles content = Stage.Current.Content;
    private readonly string cache = Path.Combine(Stage.Current.Host.DataDirectory, "content-cache");
    private readonly ContentHost host = new(hostAddress ?? "");

    private bool HasHost => !string.IsNullOrWhiteSpace(hostAddress);

    /// <summary>Gives the files that are neither shipped nor cached as the host has them, in the host's order.</summary>
    public Task<List<CatalogueEntry>> InitializeAsync() => HasHost ? Task.Run(FindMissingAsync) : Task.FromResult<List<CatalogueEntry>>([]);

    public Download Fetch(CatalogueEntry entry) => host.Fetch(entry.Path, ContentHost.PlaceIn(cache, entry.Path), entry.Sha256, entry.Size);

    /// <summary>Puts the cache to use, once nothing is missing from it.</summary>
    public void Mount() => content.OverlayDirectory = HasHost ? cache : null;

    private static bool Holds(string folder, CatalogueEntry entry) =>
        ContentHost.HasHash(ContentHost.PlaceIn(folder, entry.Path), entry.Sha256);

    private async Task<List<CatalogueEntry>> FindMissingAsync()
    {
        var entries = JsonSerializer.Deserialize<List<CatalogueEntry>>(await host.GetTextAsync(ListPath).ConfigureAwait(false), ListForm)
            ?? throw new InvalidDataException("The list of content is empty.");
        var differing = entries.FindAll(entry => !Holds(content.ShippedDirectory, entry));
        KeepOnly([.. differing.Select(entry => ContentHost.PlaceIn(cache, entry.Path))]);
        return differing.FindAll(entry => !Holds(cache, entry));
    }

    /// <summary>A cached file that the host has withdrawn would go on hiding the shipped one.</summary>
    private void KeepOnly(HashSet<string> wanted)
    {
        foreach (var file in Directory.CreateDirectory(cache).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!wanted.Contains(file.FullName))
            {
                file.Delete();
            }
        }
    }
}
