namespace Kelvarns.Game.Tests.Balance;

/// <summary>
/// One piece of a tier's gear, named as a content writer would look for it. Its id is the base of its kind plus the tier, as
/// docs/content.md gives them, so the bases, 20 apart, keep the tiers' pieces apart up to tier 19.
/// </summary>
internal sealed record GearPiece(string Kind, int Tier, int Id, EqItemSlotType Slot, AttackType? Attack)
{
    public static GearPiece Weapon(AttackType attack, int tier) => attack switch
    {
        AttackType.MELEE => new("melee weapon", tier, 1200 + tier, EqItemSlotType.HAND, attack),
        AttackType.RANGE => new("ranged weapon", tier, 1220 + tier, EqItemSlotType.HAND, attack),
        _ => new("magic weapon", tier, 1240 + tier, EqItemSlotType.HAND, attack),
    };

    public static GearPiece Armour(int tier) => new("armour", tier, 1300 + tier, EqItemSlotType.BODY, null);

    public static GearPiece Headgear(int tier) => new("headgear", tier, 1320 + tier, EqItemSlotType.HEADGEAR, null);

    public static GearPiece OffHand(int tier) => new("off-hand", tier, 1340 + tier, EqItemSlotType.OFF_HAND, null);

    public static GearPiece Accessory(int tier) => new("accessory", tier, 1360 + tier, EqItemSlotType.ACCESSORY, null);

    /// <summary>The catalogue's item.</summary>
    public GameItem In(GameDatabase database) =>
        Misfit(database) is { } reason ? throw new InvalidDataException(reason) : database.GetItemById(Id)!;

    /// <summary>Why the catalogue has no item that fits, or nothing if it has one.</summary>
    public string? Misfit(GameDatabase database) => database.GetItemById(Id) switch
    {
        null => $"There is no {this}.",
        { Type: var slot } when slot != Slot => $"{this} is worn as {slot}, not as {Slot}.",
        { AttackType: var attack } when Attack is { } wanted && attack != wanted => $"{this} is a {attack} weapon, not a {wanted} one.",
        _ => null,
    };

    public override string ToString() => $"tier {Tier}'s {Kind} (item {Id})";
}
