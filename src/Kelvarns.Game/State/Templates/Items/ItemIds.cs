namespace Kelvarns.Game.State.Templates.Items;

/// <summary>The items that rules refer to, and how an id carries an upgrade level: base id × 10 + level.</summary>
public static class ItemIds
{
    public const int StartingWeapon = 1017;
    public const int ProsperityPotion = 1061;
    public const int WeaponStone = 1073;
    public const int ArmourStone = 1074;
    public const int RatingGift = 1118;
    public const int DragonSoul = 1119;
    public const int Dragon = 1120;
    public const int Tokens = 1124;
    public const int StartingBow = 1125;

    /// <summary>Ids from here on are upgraded items.</summary>
    public const int FirstUpgraded = 10000;

    /// <summary>The level is one digit of the id.</summary>
    public const int HighestUpgrade = 9;

    public static int WithUpgradeRate(int itemId, int level) => level > 0 ? (GetBaseId(itemId) * 10) + level : GetBaseId(itemId);

    public static int GetBaseId(int itemId) => itemId >= FirstUpgraded ? itemId / 10 : itemId;

    /// <summary>The fifth digit of the id, or 0 if it has none.</summary>
    public static int GetUpgradeRate(int itemId) => itemId switch
    {
        < FirstUpgraded => 0,
        < FirstUpgraded * 10 => itemId % 10,
        _ => GetUpgradeRate(itemId / 10),
    };
}
