/*
 * Overrides only what happens once a blow has connected: it deals the damage, heals the striker
 * and then lets the target reflect.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>A blow that heals the striker by its value, in percent of the damage, if it gets through the shield.</summary>
public sealed class DealDamageLifeStealEffect : DealDamageEffect
{
    public override bool NamesAllEnemies => Value <= 0 && base.NamesAllEnemies;

    public override string GetName() => (Value <= 0, NamesAllEnemies) switch
    {
        (true, true) => Texts.Translate("Deal damage to all enemies with lifesteal."),
        (true, false) => Texts.Translate("Deal damage to single enemy with lifesteal."),
        _ => Texts.Format("Deal damage with {0}% lifesteal.", Value),
    };

    protected override void Land(RuntimeCharacter instigator, RuntimeCharacter target, int damage, BattleHit? hit)
    {
        // Read before the damage is dealt, which can change the shield. Damage equal to the shield
        // counts as piercing it.
        var piercesShield = damage >= target.Shield.Value;
        DoBaseDamageFormula.Exec(damage, target, instigator, ColorType, hit);
        if (piercesShield && !instigator.IsDead())
        {
            // The percentage is truncated but heals at least 1: 10% of 35 gives 3, and 10% of 5
            // gives 1.
            instigator.Heal(Math.Max(1, (int)Helper.CalculatePercentage(damage, Value)));
        }

        ReflectDamageFormula.Exec(instigator, target, damage, ColorType);
    }
}
