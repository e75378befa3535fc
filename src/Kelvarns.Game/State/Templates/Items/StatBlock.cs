namespace Kelvarns.Game.State.Templates.Items;

/// <summary>The six stats that an item or a complete set gives its wearer.</summary>
public abstract class StatBlock
{
    public int Attack { get; init; }

    public int Hp { get; init; }

    public int Mana { get; init; }

    public int Shield { get; init; }

    public int HpRegen { get; init; }

    public int CritChance { get; init; }

    public int GetStat(EqBonusType type) => type switch
    {
        EqBonusType.ATTACK => Attack,
        EqBonusType.HEALTH => Hp,
        EqBonusType.MANA => Mana,
        EqBonusType.SHIELD => Shield,
        EqBonusType.HP_REGEN => HpRegen,
        EqBonusType.CRIT_CHANCE => CritChance,
        _ => 0,
    };
}
