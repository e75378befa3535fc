/*
 * Trades the caster's health for damage, with no dodge check or hit roll of its own: the target is
 * struck, it reflects, and the caster pays last.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>Costs the caster a tenth of its maximum health, past its shield, and deals a multiple of that.</summary>
public sealed class SacrificeEffect : IntegerEffect
{
    private const int CostPercent = 10;

    public override bool NamesAllEnemies => Target == EffectTargetType.AllEnemies;

    public override string GetName() => DealDamageEffect.NameBlow(Value, NamesAllEnemies, saysSingle: true);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        var cost = (int)MathF.Round(Helper.CalculatePercentage(instigator.MaxHp, CostPercent));
        var level = SkillScaling.Of(card, instigator)?.LevelOrWarn("Sacrifice weakened. Your weapon type does not match your skill type.");
        // Level 3 deals four times the cost. A card without a skill counts as level 1, as does a
        // wrong weapon, and deals twice the cost.
        var damage = cost * ((level ?? 1) + 1);
        DoBaseDamageFormula.Exec(damage, target, instigator, ColorType);
        ReflectDamageFormula.Exec(instigator, target, damage, ColorType);
        // The caster is the target here.
        DoBaseDamageFormula.Exec(cost, instigator, target, ColorType, ignoreShield: true);
    }
}
