/*
 * Loads the catalogue from the content folder beside the test binaries, then reads each scene file
 * against it, since the scene reader needs the finished database. Construction fails if a location
 * has no scene, so tests can look scenes up by a location's scene name. The card and effect lists
 * are gathered anew from the catalogue on each read.
 */
using System.Text.Json;

namespace Kelvarns.Game.Tests.Support;

/// <summary>The catalogue and the scene files that the game ships, read without starting it.</summary>
public sealed class ShippedContent
{
    public ShippedContent()
    {
        Database = ContentLoader.Load(Files);
        var reader = new ContentReader(Files, Database);
        // Keys are bare file names, so a scene file "Town.json" is found under "Town".
        Scenes = Files.List(SceneLayout.Folder).ToDictionary(path => Path.GetFileNameWithoutExtension(path), reader.ReadFile<SceneLayout>);
        if (Database.worldLocations.Find(location => !Scenes.ContainsKey(location.sceneName)) is { } homeless)
        {
            throw new InvalidDataException($"{homeless.locationName} has no {SceneLayout.Folder}/{homeless.sceneName}.json.");
        }
    }

    public ContentFiles Files { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public GameDatabase Database { get; }

    public Dictionary<string, SceneLayout> Scenes { get; }

    /// <summary>
    /// Skills without a card and missing libraries or decks add nothing. A card reachable by
    /// several routes appears once for each, as duplicates are kept.
    /// </summary>
    public IEnumerable<CardTemplate> Cards =>
    [
        .. Database.cardTemplates,
        .. Database.skillTemplates.Select(skill => skill.CardTemplate).OfType<CardTemplate>(),
        .. Database.gameItems.Select(item => item.CardLibrary)
            .Concat(Database.heroTemplates.SelectMany(hero => new[] { hero.StartingDeck, hero.RewardDeck }))
            .SelectMany(library => library?.Entries ?? []).Select(entry => entry.Card),
    ];

    /// <summary>Those of all cards and of all monsters' patterns.</summary>
    public IEnumerable<Effect> Effects =>
    [
        .. Cards.SelectMany(card => card.Effects),
        .. Database.enemyTemplates.SelectMany(monster => monster.Patterns).SelectMany(pattern => pattern.Effects),
    ];

    public static string PolishFile => Path.Combine(AppContext.BaseDirectory, "content", "Translations", "pl.json");

    public static Dictionary<string, string> ReadPolish() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PolishFile)) ?? [];
}
