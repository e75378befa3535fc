namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>A skill of the main hero: a card to play, or stats for each level if it is passive.</summary>
public sealed class SkillTemplate
{
    public int id { get; init; }

    public string name { get; init; } = "";

    public string description { get; init; } = "";

    public EqItemQuality quality { get; init; }

    public Picture? icon { get; init; }

    public int maxLevel { get; init; } = 1;

    public bool isPassive { get; init; }

    /// <summary>The weapon kind with which the skill has its full strength.</summary>
    public AttackType attackType { get; init; }

    public int scaleBaseCardDamageByPercentPerLevel { get; init; }

    public int strength { get; init; }

    public int passiveAttack { get; init; }

    public int passiveHp { get; init; }

    public int passiveMana { get; init; }

    public int passiveShield { get; init; }

    public int passiveHpRegen { get; init; }

    public int passiveCritChance { get; init; }

    public CardTemplate? CardTemplate { get; init; }

    /// <summary>What each level of a passive skill adds to a stat.</summary>
    public int GetPassiveStat(EqBonusType type) => type switch
    {
        EqBonusType.ATTACK => passiveAttack,
        EqBonusType.HEALTH => passiveHp,
        EqBonusType.MANA => passiveMana,
        EqBonusType.SHIELD => passiveShield,
        EqBonusType.HP_REGEN => passiveHpRegen,
        EqBonusType.CRIT_CHANCE => passiveCritChance,
        _ => 0,
    };
}
