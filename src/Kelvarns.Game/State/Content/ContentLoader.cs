namespace Kelvarns.Game.State.Content;

/// <summary>Loads the catalogue from the content files.</summary>
public static class ContentLoader
{
    /// <summary>Its files set the catalogue's members that are not lists of entries: avatars, emblems, reward tables.</summary>
    private const string SettingsFolder = "catalogue";

    /// <exception cref="ContentException">A file is broken or refers to something that is not there.</exception>
    public static GameDatabase Load(ContentFiles files)
    {
        // Every entry exists under its id and name before any is read, so that entries can refer to each other in any order.
        var database = new GameDatabase();
        List<(object Entry, ContentNode Node)> entries = [.. ContentKind.Of(database).SelectMany(kind => Declare(kind, files))];
        entries.AddRange(ContentNode.OpenFolder(files, SettingsFolder).Select(node => ((object)database, node)));

        var reader = new ContentReader(files, database);
        foreach (var (entry, node) in entries)
        {
            reader.Fill(entry, node);
            if (entry is GameItem { Id: <= 0 or >= ItemIds.FirstUpgraded })
            {
                throw node.Fault($"an item's id must be above 0 and below {ItemIds.FirstUpgraded}.");
            }
        }

        ContentDefaults.Apply(database);
        return database;
    }

    private static IEnumerable<(object Entry, ContentNode Node)> Declare(ContentKind kind, ContentFiles files)
    {
        var shape = ContentShape.Of(kind.Type);
        Dictionary<object, string> taken = [];
        foreach (var node in ContentNode.OpenFolder(files, kind.Folder))
        {
            var entry = shape.Create();
            List<object> keys = [];
            foreach (var key in kind.Keys)
            {
                var value = node.Member(key) is { } member ? ContentValues.Read(member, shape[key].PropertyType, files) : null;
                keys.Add(value ?? throw node.Fault($"{key} is missing."));
                shape[key].SetValue(entry, value);
            }

            var named = keys.Count == 0 ? node : node with { Place = $"{node.Place} ({string.Join(' ', keys)})" };
            if (keys is [var unique, ..] && !taken.TryAdd(unique, named.Place))
            {
                throw named.Fault($"its {kind.Keys[0]} is taken by {taken[unique]}.");
            }

            kind.Entries.Add(entry);
            yield return (entry, named);
        }
    }
}
