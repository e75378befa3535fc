namespace Kelvarns.Game.State.Templates.Items;

/// <summary>Where an item is worn. <see cref="EqSlots"/> gives the slot numbers.</summary>
public enum EqItemSlotType
{
    ACCESSORY,
    BODY,
    HAND,
    HEADGEAR,
    RUNE,
    OFF_HAND,
}
