/*
 * Rolls a ward, strengthens it if the card's skill fits the weapon, and overwrites the target's
 * reflect shield with the result.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Replaces the target's reflect shield with a rolled amount.</summary>
public sealed class GainReflectShieldEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("Gain {0} Reflect Shield", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        var reflect = CalculatePlayerDamageHelper.RollWard(instigator, Value);
        if (SkillScaling.Of(card, instigator) is { } scaling)
        {
            var level = scaling.LevelOrWarn("Reflect weakened. Your weapon type does not match your skill type.");
            // The wrong weapon keeps the bare roll; the level of 1 that LevelOrWarn returns is not
            // used then.
            if (scaling.WeaponMatches)
            {
                // Doubles the roll and adds the skill's share: 20 at 10 percent per level and
                // level 2 becomes 20 + 20 + 4 = 44.
                reflect += reflect + (int)Helper.CalculatePercentage(reflect, scaling.Skill.scaleBaseCardDamageByPercentPerLevel * level);
            }
        }

        target.ReflectShield.SetValue(reflect);
        target.ShowBuff(Texts.Format("Reflect +{0}!", reflect), LabelColorType.YELLOW);
    }
}
