namespace Kelvarns.Game.Tests.Balance;

/// <summary>
/// What an ordinary player has at one point of the game: no upgrades, potions, runes or dragon, and nothing on the teammates.
/// </summary>
/// <param name="Weapon">The tier of the weapon; 0 is the one that a new hero starts with.</param>
/// <param name="Armour">The tier of the armour and the headgear. The off-hand and the accessory are of the tier before.</param>
internal sealed record Build(int Level, int Weapon, int Armour)
{
    private const int LevelsPerTier = 5;

    /// <summary>The hero who joins the team in each tier, in place of the one who has been in it longest.</summary>
    public static readonly (int Tier, int HeroId)[] Recruits = [(1, 1), (3, 2), (5, 3), (7, 4), (9, 5)];

    public static readonly CharacterClassType[] Classes =
        [CharacterClassType.SWORDSMAN, CharacterClassType.SNIPER, CharacterClassType.ARCHMAGE];

    /// <summary>The order in which points are spent. The trees share one shape, so a skill goes by its place in the tree.</summary>
    private static readonly (int Place, int Level)[] Plan =
    [
        (1, 1), (3, 1), (2, 3), (4, 1), (2, 4), (6, 1), (2, 8), (7, 1), (5, 5), (8, 1), (9, 5), (10, 1), (9, 10), (11, 1), (2, 10),
        (5, 10), (9, 20),
    ];

    public int Exp => (int)ExpCalculator.ExpToNextLevel(Level - 1);

    public static int TierOf(int level) => ((level - 1) / LevelsPerTier) + 1;

    /// <summary>On first coming to a location.</summary>
    public static Build Arriving(int tier) => new(Math.Max(1, LevelsPerTier * (tier - 1)), tier - 1, tier - 1);

    /// <summary>Half-way through a location, with its weapon.</summary>
    public static Build Midway(int tier) => new((LevelsPerTier * tier) - 2, tier, tier - 1);

    /// <summary>At the last level of a location, with its gear.</summary>
    public static Build Finishing(int tier) => new(LevelsPerTier * tier, tier, tier);

    /// <summary>What the hero wears. A tier that lacks a piece fails with the piece's name.</summary>
    public IEnumerable<GearPiece> Gear(CharacterClassType characterClass)
    {
        var (attack, first) = characterClass switch
        {
            CharacterClassType.SWORDSMAN => (AttackType.MELEE, ItemIds.StartingWeapon),
            CharacterClassType.SNIPER => (AttackType.RANGE, ItemIds.StartingBow),
            _ => (AttackType.MAGIC, ItemIds.StartingWeapon),
        };
        GearPiece[] armour = Armour > 0 ? [GearPiece.Armour(Armour), GearPiece.Headgear(Armour)] : [];
        GearPiece[] trinkets = Armour > 1 ? [GearPiece.OffHand(Armour - 1), GearPiece.Accessory(Armour - 1)] : [];
        var weapon = Weapon > 0 ? GearPiece.Weapon(attack, Weapon) : new GearPiece("first weapon", 0, first, EqItemSlotType.HAND, null);
        return [weapon, .. armour, .. trinkets];
    }

    public ServerPlayer AsStranger(CharacterClassType characterClass)
    {
        var skills = Learn(characterClass);
        return new ServerPlayer
        {
            characterName = $"{characterClass}",
            characterClass = characterClass,
            avatarId = 1,
            exp = Exp,
            eq = Gear(characterClass).Select(piece => piece.In(GameDatabase.Current))
                .ToDictionary(item => item.Type.GetSlot(), item => item.Id),
            skills = skills,
            cardDeck = [.. BestCards(characterClass).Select(place => SkillAt(characterClass, place)).Where(skills.ContainsKey).Take(3)],
        };
    }

    public PlayerCharacter AsPlayer(CharacterClassType characterClass)
    {
        var hero = AsStranger(characterClass);
        var mates = Recruits.Where(recruit => recruit.Tier <= Weapon).Select(recruit => recruit.HeroId).TakeLast(2).ToList();
        var player = new PlayerCharacter
        {
            characterName = hero.characterName,
            characterClass = characterClass,
            avatarId = hero.avatarId,
            isAutoPlay = true,
            skills = hero.skills,
            cardDeck = hero.cardDeck,
            availableHeroIds = [PlayerCharacter.MainHeroId, .. mates],
            heroSlots = [PlayerCharacter.MainHeroId, mates.ElementAtOrDefault(0), mates.ElementAtOrDefault(1)],
            heroesExp = mates.ToDictionary(id => id, _ => Exp / 2),
            heroesHealthState = new() { [PlayerCharacter.MainHeroId] = 1 },
            eqItems = hero.eq.Values.ToDictionary(id => id, _ => 1),
            heroEqEach = new() { [PlayerCharacter.MainHeroId] = hero.eq },
        };
        player.heroesExp[PlayerCharacter.MainHeroId] = Exp;
        player.InitializeHeroEqToEqItems(PlayerCharacter.MainHeroId);
        return player;
    }

    private static int SkillAt(CharacterClassType characterClass, int place) =>
        GameDatabase.Current.skillTrees.Single(tree => tree.characterClass == characterClass).skillTreeRowTemplates[place - 1].skill.id;

    /// <summary>The swordsman leaves out Asura Strike, which auto-play would cast at the start of every battle.</summary>
    private static int[] BestCards(CharacterClassType characterClass) => characterClass switch
    {
        CharacterClassType.SWORDSMAN => [10, 7, 4, 8, 1, 6, 3],
        CharacterClassType.SNIPER => [11, 10, 7, 8, 4, 6, 1, 3],
        _ => [11, 10, 7, 6, 4, 1, 8, 3],
    };

    private Dictionary<int, int> Learn(CharacterClassType characterClass)
    {
        Dictionary<int, int> skills = [];
        foreach (var (place, level) in Plan)
        {
            var id = SkillAt(characterClass, place);
            while (skills.GetValueOrDefault(id) < level && skills.Values.Sum() < Level - 1)
            {
                skills[id] = skills.GetValueOrDefault(id) + 1;
            }
        }

        return skills;
    }
}
