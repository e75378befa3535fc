/*
 * Holds the loaded content as plain lists and finds entries in them. ContentLoader adds entries to
 * the lists, sets the remaining members from the catalogue folder, and lets ContentDefaults finish
 * the result. Those members are matched by property name, so renaming one changes what the content
 * files must say. Lookups scan their list from the start and return the shared entry itself, so a
 * change to it is seen by everyone who holds it.
 */
namespace Kelvarns.Game.State.Content;

/// <summary>The catalogue of authored content. Lists keep the authored order, and a lookup gives the first match or none.</summary>
public sealed class GameDatabase
{
    /// <summary>
    /// Goes through the GameController, so it works only once that exists. The loader runs earlier,
    /// which is why it passes its database along as an argument.
    /// </summary>
    public static GameDatabase Current => GameController.Instance.GetGameDatabase();

    public List<GameItem> gameItems { get; init; } = [];

    public List<ItemsSet> itemsSets { get; init; } = [];

    public List<HeroTemplate> heroTemplates { get; init; } = [];

    public List<EnemyTemplate> enemyTemplates { get; init; } = [];

    public List<SkillTemplate> skillTemplates { get; init; } = [];

    /// <summary>
    /// The class is the unique key of this kind, so loading refuses a second tree for the same
    /// class.
    /// </summary>
    public List<SkillTreeTemplate> skillTrees { get; init; } = [];

    /// <summary>The cards that several owners share; most cards are written inside their skill, item or hero.</summary>
    public List<CardTemplate> cardTemplates { get; init; } = [];

    public List<StatusTemplate> statusTemplates { get; init; } = [];

    public List<WorldLocation> worldLocations { get; init; } = [];

    public List<DungeonTemplate> dungeonTemplates { get; init; } = [];

    public List<ForgottenDungeon> forgottenDungeons { get; init; } = [];

    public List<ArtifactDungeonTier> artifactDungeonTiers { get; init; } = [];

    public List<ResourceObjectTemplate> resourceObjects { get; init; } = [];

    public List<TreasureQuest> treasureQuests { get; init; } = [];

    public List<Quest> quests { get; init; } = [];

    public List<Merchant> merchants { get; init; } = [];

    /// <summary>
    /// Has no keys in ContentKind, so content cannot refer to a store item by id or name. The same
    /// holds for craftingTemplates.
    /// </summary>
    public List<StoreItem> storeItems { get; init; } = [];

    public List<CraftingTemplate> craftingTemplates { get; init; } = [];

    public List<CraftingMachine> craftingMachines { get; init; } = [];

    /// <summary>
    /// Starts as an empty template, so readers get an object even when content gives no rewards.
    /// </summary>
    public DailyRewardsTemplate dailyRewards { get; init; } = new();

    public TimeRushRewardsTemplate timeRushRewards { get; init; } = new();

    /// <summary>
    /// The position is the id: the first look is avatar 1. Moving or inserting one changes the
    /// picture behind the ids that follow.
    /// </summary>
    public List<HeroLook> avatars { get; init; } = [];

    /// <summary>
    /// Stays null when content gives no picture, so callers of GetPoDSprite must allow for that
    /// even with a known path. The class badges work the same way.
    /// </summary>
    public Picture? PoDExperianceSprite { get; init; }

    public Picture? PoDWealthSprite { get; init; }

    public Picture? PoDCombatSprite { get; init; }

    public Picture? swordsmanBadge { get; init; }

    public Picture? sniperBadge { get; init; }

    public Picture? archmageBadge { get; init; }

    /// <summary>An upgraded item's id gives the template of its base item.</summary>
    public GameItem? GetItemById(int itemId)
    {
        // Reduced once, outside the search, because the list holds only base items: the loader
        // refuses ids from ItemIds.FirstUpgraded up.
        var baseId = ItemIds.GetBaseId(itemId);
        return gameItems.Find(item => item.Id == baseId);
    }

    /// <summary>
    /// Matches the exact name, case included. Item names need not be unique, so the first in
    /// authored order wins.
    /// </summary>
    public GameItem? GetRawItemByName(string name) => gameItems.Find(item => item.Name == name);

    public SkillTemplate? GetSkillTemplate(int id) => skillTemplates.Find(skill => skill.id == id);

    /// <summary>
    /// Names are the unique key of monsters, so there is at most one match.
    /// </summary>
    public EnemyTemplate? GetEnemyByName(string enemyName) => enemyTemplates.Find(enemy => enemy.Name == enemyName);

    /// <summary>
    /// Null for an id that the content does not have; the other lookups by id answer the same way.
    /// </summary>
    public HeroTemplate? GetHeroTemplate(int heroId) => heroTemplates.Find(hero => hero.CharacterId == heroId);

    public WorldLocation? GetWorldLocation(int locationId) => worldLocations.Find(location => location.locationId == locationId);

    /// <summary>Ids count from 1. One that is out of range, as another player's may be, gives the first avatar.</summary>
    public Picture? GetAvatarById(int id) => avatars.Count == 0 ? null : avatars[id >= 1 && id <= avatars.Count ? id - 1 : 0].Portrait();

    public SkillTreeTemplate? GetSkillTreeTemplate(CharacterClassType characterClassType) =>
        skillTrees.Find(tree => tree.characterClass == characterClassType);

    /// <summary>
    /// Null has two causes: a class outside these three, or a badge that content did not set.
    /// </summary>
    public Picture? GetClassBadge(CharacterClassType characterClassType) => characterClassType switch
    {
        CharacterClassType.SWORDSMAN => swordsmanBadge,
        CharacterClassType.SNIPER => sniperBadge,
        CharacterClassType.ARCHMAGE => archmageBadge,
        _ => null,
    };

    /// <summary>
    /// As with the badges, an unlisted path gives null rather than an exception, so a new path
    /// needs both an arm here and a picture property.
    /// </summary>
    public Picture? GetPoDSprite(PathOfDestinyType type) => type switch
    {
        PathOfDestinyType.EXPERIANCE => PoDExperianceSprite,
        PathOfDestinyType.WEALTH => PoDWealthSprite,
        PathOfDestinyType.COMBAT => PoDCombatSprite,
        _ => null,
    };
}
