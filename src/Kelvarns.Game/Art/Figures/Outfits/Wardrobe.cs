/*
 * Turns an item's name and icon into a Gear, which Outfit stores for drawing. Armor and Headgear
 * first look for the exact name in their own tables; failing that, they call Generic, as Weapon
 * does at once. Generic compares the words of the name, then those of the icon's name, with a list
 * of hints, and falls back to a usual shape when none fits. The tables are only read after they
 * are built, so the result depends on the arguments alone.
 */
using static Kelvarns.Game.Art.Palettes;

namespace Kelvarns.Game.Art.Figures.Outfits;

/// <summary>
/// Chooses the piece that stands for an item. Some items have a piece of their own; any other gets the shape that a word
/// of its name or of its icon's name suggests, in its icon's colours.
/// </summary>
internal static class Wardrobe
{
    /// <summary>
    /// Keys must equal the whole name, case included; "plate armor" misses its entry and goes
    /// through the hints instead.
    /// </summary>
    private static readonly Dictionary<string, Gear<ArmorKind>> Armors = new()
    {
        ["Shirt"] = new(ArmorKind.Shirt, Bone, Leather),
        ["Leather Armor"] = new(ArmorKind.Leather, Leather, Iron),
        ["Nomad Armor"] = new(ArmorKind.Nomad, Sand, new(0xff4fb7b0, 0xff22666f)),
        ["Aegis Armor"] = new(ArmorKind.Aegis, new(0xffa9cdf5, 0xff3f66ad), Gold),
        ["Duskcloak"] = new(ArmorKind.Duskcloak, new(0xff6d5f9e, 0xff2c2548), Steel),
        ["Orcish Armor"] = new(ArmorKind.Orcish, new(0xff84936a, 0xff3c4733), Bone),
        ["Voodoo Cloak"] = new(ArmorKind.Voodoo, new(0xff8a4a86, 0xff3d2145), Poison),
        ["Solarflare Armor"] = new(ArmorKind.Solarflare, Gold, Fire),
        ["Plate Armor"] = new(ArmorKind.Plate, Steel, Iron),
    };

    private static readonly Dictionary<string, Gear<HeadgearKind>> Headgears = new()
    {
        ["Hood"] = new(HeadgearKind.Hood, Leather, Sand),
        ["Nomad Helmet"] = new(HeadgearKind.Nomad, Sand, new(0xff4fb7b0, 0xff22666f)),
        ["Steel Helmet"] = new(HeadgearKind.Steel, Steel, Iron),
        ["Guardian Helmet"] = new(HeadgearKind.Guardian, Steel, Water),
        ["Snowman Mask"] = new(HeadgearKind.Snowman, new(0xffffffff, 0xffc5dcee), Crimson),
        ["Demonic Hood"] = new(HeadgearKind.DemonicHood, new(0xff9c2a35, 0xff42101f), Fire),
        ["Helm Of Valor"] = new(HeadgearKind.Valor, Gold, Crimson),
    };

    /// <summary>
    /// No hint leads to Plate, as it is what Armor falls back to. The order of the rows matters
    /// only when one word fits several of them.
    /// </summary>
    private static readonly (ArmorKind Kind, string Words)[] ArmorWords =
    [
        (ArmorKind.Robe, "robe cloak cape kimono mantle dress vestment shroud"),
        (ArmorKind.Leather, "leather vest jacket jerkin fur hide coat"),
        (ArmorKind.Shirt, "shirt tunic"),
        (ArmorKind.Mail, "mail scale lamellar hauberk"),
    ];

    /// <summary>
    /// Valor, Snowman and DemonicHood have no hints, so only the exact names in the table above
    /// give them; another hood with "Hood" in its name becomes a plain Hood.
    /// </summary>
    private static readonly (HeadgearKind Kind, string Words)[] HeadgearWords =
    [
        (HeadgearKind.Hood, "hood cowl"),
        (HeadgearKind.Crown, "crown tiara circlet diadem laurel"),
        (HeadgearKind.Hat, "hat wizard"),
        (HeadgearKind.Horned, "horn viking barbar brutal dwarf"),
        (HeadgearKind.Mask, "mask bandana ninja"),
        (HeadgearKind.Nomad, "turban"),
        (HeadgearKind.Guardian, "visor closed knight crested heavy"),
    ];

