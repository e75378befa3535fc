/*
 * Works out which items a player of a given level can obtain repeatedly. The constructor runs
 * Sources over and over, and each pass may use the items found by earlier ones to open locations,
 * work resource nodes, enter dungeons or craft. It stops when a pass adds nothing, after which
 * Items, Opens and Lacks answer from the finished set. Drop chances and prices play no part: a
 * thing that can drop or be bought counts as obtainable.
 */
namespace Kelvarns.Game.Tests.State.Content;

/// <summary>Where a player of one level can go, and what can be had there again and again. Rewards paid once do not count.</summary>
internal sealed class Reach
{
    private readonly ShippedContent content;
    private readonly int level;
    /// <summary>
    /// Only ever grows. Opens and Has read it while it is still being filled, so a no from them
    /// during construction may turn into a yes in a later pass.
    /// </summary>
    private readonly HashSet<GameItem> items = [];

    /// <summary>
    /// Repeats until the set stops growing. A merchant's tool found in pass one opens an ore node
    /// in pass two, the ore feeds a recipe in pass three, and pass four finds nothing new and ends
    /// the loop.
    /// </summary>
    public Reach(ShippedContent content, int level)
    {
        (this.content, this.level) = (content, level);
        int known;
        do
        {
            known = items.Count;
            // The finds are collected in full before the union, because the filters in Sources
            // read the same set that the union changes.
            items.UnionWith([.. Sources()]);
        }
        while (items.Count > known);
    }

    public IReadOnlySet<GameItem> Items => items;

    private GameDatabase Database => content.Database;

    /// <summary>
    /// Needs each required quest to be within the level and its loot to be obtainable already. A
    /// location without required quests opens at any level.
    /// </summary>
    public bool Opens(WorldLocation location) =>
        location.requireQuests.TrueForAll(quest => quest.fromLevel <= level && Has(quest.lootItems));

    /// <summary>
    /// Except works on sets, so an item wanted several times is named once.
    /// </summary>
    public IEnumerable<string> Lacks(IEnumerable<GameItem> wanted) => wanted.Except(items).Select(item => item.Name);

    /// <summary>
    /// True for an empty list, which is how nodes without tools and dungeons without an entry cost
    /// become available.
    /// </summary>
    private bool Has(IEnumerable<GameItem> wanted) => items.IsSupersetOf(wanted);

    private static IEnumerable<GameItem> Loot(DungeonTemplate dungeon) =>
    [
        .. dungeon.enemyTemplates.SelectMany(monster => monster.Rewards),
        .. dungeon.bossTemplate?.Rewards ?? [],
        .. dungeon.eachCampRewards,
        .. dungeon.artifactRewards,
    ];

    /// <summary>
    /// One pass over the sources. The town is added whatever the level, since it is no world
    /// location with quests to meet. Recipes need both level and ingredients, whereas machine
    /// offers, artifact tiers and dungeon templates are gated by level alone.
    /// </summary>
    private IEnumerable<GameItem> Sources() =>
    [
        .. Database.worldLocations.Where(Opens).Select(location => location.sceneName).Append(GameController.TownScene).SelectMany(FoundIn),
        .. Database.craftingTemplates.Where(recipe => recipe.fromLevel <= level && Has(recipe.requiredItems))
            .SelectMany(recipe => recipe.craftingItems),
        .. Database.craftingMachines.SelectMany(machine => machine.craftItems).Where(offer => offer.fromLevel <= level)
            .Select(offer => offer.craftItem),
        .. Database.artifactDungeonTiers.Where(tier => tier.fromLevel <= level).SelectMany(tier => tier.artifactRewards),
        .. Database.dungeonTemplates.Where(dungeon => !dungeon.isForgottenDungeon && dungeon.minPlayersLevel <= level).SelectMany(Loot),
    ];

    /// <summary>
    /// Collects what one scene yields with the items known so far. A merchant building that names
    /// no merchant sells the offer of the first merchant in the database.
    /// </summary>
    private IEnumerable<GameItem> FoundIn(string sceneName)
    {
        var scene = content.Scenes[sceneName];
        return
        [
            .. scene.Points.SelectMany(point => point.Monsters).SelectMany(monster => monster.Rewards),
            .. scene.Resources.Where(node => Has(node.requiredTools)).Select(node => node.resourceItem),
            .. scene.Buildings.Where(building => building.Action == MapObjectAction.MERCHANT)
                .SelectMany(building => (building.Merchant ?? Database.merchants[0]).offer),
            .. scene.Entrances.Where(dungeon => Has(dungeon.enterCostItems)).SelectMany(Loot),
        ];
    }
}
