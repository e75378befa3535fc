namespace Kelvarns.Game.Combat.Formulas;

/// <summary>A fighter's stance, which scales its hits by 1, 0.7 or 0.5.</summary>
public enum DamageFactor
{
    FULL_ATTACK,
    BALANCED,
    FULL_DEFENCE,
}
