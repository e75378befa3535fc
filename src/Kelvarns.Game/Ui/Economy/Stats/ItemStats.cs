/*
 * Fills a grid with one row per stat, for an item with its upgrade bonuses, for a complete set, or
 * for an item at two upgrade levels. Both item forms clear the grid first, then add damage and
 * after it the bonus types in enum order; the set form hands its rows to Fill. Values, signs and
 * units are put together here, so each StatRow receives a finished string.
 */
namespace Kelvarns.Game.Ui.Economy.Stats;

/// <summary>What an item or a complete set gives its wearer.</summary>
public sealed class ItemStats(int columns = 2) : Grid(columns, Theme.SmallGap)
{
    private static readonly SKColor Neutral = Colors.Rgb(0.8f, 0.84f, 0.88f);

    /// <summary>The item's stats with their upgrade bonuses; those that it raises are green.</summary>
    /// <param name="raisedOnly">Leaves out the stats that the item does not raise.</param>
    public void Show(EqItem stack, bool raisedOnly = false)
    {
        var item = stack.GameItem;
        Clear();
        if (item.Damage > 0 || !raisedOnly)
        {
            var damage = Texts.Number(item.Damage) + Upgrade(stack.GetUpgradeDamageBonus());
            Add(DamageRow(damage, ColorOf(item.Damage)));
        }

        foreach (var type in Enum.GetValues<EqBonusType>())
        {
            var value = item.GetStat(type);
            // Without raisedOnly a stat of zero still gets a neutral "+0" row, except critical
            // chance, which needs a value above zero to appear.
            if (value > 0 || (!raisedOnly && type != EqBonusType.CRIT_CHANCE))
            {
                // A shield of 5 with an upgrade bonus of 2 reads "+5% (+2)": the unit follows the
                // base value only, and a bonus of zero adds nothing.
                Add(StatRow.Of(type, $"+{value}{UnitOf(item, type)}{Upgrade(stack.GetUpgradeBonus(type))}", ColorOf(value)));
            }
        }
    }

    public void Show(ItemsSet set) => Fill(Enum.GetValues<EqBonusType>()
        .Where(type => set.GetStat(type) > 0)
        .Select(type => StatRow.Of(type, $"+{set.GetStat(type)}", Theme.Good)));

    /// <summary>The stats that the item raises, at two of its upgrade levels.</summary>
    public void Compare(EqItem before, EqItem after)
    {
        // Base values come from before alone, and after adds only its upgrade bonuses, so both
        // must be stacks of the same item.
        var item = before.GameItem;
        Clear();
        if (item.Damage > 0)
        {
            Add(DamageRow(Change(item.Damage + before.GetUpgradeDamageBonus(), item.Damage + after.GetUpgradeDamageBonus())));
        }

        foreach (var type in Enum.GetValues<EqBonusType>().Where(type => item.GetStat(type) > 0))
        {
            var value = item.GetStat(type);
            Add(StatRow.Of(type, Change(value + before.GetUpgradeBonus(type), value + after.GetUpgradeBonus(type), UnitOf(item, type))));
        }
    }

    private static StatRow DamageRow(string value, SKColor? color = null) => new("icon:sword-wound", "Damage", value, color);

    /// <summary>
    /// Equal totals give one plain value; otherwise 12 and 15 read "12 → 15", with only the second
    /// coloured.
    /// </summary>
    private static string Change(int from, int to, string unit = "") =>
        from == to ? $"{from}{unit}" : $"{from}{unit} → {Markup.Colored($"{to}{unit}", Theme.Bonus)}";

    /// <summary>
    /// On a percentage consumable every stat but HP_REGEN takes "%"; HP_REGEN falls through to the
    /// row's own rule, which gives it no sign.
    /// </summary>
    private static string UnitOf(GameItem item, EqBonusType type) =>
        item.ConsumableType == EqItemConsumableType.PERCENTAGE && type != EqBonusType.HP_REGEN ? "%" : StatRow.UnitOf(type);

    private static string Upgrade(int bonus) => bonus > 0 ? $" (+{bonus})" : "";

    private static SKColor ColorOf(int value) => value > 0 ? Theme.Good : Neutral;
}
