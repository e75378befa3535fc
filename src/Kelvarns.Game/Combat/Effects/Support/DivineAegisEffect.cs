/*
 * Stacks a rolled ward on the shield that the target already has, unlike GainShieldEffect, which
 * overwrites it.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Adds a rolled amount to the target's shield.</summary>
public sealed class DivineAegisEffect : IntegerEffect
{
    private const int ShieldOnMiss = 25;

    public override string GetName() => Texts.Format("Gain {0} Shield", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        var rolled = CalculatePlayerDamageHelper.RollWard(instigator, Value);
        // A roll of 0 or less still grants 25, so a shield of 10 becomes 35.
        var shield = rolled > 0 ? rolled : ShieldOnMiss;
        target.Shield.SetValue(target.Shield.Value + shield);
        target.ShowBuff(Texts.Format("Shield +{0}!", shield), LabelColorType.MAGIC);
    }
}
