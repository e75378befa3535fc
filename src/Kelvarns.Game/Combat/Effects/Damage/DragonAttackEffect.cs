using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>The dragon's blow, the harder the fuller the dragon soul. Whoever summons it spends the soul.</summary>
public sealed class DragonAttackEffect : IntegerEffect
{
    private const int FullSoulFactor = 10;

    public override string GetName() => Texts.Format("Deal {0} damage", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        var soulPercent = PlayerCharacter.Current.dragonSoul / 100f * 100;
        var damage = (int)(Helper.CalculatePercentage(FullSoulFactor, soulPercent) * BaseDamageFormula.Power(instigator, Value));
        DoBaseDamageFormula.Exec(Math.Max(1, damage), target, instigator, ColorType);
        instigator.ShowBuff("Dragon Soul!");
    }
}
