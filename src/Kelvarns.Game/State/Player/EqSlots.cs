namespace Kelvarns.Game.State.Player;

/// <summary>The six slots of an equipment map, in which 0 stands for an empty slot.</summary>
public static class EqSlots
{
    public const int Headgear = 1;
    public const int Body = 2;
    public const int Hand = 3;
    public const int OffHand = 4;
    public const int Accessory = 5;
    public const int Rune = 6;

    public static IEnumerable<int> All => Enumerable.Range(Headgear, Rune);

    public static Dictionary<int, int> Empty() => All.ToDictionary(slot => slot, _ => 0);

    /// <summary>The ids of the items in an equipment map, in slot order.</summary>
    public static IEnumerable<int> WornIds(IReadOnlyDictionary<int, int> eq) =>
        All.Select(slot => eq.GetValueOrDefault(slot)).Where(id => id > 0);

    public static int GetSlot(this EqItemSlotType type) => type switch
    {
        EqItemSlotType.HEADGEAR => Headgear,
        EqItemSlotType.BODY => Body,
        EqItemSlotType.HAND => Hand,
        EqItemSlotType.OFF_HAND => OffHand,
        EqItemSlotType.RUNE => Rune,
        _ => Accessory,
    };

    public static string GetLabel(this EqItemSlotType type) => type switch
    {
        EqItemSlotType.HEADGEAR => "Headgear",
        EqItemSlotType.BODY => "Body",
        EqItemSlotType.HAND => "Hand",
        EqItemSlotType.OFF_HAND => "Off-hand",
        EqItemSlotType.RUNE => "Rune",
        _ => "Accessory",
    };
}
