using Kelvarns.Game.Art.Figures.Outfits;

namespace Kelvarns.Game.Art.Figures;

/// <summary>All that decides how a hero's figure looks: the person, and what they wear and hold.</summary>
public sealed record Outfit(HeroLook Look)
{
    /// <summary>Each class has plain clothes of its own, which show wherever nothing is worn.</summary>
    private static readonly Dictionary<CharacterClassType, HeroLook> ClassLooks = new()
    {
        [CharacterClassType.SWORDSMAN] = new() { Hair = 0xff6b4226, Cloak = 0xffb02e38, Body = "icon:shirt/bone" },
        [CharacterClassType.SNIPER] = new()
        {
            Skin = 0xffe2ad80,
            Hair = 0xffd79a3e,
            HairStyle = HairStyle.Ponytail,
            Cloak = 0xff35794a,
            Body = "icon:leather-vest/leather",
        },
        [CharacterClassType.ARCHMAGE] = new()
        {
            Skin = 0xfff0c9a6,
            Hair = 0xffdfe2ee,
            HairStyle = HairStyle.Long,
            Beard = true,
            Cloak = 0xff4a4bb0,
            Body = "icon:robe/#7d83e8-#3a3a94",
        },
    };

    private static readonly SKColor[] StrangersCloaks = [0xff2c8a96, 0xffc9772a, 0xff8a3f9c, 0xffc2a63c, 0xff6d7686, 0xffd8d2c0];

    public Gear<ArmorKind> Armor { get; init; }

    public Gear<HeadgearKind> Headgear { get; init; }

    public Gear<WeaponKind> Weapon { get; init; }

    public Picture? OffHand { get; init; }

    /// <summary>One of the player's heroes, in what that hero wears; without an id, the current hero.</summary>
    public static Outfit OfHero(int heroId = 0) =>
        OfHero(GameDatabase.Current.GetHeroTemplate(heroId) ?? PlayerCharacter.Current.GetHeroTemplate());

    public static Outfit OfHero(HeroTemplate template) => Of(template, PlayerCharacter.Current.GetHeroEq(template.CharacterId));

    /// <summary>A hero in the items of an equipment map. The main hero has the looks of the player's class.</summary>
    public static Outfit Of(HeroTemplate template, IReadOnlyDictionary<int, int>? eq = null) =>
        Of(template.IsCharacterHero() ? LookOf(PlayerCharacter.Current.characterClass) : template.Look, eq);

    /// <summary>Another player, whose name picks a cloak that no class has, so that the player's own hero stands out.</summary>
    public static Outfit Of(ServerPlayer player)
    {
        var cloak = StrangersCloaks[player.characterName.Sum(letter => letter) % StrangersCloaks.Length];
        return Of(LookOf(player.characterClass) with { Cloak = cloak }, player.eq);
    }

    /// <summary>A hero of a class in its typical gear, for choosing between the classes.</summary>
    public static Outfit OfClass(CharacterClassType characterClass) => Of(characterClass switch
    {
        CharacterClassType.SNIPER => LookOf(characterClass) with { Weapon = "icon:pocket-bow/wood" },
        CharacterClassType.ARCHMAGE =>
            LookOf(characterClass) with { Head = "icon:pointy-hat/#7d83e8-#3a3a94", Weapon = "icon:wizard-staff/frost" },
        _ => LookOf(characterClass) with
        {
            Body = "icon:breastplate/steel",
            Weapon = "icon:broadsword/steel",
            OffHand = "icon:shield/blood",
        },
    });

    /// <summary>A slot that is empty, or holds an unknown item, shows the look's own piece, if it has one.</summary>
    public static Outfit Of(HeroLook look, IReadOnlyDictionary<int, int>? eq = null)
    {
        return new Outfit(look) { OffHand = Worn(EqSlots.OffHand)?.sprite ?? look.OffHand }
            .SetArmor(Worn(EqSlots.Body))
            .SetHeadgear(Worn(EqSlots.Headgear))
            .SetWeapon(Worn(EqSlots.Hand));

        GameItem? Worn(int slot) => eq?.GetValueOrDefault(slot) is > 0 and int id ? GameDatabase.Current.GetItemById(id) : null;
    }

    private static HeroLook LookOf(CharacterClassType characterClass) => ClassLooks.GetValueOrDefault(characterClass) ?? new HeroLook();

    // A worn item without an icon takes its shape from its name, never the look's piece that it covers.
    private Outfit SetArmor(GameItem? worn) => worn is null && Look.Body is null
        ? this
        : this with { Armor = Wardrobe.Armor(worn?.Name ?? "", worn is null ? Look.Body : worn.sprite) };

    private Outfit SetHeadgear(GameItem? worn) => worn is null && Look.Head is null
        ? this
        : this with { Headgear = Wardrobe.Headgear(worn?.Name ?? "", worn is null ? Look.Head : worn.sprite) };

    private Outfit SetWeapon(GameItem? held) => held is null && Look.Weapon is null
        ? this
        : this with { Weapon = Wardrobe.Weapon(held?.Name ?? "", held is null ? Look.Weapon : held.sprite, held?.AttackType) };
}
