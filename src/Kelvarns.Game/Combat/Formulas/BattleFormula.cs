/*
 * Rolls a value between about a third of the striker's maximum and that maximum, takes off armor
 * and then shielding, and lets what is left miss or turn critical. A defence that pushes the value
 * below zero ends the roll at once and is named in blockType. The range also depends on the
 * running battle, so equal arguments give smaller hits in camp PvP.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Combat.Formulas;

/// <summary>The hit roll of heroes. All arithmetic is single precision, and halves round to the even neighbour.</summary>
public static class BattleFormula
{
    private const float DamagePerSkillPoint = 0.06f;
    private const int MissPercent = 5;

    public static BattleHit GetBattleHit(
        RuntimeCharacter instigator, DamageFactor damageFactor, int enemyArmor, int enemyShielding, int weaponAttack, bool withNoMiss)
    {
        var (min, max) = GetHitRange(instigator, damageFactor, weaponAttack);
        // The cast to float picks the fractional roll, whose fraction is then dropped.
        var value = (int)Chance.Range((float)min, max) - GetDefenceReduction(enemyArmor);
        if (value < 0)
        {
            return new BattleHit { isHit = false, blockType = BattleHitBlockType.ARMOR };
        }

        value -= GetDefenceReduction(enemyShielding);
        if (value < 0)
        {
            return new BattleHit { isHit = false, blockType = BattleHitBlockType.SHIELD };
        }

        if (!withNoMiss && Helper.PercentRoulette(MissPercent))
        {
            value = 0;
        }

        var isCrit = instigator.CritChance.Value > 0 && Helper.PercentRoulette(instigator.CritChance.Value);
        // A value of 0 counts as no hit even when isCrit is true. A critical adds half, rounded
        // down: 7 becomes 10.
        return new BattleHit { isHit = value > 0, isCrit = isCrit, value = isCrit ? value + (value / 2) : value };
    }

    /// <summary>The random share of a defence that a hit loses.</summary>
    public static int GetDefenceReduction(int defenceValue) => Chance.Range(Round(defenceValue * 0.475f), Round(defenceValue * 0.95f) - 1);

    private static (int Min, int Max) GetHitRange(RuntimeCharacter instigator, DamageFactor damageFactor, int weaponAttack)
    {
        var factor = damageFactor switch
        {
            DamageFactor.FULL_DEFENCE => 0.5f,
            DamageFactor.BALANCED => 0.7f,
            _ => 1f,
        };
        // With skill 50, weapon 20 and full attack, the maximum is 50 * 0.06 * 20 = 60 and the
        // minimum 20; camp PvP cuts them to 20 and 7.
        var max = Round(factor * (instigator.AttackingSkillValue * DamagePerSkillPoint * weaponAttack));
        var min = Third(max);
        if (BattleSceneController.Instance?.isCampPvp == true)
        {
            (min, max) = (Third(min), Third(max));
        }

        if (instigator.IsPlayer && AppVersionManager.isDevState)
        {
            Log.Info($"Min hit: {min}");
            Log.Info($"Max hit: {max}");
            Log.Info($"Weap: {weaponAttack}");
        }

        return (min, max);
    }

    private static int Third(int value) => Round(value / 3f);

    private static int Round(float value) => (int)MathF.Round(value);
}
