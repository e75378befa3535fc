/*
 * Searches every JSON file of the content for actions that play particles and checks that
 * BattleEffects knows each effect they name.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvarns.Game.Art.Effects;

namespace Kelvarns.Game.Tests.Art;

public sealed class EffectNamesTests
{
    [Fact]
    public void TheContentNamesOnlyEffectsThatExist()
    {
        var files = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*.json", SearchOption.AllDirectories);
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var named = files.SelectMany(file => Named(JsonNode.Parse(File.ReadAllText(file), documentOptions: lenient))).ToList();
        // Without this, a search that found no names at all would pass.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(BattleEffects.Names));
    }

    /// <summary>
    /// Walks down through objects and arrays. An action that plays particles yields its name and is
    /// not searched further.
    /// </summary>
    private static IEnumerable<string> Named(JsonNode? node) => node switch
    {
        JsonObject action when $"{action["type"]}".StartsWith("PlayParticles", StringComparison.Ordinal) => [$"{action["name"]}"],
        JsonObject members => members.SelectMany(member => Named(member.Value)),
        JsonArray items => items.SelectMany(Named),
        _ => [],
    };
}
