namespace Kelvarns.Game.State.Templates.Items;

/// <summary>The tabs of the crafting screen.</summary>
public enum CraftingItemType
{
    ACCESSORY,
    BODY,
    HAND,
    HEADGEAR,
    RUNE,
    OFF_HAND,
    MISC,
}
