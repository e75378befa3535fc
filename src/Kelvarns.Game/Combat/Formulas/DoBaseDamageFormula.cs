/*
 * A blow can end early at a fallen target, a lucky block or a shield that absorbs it all. What
 * gets through lowers health and is shown, and a killing blow hands over to the target's
 * controller.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Combat.Formulas;

/// <summary>Lands damage on a fighter: block chance, then shield, then health, then death.</summary>
public static class DoBaseDamageFormula
{
    /// <summary>A fighter that has already fallen takes nothing, so nobody dies twice.</summary>
    public static void Exec(
        int damage, RuntimeCharacter target, RuntimeCharacter instigator, LabelColorType colorType,
        BattleHit? battleHit = null, bool ignoreShield = false)
    {
        if (target.IsDead())
        {
            return;
        }

        // Rolled before the shield is touched, and even with ignoreShield.
        if (target.BlockChance > 0 && Helper.PercentRoulette(target.BlockChance))
        {
            target.ShowOutcome("Block!", "block");
            return;
        }

        // Kept from before the shield is lowered, because the health sum needs the old value:
        // shield 30, health 100 and damage 50 leave shield 0 and health 80.
        var shield = ignoreShield ? 0 : target.Shield.Value;
        if (!ignoreShield)
        {
            target.Shield.SetValue(Math.Max(shield - damage, 0));
        }

        // Damage equal to the shield still goes on as a hit, though it costs no health.
        if (damage <= 0 || damage < shield)
        {
            target.ShowOutcome("Block!", "block");
            return;
        }

        target.Hp.SetValue(Math.Max(target.Hp.Value + shield - damage, 0));
        if (battleHit is { isCrit: true })
        {
            if (instigator.IsPlayer)
            {
                DragonSoulGain.Collect(DragonSoulGain.PerCrit);
            }

            target.ShowCrit(damage);
        }
        else
        {
            target.ShowDamage(damage, colorType);
        }

        BattleSceneController.Instance?.SpawnOnHitEffect(target);
        if (target.IsDead())
        {
            target.Controller?.Death();
        }
    }
}
