/*
 * Checks that the shipped game content can be played through: locations open in order, what is
 * asked for is obtainable, and items, skills and prices fit together. The checks on obtainable
 * goods ask a Reach for one player level which items that level can get repeatedly, and the level
 * comes from OpeningLevel, a content field or LastLevel. Most tests collect the offending names
 * and expect that collection to be empty, so a failure names the content to correct. The content
 * comes from a ShippedContent fixture that xUnit shares between the tests of the class, so no test
 * may change it.
 */
using Kelvarns.Game.Tests.Balance;

namespace Kelvarns.Game.Tests.State.Content;

public sealed class ProgressionTests(ShippedContent content) : IClassFixture<ShippedContent>
{
    private readonly GameDatabase database = content.Database;

    /// <summary>
    /// Walks the locations in list order, pairing each with its successor. If one opens at level 1
    /// and the next at level 8, the first needs a maxLevel at which the next is already open. The
    /// last location has no successor, so its maxLevel is not looked at.
    /// </summary>
    [Fact]
    public void EachLocationOpensBeforeThePreviousOneStopsGivingExperience()
    {
        // The first location must be open without quests, or a new player would have nowhere to go
        // but the town.
        Assert.Empty(database.worldLocations[0].requireQuests);
        foreach (var (previous, next) in database.worldLocations.Zip(database.worldLocations.Skip(1)))
        {
            Assert.False(At(OpeningLevel(previous)).Opens(next), $"{next.locationName} opens with {previous.locationName}.");
            // Checked before maxLevel is used as a level below, so that an unset value fails with
            // a message of its own.
            Assert.True(previous.maxLevel > 0, $"{previous.locationName} needs a maxLevel, now that {next.locationName} follows it.");
            Assert.True(At(previous.maxLevel).Opens(next), $"{next.locationName} is shut at level {previous.maxLevel}.");
        }
    }

    /// <summary>
    /// Gathers what quests, recipes, resource nodes and dungeon entrances demand, each with the
    /// level at which the demand arises. Quests and recipes carry that level themselves, while
    /// nodes and entrances take the opening level of the location whose scene holds them.
    /// </summary>
    [Fact]
    public void WhatIsAskedForCanBeHadAtTheLevelAtWhichItIsAsked()
    {
        var places = database.worldLocations.Select(location => (Level: OpeningLevel(location), Scene: content.Scenes[location.sceneName]));
        List<(string Asker, int Level, List<GameItem> Items)> demands =
        [
            .. database.quests.Select(quest => (quest.title, quest.fromLevel, quest.lootItems)),
            .. database.craftingTemplates.Select(recipe => (recipe.craftingItems[0].Name, recipe.fromLevel, recipe.requiredItems)),
            .. places.SelectMany(place => place.Scene.Resources.Select(node => (node.resourceObjectName, place.Level, node.requiredTools))),
            .. places.SelectMany(place => place.Scene.Entrances.Select(dungeon => (dungeon.name, place.Level, dungeon.enterCostItems))),
        ];

        // Each missing item becomes a line of asker and item, so one run reports all the gaps
        // together.
        Assert.Empty(demands.SelectMany(demand => At(demand.Level).Lacks(demand.Items).Select(item => $"{demand.Asker}: {item}")));
    }

    [Theory]
    [InlineData(ItemIds.Tokens, 1)]
    [InlineData(ItemIds.WeaponStone, 1)]
    [InlineData(ItemIds.ArmourStone, 1)]
    [InlineData(ItemIds.ProsperityPotion, 1)]
    [InlineData(ItemIds.DragonSoul, 1)]
    [InlineData(ItemIds.Dragon, 10)]
    public void WhatTheRulesUseUpNeverRunsOut(int itemId, int level) => Assert.Contains(itemId, At(level).Items.Select(item => item.Id));

