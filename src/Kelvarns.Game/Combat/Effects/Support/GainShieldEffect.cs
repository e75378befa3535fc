/*
 * Overwrites the shield with a value scaled by skill level, so a weaker one can lower it.
 */
namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Replaces the target's shield.</summary>
public sealed class GainShieldEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("Gain {0} Shield", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        var level = SkillScaling.Of(card, instigator)?.LevelOrWarn("Shield weakened. Your weapon type does not match your skill type.");
        // Value 10 gives 30 at level 2, 20 with the wrong weapon and 10 without a skill.
        var shield = Value + (Value * (level ?? 0));
        target.Shield.SetValue(shield);
        target.ShowBuff(Texts.Format("Shield +{0}!", shield), LabelColorType.MAGIC);
    }
}
