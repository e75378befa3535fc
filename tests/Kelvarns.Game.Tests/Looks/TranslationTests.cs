/*
 * Holds the Polish entries against the texts that the game uses, in both directions: prose that is
 * looked up needs an entry, and an entry needs a use in the sources, the content files or an enum.
 * Two more tests check the entries themselves, for placeholders and for order. Each test boils
 * down to a list of offenders, which AssertNone prints one to a line.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kelvarns.Game.Tests.Looks;

public sealed class TranslationTests(SourceTexts sources) : IClassFixture<SourceTexts>
{
    private static readonly string[] ShownAsTheyAre = ["Kelvarns", "English", "Polski", "Request timeout"];

    private readonly Dictionary<string, string> polish = ShippedContent.ReadPolish();

    [Fact]
    public void EveryFixedTextThatIsLookedUpHasAPolishEntry()
    {
        // A button's caption, a toast, a pattern, a tab and a text drawn by lot: each takes another way to the lookup.
        Assert.Empty(new[] { "Heal", "Not so fast...", "Day {0}", "Team & cards", "Darkness calls. Return to Kingdom? Confirm?" }
            .Except(sources.Translated));
        // "{0} gold" needs an entry, because " gold" is left once the placeholder is cut out; a
        // key like "icon_gold" does not.
        AssertNone(sources.Translated.Where(IsProse).Except([.. polish.Keys, .. ShownAsTheyAre]));
    }

    [Fact]
    public void EveryEntryIsUsed()
    {
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        // The Polish file is left out, as a translation that equals its key would otherwise count
        // as a use of that entry.
        var content = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => Path.GetFileName(file) == "pl.json" ? [] : TextsIn(JsonElement.Parse(File.ReadAllText(file), lenient)));
        var enumerated = typeof(Texts).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);

        AssertNone(polish.Keys.Except([.. sources.All, .. content, .. enumerated]));
    }

    /// <summary>
    /// Sets are compared, so a translation may reorder or repeat placeholders: "{0} of {1}" may
    /// become "{1}: {0}", but neither may go missing.
    /// </summary>
    [Fact]
    public void AnEntryHasThePlaceholdersOfItsPattern() =>
        AssertNone(polish.Where(entry => !Placeholders(entry.Key).SetEquals(Placeholders(entry.Value))).Select(entry => entry.Key));

    [Fact]
    public void TheEntriesKeepTheOrdinalOrderOnce()
    {
        // Read as a document and not through the dictionary, which cannot hold a key twice. Equal
        // neighbours compare as 0 and so fail too. Ordinal order puts capitals before small
        // letters.
        using var file = JsonDocument.Parse(File.ReadAllText(ShippedContent.PolishFile));
        var keys = file.RootElement.EnumerateObject().Select(entry => entry.Name).ToList();

        AssertNone(keys.Zip(keys.Skip(1)).Where(pair => string.CompareOrdinal(pair.First, pair.Second) >= 0)
            .Select(pair => $"\"{pair.First}\" is followed by \"{pair.Second}\", which does not sort after it."));
    }

    /// <summary>Keys and the names of pictures travel beside captions; they are in lower case and have no blanks.</summary>
    private static bool IsProse(string text) =>
        Regex.IsMatch(Regex.Replace(text, "{.*?}|<.*?>", ""), @"^\W*\p{Lu}\p{L}| \p{L}{2}|\p{L}{2} ");

    private static HashSet<string> Placeholders(string pattern) => [.. Regex.Matches(pattern, "{.*?}").Select(match => match.Value)];

    /// <summary>
    /// Gathers values only, at any depth; the names of members are not counted as texts.
    /// </summary>
    private static IEnumerable<string> TextsIn(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().SelectMany(member => TextsIn(member.Value)),
        JsonValueKind.Array => json.EnumerateArray().SelectMany(TextsIn),
        _ => [json.ToString()],
    };

    private static void AssertNone(IEnumerable<string> texts) => Assert.False(texts.Any(), string.Join('\n', texts));
}