    /// <summary>
    /// Compares the whole catalogue with what the last level can obtain. Quest and chest rewards
    /// are taken out first because Reach ignores rewards paid once, and the two starting weapons
    /// are exempt as well.
    /// </summary>
    [Fact]
    public void EveryItemHasASource()
    {
        var givenOnce = database.quests.SelectMany(quest => quest.rewardItems)
            .Concat(content.Scenes.Values.SelectMany(scene => scene.Chests).SelectMany(chest => chest.rewards));
        var wanted = database.gameItems.Except(givenOnce).Where(item => item.Id is not (ItemIds.StartingWeapon or ItemIds.StartingBow));

        Assert.Empty(At(LastLevel).Lacks(wanted));
    }

    /// <summary>
    /// Keeps a location's enemies list in step with the monsters standing on its scene's points,
    /// and asks for at least one loot item from an ordinary monster with a chance above 16, so 16
    /// fails and 17 passes.
    /// </summary>
    [Fact]
    public void EachLocationListsTheMonstersOfItsSceneAndTheyServeLootGoals() => Assert.All(database.worldLocations, location =>
    {
        var (name, points) = (location.locationName, content.Scenes[location.sceneName].Points);
        // Rewards and their chances are parallel lists matched by position. A reward without a
        // chance at the same position drops out of the Zip.
        var drops = location.enemies.Where(monster => !monster.IsBoss)
            .SelectMany(monster => monster.Rewards.Zip(monster.RewardsPercentChance));
        var listed = location.enemies.Select(monster => monster.Name).ToList();
        var met = points.SelectMany(point => point.Monsters).Select(monster => monster.Name).Distinct().ToList();

        // Compared as sets of names, so order and repeated monsters do not matter, but a name
        // missing on either side fails.
        Assert.True(listed.ToHashSet().SetEquals(met), $"{name} lists [{string.Join(", ", listed)}] and meets [{string.Join(", ", met)}].");
        Assert.True(points[^1].IsBoss, $"{name} ends on a point without a boss.");
        Assert.True(drops.Any(drop => drop is { First.IsLootItem: true, Second: > 16 }), $"Too little loot drops in {name}'s camps.");
    });

    /// <summary>
    /// A requirement is met only by a row above the one that states it, and only if that skill can
    /// reach the level asked for. For example, a need for level 3 is met by an earlier skill with
    /// maxLevel 5, but not by one with maxLevel 2 or by one further down.
    /// </summary>
    [Fact]
    public void EverySkillCanBeLearnedAfterThoseBeforeItInItsTree() => Assert.All(database.skillTrees, tree =>
    {
        var rows = tree.skillTreeRowTemplates;
        var unmet = rows.SelectMany((row, index) => row.requiredSkills.Zip(row.requiredSkillsLv)
            .Where(need => !rows.Take(index).Any(earlier => earlier.skill == need.First && earlier.skill.maxLevel >= need.Second))
            .Select(need => $"{row.skill.name}: {need.First.name}"));

        Assert.Empty(unmet);
    });

    /// <summary>
    /// Buying must cost strictly more than selling brings in. An equal price is reported too, and
    /// the position in the offer selects the buy price.
    /// </summary>
    [Fact]
    public void NoMerchantSellsForLessThanTheItemFetches() => Assert.Empty(database.merchants.SelectMany(merchant =>
        merchant.offer.Where((item, index) => merchant.GetBuyPrice(index) <= item.SellCost).Select(item => item.Name)));

    /// <summary>The last level of the last tier, by which everything has to be within reach.</summary>
    private int LastLevel => Build.Finishing(database.worldLocations.Max(location => location.tier)).Level;

    /// <summary>
    /// The highest fromLevel among the required quests: quests from levels 3 and 7 give 7. The
    /// appended 1 is the floor and keeps Max from throwing when no quest is required.
    /// </summary>
    private static int OpeningLevel(WorldLocation location) => location.requireQuests.Select(quest => quest.fromLevel).Append(1).Max();

    /// <summary>
    /// Each call works out the reach anew, so callers that need several answers for one level
    /// should keep the instance.
    /// </summary>
    private Reach At(int level) => new(content, level);
}
