namespace Kelvarns.Game.Startup.Creation;

/// <summary>One of the classes that a new player picks from, and how it is presented.</summary>
/// <param name="Key">What the form's controls call it.</param>
public sealed record ClassChoice(string Key, CharacterClassType Type, int StartingItemId, string Title, string Description, HeroLook Look)
{
    public static ClassChoice Swordsman { get; } = new(
        "swordsman",
        CharacterClassType.SWORDSMAN,
        ItemIds.StartingWeapon,
        "Swordsman",
        "Holds the front line with heavy blows and a steady shield.",
        new HeroLook { Cloak = 0xffa82f38, Head = "icon:visored-helm/steel", Body = "icon:breastplate/steel", Weapon = "icon:broadsword/steel" });

    public static ClassChoice Sniper { get; } = new(
        "sniper",
        CharacterClassType.SNIPER,
        ItemIds.StartingBow,
        "Sniper",
        "Strikes from afar with swift, deadly arrows.",
        new HeroLook { Cloak = 0xff35793f, Head = "icon:hood/nature", Body = "icon:leather-armor/leather", Weapon = "icon:pocket-bow/wood" });

    public static ClassChoice Archmage { get; } = new(
        "archmage",
        CharacterClassType.ARCHMAGE,
        ItemIds.StartingWeapon,
        "Archmage",
        "Lays whole hordes low with fire, frost and arcane power.",
        new HeroLook { Cloak = 0xff5b3aa6, Head = "icon:pointy-hat/arcane", Body = "icon:robe/arcane", Weapon = "icon:wizard-staff/frost" });

    public static IReadOnlyList<ClassChoice> All { get; } = [Swordsman, Sniper, Archmage];
}
