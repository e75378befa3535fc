namespace Kelvarns.Game.Startup.Creation;

/// <summary>One of the classes that a new player picks from, and how it is presented.</summary>
/// <param name="Key">What the form's controls call it.</param>
public sealed record ClassChoice(string Key, CharacterClassType Type, int StartingItemId, string Title, string Description, SKColor Color)
{
    public static ClassChoice Swordsman { get; } = new(
        "swordsman",
        CharacterClassType.SWORDSMAN,
        ItemIds.StartingWeapon,
        "Swordsman",
        "Holds the front line with heavy blows and a steady shield.",
        0xffa82f38);

    public static ClassChoice Sniper { get; } = new(
        "sniper",
        CharacterClassType.SNIPER,
        ItemIds.StartingBow,
        "Sniper",
        "Strikes from afar with swift, deadly arrows.",
        0xff35793f);

    public static ClassChoice Archmage { get; } = new(
        "archmage",
        CharacterClassType.ARCHMAGE,
        ItemIds.StartingWeapon,
        "Archmage",
        "Lays whole hordes low with fire, frost and arcane power.",
        0xff5b3aa6);

    public static IReadOnlyList<ClassChoice> All { get; } = [Swordsman, Sniper, Archmage];
}
