namespace Kelvarns.Game.State.Templates.Items;

/// <summary>What using an item does.</summary>
public enum EqItemConsumableType
{
    NORMAL,
    PERCENTAGE,
    LOOT_BAG,
    PROSPERITY_POTION,
    PACC_1,
    PACC_14,
    DRAGON_EGG,
}
