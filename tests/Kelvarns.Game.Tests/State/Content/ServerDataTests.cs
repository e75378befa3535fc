/*
 * Checks the JSON data embedded in the local server's assembly against the shipped game catalogue.
 * Read loads a file, and Each, Map and Number turn its nodes into plain values while treating
 * absent ones as empty or zero. Item then looks an id up in the catalogue and throws if it is
 * unknown, so a mere lookup serves as a check. One test covers the wares and rewards, the other
 * the players.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.State.Content;

/// <summary>The local server's data files name items, skills and avatars that only the game's catalogue knows.</summary>
public sealed class ServerDataTests(ShippedContent content) : IClassFixture<ShippedContent>
{
    private readonly GameDatabase database = content.Database;

    /// <summary>
    /// Static, so it can be used without the catalogue fixture. A ware without a price comes out
    /// with price 0.
    /// </summary>
    internal static IEnumerable<(int ItemId, int Price)> MarketPrices() =>
        Each(Read("market.json")["wares"]).Select(ware => (Number(ware["itemId"]), Number(ware["price"])));

    [Fact]
    public void WaresAndRewardsAreItemsOfTheCatalogue()
    {
        var wares = Each(Read("market.json")["wares"]).ToList();
        var rewards = Each(Read("tavern.json")["jobs"]).Concat(Each(Read("gift-codes.json")))
            .SelectMany(entry => Each(entry["items"])).ToList();

        // Assert.All passes on an empty list, so these two checks stop a renamed or emptied
        // property from passing unnoticed.
        Assert.NotEmpty(wares);
        Assert.NotEmpty(rewards);
        Assert.All(rewards, reward => Item(reward["itemId"]));
        // The nullable cast makes a missing price fail, because null compares as not greater. A
        // price equal to SellCost fails as well.
        Assert.All(wares, ware => Assert.True((int?)ware["price"] > Item(ware["itemId"]).SellCost, "It could be resold at a profit."));
    }

    /// <summary>
    /// Holds each listed player to the rules of class, equipment and skills that a real one is
    /// bound by.
    /// </summary>
    [Fact]
    public void EachMadeUpPlayerIsOneThatARealPlayerCouldBe() => Assert.All(Each(Read("players.json")), player =>
    {
        var tree = database.GetSkillTreeTemplate(Enum.Parse<CharacterClassType>($"{player["characterClass"]}"));
        // Without a tree for the class the map is empty, so a player with any skill then fails at
        // the lookup of its row.
        var rows = tree?.skillTreeRowTemplates.ToDictionary(row => row.skill.id) ?? [];
        var skills = Map(player["skills"]).ToDictionary(skill => skill.Key, skill => Number(skill.Value));
        var eq = Map(player["eq"]);

        Assert.InRange(Number(player["avatarId"]), 1, database.avatars.Count);
        Assert.Contains(EqSlots.Hand, eq);
        // The keys of eq are slots, and each must be the slot to which the worn item's type
        // belongs.
        Assert.All(eq, worn => Assert.Equal(worn.Key, Item(worn.Value).Type.GetSlot()));
        // Allows one skill point for each level after the first: 3082 experience is level 12, so
        // the skill levels may add up to 11 at most.
        Assert.InRange(skills.Values.Sum(), 0, ExpCalculator.GetCurrentLevel(Number(player["exp"])) - 1);
        Assert.All(skills, skill => Assert.InRange(skill.Value, 1, rows[skill.Key].skill.maxLevel));
        // A required skill that was not learned counts as level 0 and so fails any requirement of
        // 1 or more.
        Assert.All(skills.Keys.SelectMany(id => rows[id].requiredSkills.Zip(rows[id].requiredSkillsLv)),
            need => Assert.True(skills.GetValueOrDefault(need.First.id) >= need.Second, need.First.name));
        // ContainsKey comes first so that an unlearned card fails the assertion before its row is
        // looked up.
        Assert.All(Each(player["cardDeck"]).Select(Number), id => Assert.True(skills.ContainsKey(id) && !rows[id].skill.isPassive));
    });

    /// <summary>
    /// The file name must match the manifest resource name exactly. A missing resource and a file
    /// holding only a JSON null each throw with the file's name.
    /// </summary>
    private static JsonNode Read(string file)
    {
        using var stream = typeof(LocalGameServer).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        return JsonNode.Parse(stream) ?? throw new InvalidDataException(file);
    }

    /// <summary>
    /// An absent list gives no entries and null entries are skipped, but a node that is not an
    /// array throws.
    /// </summary>
    private static IEnumerable<JsonNode> Each(JsonNode? list) => list?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>
    /// JSON object keys are text, so they are parsed to the integer ids or slots that the catalogue
    /// uses. A key that is no integer throws.
    /// </summary>
    private static Dictionary<int, JsonNode?> Map(JsonNode? map) =>
        map?.AsObject().ToDictionary(entry => int.Parse(entry.Key, CultureInfo.InvariantCulture), entry => entry.Value) ?? [];

    private static int Number(JsonNode? node) => (int?)node ?? 0;

    /// <summary>
    /// A missing id is looked up as 0, by way of Number.
    /// </summary>
    private GameItem Item(JsonNode? id) => database.GetItemById(Number(id)) ?? throw new InvalidDataException($"There is no item {id}.");
}
