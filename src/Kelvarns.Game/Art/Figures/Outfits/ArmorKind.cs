namespace Kelvarns.Game.Art.Figures.Outfits;

/// <summary>The cuts of body armour that a hero's figure can show.</summary>
public enum ArmorKind
{
    Bare,
    Shirt,
    Leather,
    Nomad,
    Mail,
    Plate,
    Aegis,
    Solarflare,
    Orcish,
    Robe,
    Duskcloak,
    Voodoo,
}
