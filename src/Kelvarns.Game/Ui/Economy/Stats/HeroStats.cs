/*
 * Makes one row per value of EqBonusType in the constructor, and Show fills them with the hero's
 * base values and the bonuses.
 */
namespace Kelvarns.Game.Ui.Economy.Stats;

/// <summary>The six stats of a hero, each with its bonus.</summary>
public sealed class HeroStats : Grid
{
    private readonly Dictionary<EqBonusType, StatRow> rows = [];

    /// <param name="explain">Called when a stat is tapped.</param>
    public HeroStats(int columns = 2, Action<EqBonusType>? explain = null)
        : base(columns, Theme.SmallGap)
    {
        foreach (var type in Enum.GetValues<EqBonusType>())
        {
            rows[type] = Add(StatRow.Of(type));
            if (explain is not null)
            {
                rows[type].Tapped = () => explain(type);
                // The row's name comes from the callback's method, so renaming that method changes
                // it, as in DisplayStatBonusInfo:mana.
                rows[type].Name = $"{explain.Method.Name}:{type.ToString().ToLowerInvariant()}";
            }
        }
    }

    public void Show(CharacterTemplate hero, Func<EqBonusType, int>? bonusOf = null)
    {
        foreach (var (type, row) in rows)
        {
            // Without a bonus function each row shows a bonus of 0.
            row.Show(Texts.Number(BaseOf(hero, type)) + StatRow.UnitOf(type), bonusOf?.Invoke(type) ?? 0);
        }
    }

    /// <summary>
    /// Crit chance is the fallback, so a value added to the enum would show the crit chance until
    /// it gets a case here.
    /// </summary>
    private static int BaseOf(CharacterTemplate hero, EqBonusType type) => type switch
    {
        EqBonusType.ATTACK => hero.Attack,
        EqBonusType.HEALTH => hero.Hp,
        EqBonusType.MANA => hero.Mana,
        EqBonusType.SHIELD => hero.Shield,
        EqBonusType.HP_REGEN => hero.HpRegen,
        _ => hero.CritChance,
    };
}