    /// <summary>
    /// Crossbow must stay before Bow: the word "Crossbow" also ends with "bow", and the first row
    /// that fits wins.
    /// </summary>
    private static readonly (WeaponKind Kind, AttackType Type, string Words)[] WeaponWords =
    [
        (WeaponKind.Crossbow, AttackType.RANGE, "crossbow"),
        (WeaponKind.Bow, AttackType.RANGE, "bow arrow archer"),
        (WeaponKind.Wand, AttackType.MAGIC, "wand"),
        (WeaponKind.Staff, AttackType.MAGIC, "staff scepter sceptre"),
        (WeaponKind.Axe, AttackType.MELEE, "axe hatchet cleaver tomahawk"),
        (WeaponKind.Hammer, AttackType.MELEE, "hammer maul mallet"),
        (WeaponKind.Mace, AttackType.MELEE, "mace club flail"),
        (WeaponKind.Dagger, AttackType.MELEE, "dagger knife stiletto dirk"),
        (WeaponKind.Spear, AttackType.MELEE, "spear halberd trident glaive lance"),
        (WeaponKind.Scythe, AttackType.MELEE, "scythe sickle"),
    ];

    /// <summary>
    /// An item with an entry of its own ignores its icon altogether, colours included.
    /// </summary>
    public static Gear<ArmorKind> Armor(string name, Picture? icon) => Armors.TryGetValue(name, out var own)
        ? own
        : Generic(ArmorWords, ArmorKind.Plate, name, icon);

    public static Gear<HeadgearKind> Headgear(string name, Picture? icon) => Headgears.TryGetValue(name, out var own)
        ? own
        : Generic(HeadgearWords, HeadgearKind.Steel, name, icon);

    /// <param name="type">Limits the shapes to those that fight this way.</param>
    public static Gear<WeaponKind> Weapon(string name, Picture? icon, AttackType? type)
    {
        // A null type also falls to Sword, so a weapon of unknown type that no hint fits becomes a
        // sword.
        var usual = type switch
        {
            AttackType.RANGE => WeaponKind.Bow,
            AttackType.MAGIC => WeaponKind.Staff,
            _ => WeaponKind.Sword,
        };
        // With a null type each row is compared with itself and all stay. With MAGIC only Wand and
        // Staff stay, so a magic "Battle Axe" is drawn as a Staff.
        var shapes = WeaponWords.Where(shape => shape.Type == (type ?? shape.Type)).Select(shape => (shape.Kind, shape.Words));
        // A BUFF item yields the default Gear, whose kind is None, so nothing is held.
        return type == AttackType.BUFF ? default : Generic(shapes, usual, name, icon);
    }

    private static Gear<TKind> Generic<TKind>(IEnumerable<(TKind Kind, string Words)> shapes, TKind usual, string name, Picture? picture)
        where TKind : struct, Enum
    {
        var icon = picture as IconPicture;
        // The name's words come before the icon's, so the name decides when both hold a hint.
        // Without an icon the last word is empty, which fits no hint.
        var words = $"{name} {icon?.Name}".Split(' ', '-');
        // Words are the outer loop, so the earliest word wins over the earliest row: "Leather
        // Robe" gives Leather although Robe is listed first.
        var kinds = words.SelectMany(word => shapes.Where(shape => Suggests(word, shape.Words))).Select(shape => shape.Kind);
        var main = icon?.Palette ?? Steel;
        // The trim is gold unless the piece itself is, where crimson keeps the two apart. Passing
        // the usual kind matters, as an empty result would otherwise give the enum's zero value,
        // which is nothing worn.
        return new Gear<TKind>(kinds.FirstOrDefault(usual), main, main == Gold ? Crimson : Gold);
    }

    // A hint may begin or end a word ("Horned", "Longbow"), but one in its middle is an accident ("Shattered").
    private static bool Suggests(string word, string hints) => hints.Split(' ').Any(hint =>
        word.StartsWith(hint, StringComparison.OrdinalIgnoreCase) || word.EndsWith(hint, StringComparison.OrdinalIgnoreCase));
}
