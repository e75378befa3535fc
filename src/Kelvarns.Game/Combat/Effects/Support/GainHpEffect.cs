/*
 * Restores a flat Value; neither the caster nor the skill behind the card changes the amount.
 */
namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Heals the target, up to its maximum.</summary>
public sealed class GainHpEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("Gain {0} HP", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        target.Heal(Value);
        target.PlayBuff();
    }
}
