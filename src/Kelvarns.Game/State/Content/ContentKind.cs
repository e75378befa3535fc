/*
 * Ties each content folder to the catalogue list that it fills and to the members that name its
 * entries. The loader walks these kinds to create entries and set their keys, and ContentReader
 * walks them again to index the entries by those keys. Entries is the catalogue's own list, so
 * adding to it fills the catalogue.
 */
using System.Collections;

namespace Kelvarns.Game.State.Content;

/// <summary>A list of the catalogue, its folder, and the members that its entries go by, of which the first is unique.</summary>
internal sealed record ContentKind(string Folder, IList Entries, params string[] Keys)
{
    /// <summary>
    /// The list's type argument: a List&lt;GameItem&gt; gives GameItem.
    /// </summary>
    public Type Type => Entries.GetType().GenericTypeArguments[0];

    /// <summary>
    /// Folders are loaded in this order. The first key must be unique within its kind, while later
    /// ones, such as an item's name, may repeat. Recipes and store items have no keys, so other
    /// entries cannot refer to them.
    /// </summary>
    public static ContentKind[] Of(GameDatabase database) =>
    [
        new("items", database.gameItems, nameof(GameItem.Id), nameof(GameItem.Name)),
        new("sets", database.itemsSets, nameof(ItemsSet.Name)),
        new("heroes", database.heroTemplates, nameof(HeroTemplate.CharacterId), nameof(HeroTemplate.Name)),
        new("monsters", database.enemyTemplates, nameof(EnemyTemplate.Name)),
        new("skills", database.skillTemplates, nameof(SkillTemplate.id), nameof(SkillTemplate.name)),
        new("skill-trees", database.skillTrees, nameof(SkillTreeTemplate.characterClass)),
        new("cards", database.cardTemplates, nameof(CardTemplate.Name)),
        new("statuses", database.statusTemplates, nameof(StatusTemplate.Name)),
        new("locations", database.worldLocations, nameof(WorldLocation.locationId), nameof(WorldLocation.locationName)),
        new("dungeons", database.dungeonTemplates, nameof(DungeonTemplate.name)),
        new("forgotten-dungeons", database.forgottenDungeons, nameof(ForgottenDungeon.dungeonName)),
        new("artifact-tiers", database.artifactDungeonTiers, nameof(ArtifactDungeonTier.tier)),
        new("resources", database.resourceObjects, nameof(ResourceObjectTemplate.resourceObjectName)),
        new("treasures", database.treasureQuests, nameof(TreasureQuest.questId)),
        new("quests", database.quests, nameof(Quest.id), nameof(Quest.title)),
        new("merchants", database.merchants, nameof(Merchant.name)),
        new("machines", database.craftingMachines, nameof(CraftingMachine.machineId)),
        new("recipes", database.craftingTemplates),
        new("store", database.storeItems),
    ];
}
