namespace Kelvarns.Game.Art.Figures.Outfits;

/// <summary>The shapes of weapon that a hero's figure can hold.</summary>
public enum WeaponKind
{
    None,
    Sword,
    Dagger,
    Axe,
    Hammer,
    Mace,
    Spear,
    Scythe,
    Staff,
    Wand,
    Bow,
    Crossbow,
}
