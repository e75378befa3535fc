/*
 * Adds a flat Value that no skill scales.
 */
namespace Kelvarns.Game.Combat.Effects.Support;

/// <summary>Gives the target mana, up to its maximum.</summary>
public sealed class GainManaEffect : IntegerEffect
{
    public override string GetName() => Texts.Format("Gain {0} mana", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        // With 9 mana of 10 and a Value of 3, the target ends at 10.
        target.Mana.SetValue(Math.Min(target.MaxMana, target.Mana.Value + Value));
        target.ShowBuff(Texts.Format("Mana +{0}!", Value), LabelColorType.MAGIC);
    }
}
