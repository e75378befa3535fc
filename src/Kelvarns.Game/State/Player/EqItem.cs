namespace Kelvarns.Game.State.Player;

/// <summary>A stack of one item, as screens, rewards and rules pass it around.</summary>
public sealed class EqItem
{
    /// <summary>The id with its upgrade level. The rules take the template's id for a 0.</summary>
    public int EqItemId { get; set; }

    public required GameItem GameItem { get; set; }

    public int Qty { get; set; }

    /// <summary>The price of one unit, when the stack is an offer.</summary>
    public int CurrentMerchantPrice { get; set; }

    public MarketItem? MarketItem { get; set; }

    public static EqItem Of(GameItem item, int qty = 1) => new() { EqItemId = item.Id, GameItem = item, Qty = qty };

    /// <summary>A stack of an item that the catalogue is sure to have, such as one of <see cref="ItemIds"/>.</summary>
    public static EqItem Of(int itemId, int qty = 1) =>
        Find(itemId, qty) ?? throw new ArgumentException($"There is no item {itemId}.", nameof(itemId));

    /// <summary>A stack for an id from outside, or none if the catalogue does not know it.</summary>
    public static EqItem? Find(int itemId, int qty = 1) =>
        GameDatabase.Current.GetItemById(itemId) is { } item ? new() { EqItemId = itemId, GameItem = item, Qty = qty } : null;

    public int GetUpgradeRate() => ItemIds.GetUpgradeRate(EqItemId);

    /// <summary>The name in the player's language, after the upgrade level if there is one.</summary>
    public string GetEqItemName() => (GetUpgradeRate() is > 0 and var level ? $"+{level} " : "") + Texts.Translate(GameItem.Name);

    public int GetUpgradeAttackBonus() => UpgradeBonus(GameItem.Attack, perLevel: 1);

    public int GetUpgradeDamageBonus() => UpgradeBonus(GameItem.Damage, perLevel: 1);

    public int GetUpgradeHealthBonus() => UpgradeBonus(GameItem.Hp, perLevel: 10);

    public int GetUpgradeShieldBonus() => UpgradeBonus(GameItem.Shield, perLevel: 1);

    public int GetUpgradeHpRegenBonus() => UpgradeBonus(GameItem.HpRegen, perLevel: 2);

    public int GetUpgradeCritBonus() => UpgradeBonus(GameItem.CritChance, perLevel: 1);

    public int GetUpgradeBonus(EqBonusType type) => type switch
    {
        EqBonusType.ATTACK => GetUpgradeAttackBonus(),
        EqBonusType.HEALTH => GetUpgradeHealthBonus(),
        EqBonusType.SHIELD => GetUpgradeShieldBonus(),
        EqBonusType.HP_REGEN => GetUpgradeHpRegenBonus(),
        EqBonusType.CRIT_CHANCE => GetUpgradeCritBonus(),
        _ => 0,
    };

    /// <summary>An upgrade raises only the stats that the item already has.</summary>
    private int UpgradeBonus(int stat, int perLevel) => stat > 0 ? perLevel * GetUpgradeRate() : 0;
}
