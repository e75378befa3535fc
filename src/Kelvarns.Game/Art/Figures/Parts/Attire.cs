/*
 * Reduces an Outfit to the armour kind and palettes that the torso and limb parts need, and groups
 * the kinds by how they cover the body. The groups may overlap: Voodoo is both robed and
 * bare-armed.
 */
using Kelvarns.Game.Art.Figures.Outfits;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>What decides the look of a hero from the neck down.</summary>
internal readonly record struct Attire(ArmorKind Kind, Palette Main, Palette Trim, Palette Skin, Palette Cloak)
{
    public bool IsPlated => Kind is ArmorKind.Plate or ArmorKind.Aegis or ArmorKind.Solarflare;

    public bool IsRobed => Kind is ArmorKind.Robe or ArmorKind.Duskcloak or ArmorKind.Voodoo;

    public bool HasBareArms => Kind is ArmorKind.Bare or ArmorKind.Orcish or ArmorKind.Voodoo;

    public static Attire Of(Outfit outfit)
    {
        var armor = outfit.Armor;
        // Duskcloak and Voodoo bring a cloak of their own, so their main palette replaces the
        // look's cloak colour.
        var cloak = armor.Kind is ArmorKind.Duskcloak or ArmorKind.Voodoo ? armor.Main : Palettes.Matte(outfit.Look.Cloak);
        return new Attire(armor.Kind, armor.Main, armor.Trim, Palettes.Matte(outfit.Look.Skin), cloak);
    }
}
