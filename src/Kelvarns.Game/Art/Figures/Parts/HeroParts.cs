/*
 * Builds the pictures of a hero's body and gear from one outfit, once, when the object is
 * constructed. Drawn.Of gets a box, the state to paint from and a painting method of LimbArt,
 * TorsoArt, HeadArt or WeaponArt. The box gives left, top, right and bottom around the joint at
 * (0, 0), so it has to grow when the shapes that its method paints reach farther out.
 */
using Kelvarns.Game.Art.Figures.Outfits;

namespace Kelvarns.Game.Art.Figures.Parts;

/// <summary>The pictures that a hero is put together from, each with its origin at its joint.</summary>
internal sealed class HeroParts(Outfit outfit)
{
    public Drawn Cloak { get; } = Drawn.Of(new(-50, -8, 18, 100), Attire.Of(outfit), LimbArt.Cloak);

    public Drawn Thigh { get; } = Drawn.Of(new(-11, -9, 11, 37), Attire.Of(outfit), LimbArt.Thigh);

    public Drawn Shin { get; } = Drawn.Of(new(-11, -9, 18, 36), Attire.Of(outfit), LimbArt.Shin);

    /// <summary>
    /// Null unless the outfit is robed, so whoever places the parts has to allow for a figure
    /// without it.
    /// </summary>
    public Drawn? Skirt { get; } = Attire.Of(outfit).IsRobed ? Drawn.Of(new(-27, -10, 29, 54), Attire.Of(outfit), TorsoArt.Skirt) : null;

    public Drawn Torso { get; } = Drawn.Of(new(-28, -66, 28, 28), Attire.Of(outfit), TorsoArt.Torso);

    public Drawn UpperArm { get; } = Drawn.Of(new(-19, -22, 15, 27), Attire.Of(outfit), LimbArt.UpperArm);

    public Drawn Forearm { get; } = Drawn.Of(new(-12, -7, 10, 27), Attire.Of(outfit), LimbArt.Forearm);

    public Drawn Head { get; } = Drawn.Of(HeadArt.Box, Face.Of(outfit), HeadArt.Head);

    /// <summary>
    /// Shares Head's box, so that one can take the other's place without a shift.
    /// </summary>
    public Drawn HeadWithEyesShut { get; } = Drawn.Of(HeadArt.Box, Face.Of(outfit) with { EyesShut = true }, HeadArt.Head);

    public Drawn? Weapon { get; } = WeaponArt.Of(outfit.Weapon, drawn: false);

    /// <summary>The weapon with an arrow on its string.</summary>
    public Drawn? DrawnWeapon { get; } = WeaponArt.Of(outfit.Weapon, drawn: true);

    /// <summary>From the hand to where a spell gathers.</summary>
    public float WeaponLength { get; } = WeaponArt.Length(outfit.Weapon.Kind);

    /// <summary>
    /// The box matches the light's radius of 28 in WeaponArt.SpellLight.
    /// </summary>
    public Drawn SpellLight { get; } =
        Drawn.Of(new(-28, -28, 28, 28), outfit.Weapon.Kind == WeaponKind.None ? Palettes.Holy : outfit.Weapon.Main, WeaponArt.SpellLight);

    public Drawn? OffHand { get; } = outfit.OffHand is { } picture ? Drawn.Of(new(-22, -26, 22, 26), picture, WeaponArt.OffHand) : null;
}
