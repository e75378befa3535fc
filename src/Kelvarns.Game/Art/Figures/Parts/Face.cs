/*
 * Gathers from an Outfit what HeadArt needs to draw a head, with the colours made into matte
 * palettes.
 */
using Kelvarns.Game.Art.Figures.Outfits;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>What decides the look of a hero's head.</summary>
internal readonly record struct Face(Palette Skin, Palette Hair, HairStyle HairStyle, bool Beard, Gear<HeadgearKind> Headgear)
{
    /// <summary>
    /// Of leaves this false; a caller sets it on a copy.
    /// </summary>
    public bool EyesShut { get; init; }

    public static Face Of(Outfit outfit) =>
        new(Palettes.Matte(outfit.Look.Skin), Palettes.Matte(outfit.Look.Hair), outfit.Look.HairStyle, outfit.Look.Beard, outfit.Headgear);
}
