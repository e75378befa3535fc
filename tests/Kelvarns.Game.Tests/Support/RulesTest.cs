/*
 * Sets up a small game world for tests of rules that need no screens to be driven. The constructor
 * admits the catalogue and the player to a bare stage, then subscribes the rules to player events;
 * tests act on the current player and read the effects back through the toasts and the synced
 * fields. Both of those readings use up what they return, so a second call gives only what came
 * after the first.
 */
namespace Kelvarns.Game.Tests.Support;

/// <summary>A fresh player with the rules subscribed, a small fixed catalogue, and a server that acknowledges everything.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// Ids are unique only within their own kind: Olaf the hero and the Graveyard location are both
    /// 1.
    /// </summary>
    protected const int Main = PlayerCharacter.MainHeroId, Olaf = 1;
    protected const int Graveyard = 1, Marsh = 2;
    protected const int Bone = 2001, Fang = 2002, Potion = 2003, Elixir = 2004, Bag = 2005, Armour = 2006, Sword = 2007, Rune = 2008;
    protected const int PremiumDay = 1121, PremiumFortnight = 1122;

    private readonly BareStage stage = new();

    protected RulesTest()
    {
        // The player goes in as a factory beside the catalogue, and the rules are subscribed only
        // after both have been handed to the stage.
        stage.Admit(Catalogue(), NewPlayer);
        PlayerEvents.SubscribeEvents();
    }

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected ManualClock Time => stage.Time;

    public void Dispose()
    {
        stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameItem Item(int id) => EqItem.Of(id).GameItem;

    /// <summary>The distinct results of many draws.</summary>
    protected static SortedSet<T> Outcomes<T>(Func<T> draw, int times = 2000) => [.. Enumerable.Range(0, times).Select(_ => draw())];

    /// <summary>The toasts shown since the last call.</summary>
    protected static string Toasts()
    {
        // The list is fixed before anything is destroyed, so the walk over the tree is finished by
        // then. Destroying the labels afterwards keeps them out of the next call; two toasts "A"
        // and "B" give "A|B", and none gives an empty string.
        var toasts = NotificationController.Instance.Branch().OfType<Label>().Where(label => label.IsLive).ToList();
        var texts = string.Join("|", toasts.Select(toast => toast.Text));
        toasts.ForEach(toast => toast.Destroy());
        return texts;
    }

    /// <summary>The fields sent to the server since the last call, in order.</summary>
    protected string Synced() => string.Join(" ", stage.TakeSyncs());

    /// <summary>
    /// The main hero starts with 100 health against a template Hp of 200, while Olaf's 80 equals
    /// his template's. Only the main hero has equipment set up.
    /// </summary>
    private static PlayerCharacter NewPlayer()
    {
        var player = new PlayerCharacter
        {
            characterName = "Ragna",
            characterClass = CharacterClassType.SWORDSMAN,
            availableHeroIds = [Main, Olaf],
            heroSlots = [Main, 0, 0],
            heroesExp = new() { [Main] = 0, [Olaf] = 0 },
            heroesHealthState = new() { [Main] = 100, [Olaf] = 80 },
        };
        player.InitializeHeroEqToEqItems(Main);
        return player;
    }

    /// <summary>
    /// Makes new objects on each call, so a test that alters an item or monster leaves the next
    /// stage's catalogue alone.
    /// </summary>
    private static GameDatabase Catalogue()
    {
        GameItem bone = new() { Id = Bone, Name = "Bone", IsLootItem = true };
        GameItem fang = new() { Id = Fang, Name = "Fang", IsLootItem = true };
        GameItem potion = new() { Id = Potion, Name = "Potion", IsLootItem = true, IsConsumable = true, Hp = 50 };
        GameItem sword = new() { Id = Sword, Name = "Sword", Type = EqItemSlotType.HAND, Damage = 20, Attack = 1 };
        GameItem elixir = new()
        {
            Id = Elixir,
            ConsumableType = EqItemConsumableType.PERCENTAGE,
            DurationInSeconds = 600,
            Hp = 10,
            Attack = 3,
            Mana = 1,
            Shield = 2,
            CritChance = 5,
            ExpBoost = 10,
        };
        // Shares its duration and Hp with the elixir, but Attack 4 and ExpBoost 50 against 3 and
        // 10 let a test tell which of the two is at work.
        GameItem dragon = new()
        {
            Id = ItemIds.Dragon,
            ConsumableType = EqItemConsumableType.DRAGON_EGG,
            DurationInSeconds = 600,
            Hp = 10,
            Attack = 4,
            ExpBoost = 50,
        };
        // Rewards and chances pair up by position: bone 17, fang 16, sword 5. Keep both lists the
        // same length and order.
        EnemyTemplate rat = new() { Name = "Rat", RewardGoldTo = 12, RewardExpTo = 3 };
        (rat.Rewards, rat.RewardsPercentChance) = ([bone, fang, sword], [17, 16, 5]);
        // The elixir's 9.95 keeps a fractional chance in the catalogue, beside the whole numbers
        // of the other monsters.
        EnemyTemplate toad = new() { Name = "Toad", RewardGoldTo = 99, Rewards = [potion, elixir], RewardsPercentChance = [50, 9.95f] };
        EnemyTemplate boss = new() { Name = "Lich", IsBoss = true, RewardGoldTo = 500, Rewards = [sword], RewardsPercentChance = [100] };
        // The monsters' rewards are the same item objects as those listed here, so a change to one
        // shows in both places.
        return new GameDatabase
        {
            gameItems =
            [
                bone, fang, potion, sword, elixir, dragon,
                new() { Id = Armour, Type = EqItemSlotType.BODY, Hp = 20 },
                new() { Id = Rune, Type = EqItemSlotType.RUNE, IsConsumable = true },
                new() { Id = Bag, ConsumableType = EqItemConsumableType.LOOT_BAG },
                new() { Id = ItemIds.ProsperityPotion, ConsumableType = EqItemConsumableType.PROSPERITY_POTION },
                new() { Id = PremiumDay, ConsumableType = EqItemConsumableType.PACC_1 },
                new() { Id = PremiumFortnight, ConsumableType = EqItemConsumableType.PACC_14 },
                new() { Id = ItemIds.DragonSoul },
                new() { Id = ItemIds.Tokens },
            ],
            heroTemplates =
            [
                new() { CharacterId = Main, Name = HeroTemplate.MainHeroName, Hp = 200 },
                new() { CharacterId = Olaf, Name = "Olaf", Hp = 80 },
            ],
            skillTrees = [new() { characterClass = CharacterClassType.SWORDSMAN }],
            worldLocations =
            [
                new() { locationId = Graveyard, tier = 1, maxLevel = 10, enemies = [rat, boss] },
                new() { locationId = Marsh, tier = 2, enemies = [toad] },
            ],
        };
    }
}
