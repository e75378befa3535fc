using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>A blow that may cast a further card on its target. Its value is both the damage input and the percent chance.</summary>
public sealed class DealDamageWithChanceToCastEffect : DealDamageEffect
{
    public required CardTemplate castCardTemplate { get; init; }

    public override bool NamesAllEnemies => Value <= 0 && base.NamesAllEnemies;

    public override string GetName() =>
        Value <= 0 ? base.GetName() : Texts.Format("{0}% chance to cast {1}", Value, Texts.Translate(castCardTemplate.Name));

    protected override void Land(RuntimeCharacter instigator, RuntimeCharacter target, int damage, BattleHit? hit)
    {
        base.Land(instigator, target, damage, hit);
        if (Helper.PercentRoulette(Value))
        {
            instigator.EffectResolutionSystem?.ResolveCardEffectsWithoutDeck(new RuntimeCard { Template = castCardTemplate }, target);
            instigator.ShowLabel($"{Texts.Translate(castCardTemplate.Name)}!", LabelColorType.MAGIC);
        }
    }
}
