namespace Kelvarns.Game.Combat.Formulas;

/// <summary>The defence that turned a hit into a miss.</summary>
public enum BattleHitBlockType
{
    ARMOR,
    SHIELD,
}
