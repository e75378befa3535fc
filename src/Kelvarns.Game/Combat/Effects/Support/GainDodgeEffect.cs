/*
 * Adds to the target's dodge stack, which DealDamageEffect checks before it rolls a hit.
 */
namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Lets the target dodge the next blow. Played from a skill, it can fail.</summary>
public sealed class GainDodgeEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("Gain {0} Dodge", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        // A card without a skill, or no card at all, skips the roll and cannot fail.
        if (SkillScaling.Of(card, instigator) is { } scaling)
        {
            var level = scaling.LevelOrWarn("Dodge weakened. Your weapon type does not match your skill type.");
            // The chance grows with the level: 20 percent per level at level 3 gives 60, and the
            // wrong weapon gives 20.
            if (!Helper.PercentRoulette(level * scaling.Skill.scaleBaseCardDamageByPercentPerLevel))
            {
                NotificationController.Instance.SetNotification("Poof! Failed.", NotificationType.ERROR);
                return;
            }
        }

        target.Dodge.SetValue(target.Dodge.Value + Value);
        target.ShowBuff(Texts.Format("Dodge +{0}!", Value));
    }
}
