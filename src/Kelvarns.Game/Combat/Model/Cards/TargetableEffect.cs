namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>An effect that is resolved against fighters, one at a time.</summary>
public abstract class TargetableEffect : Effect
{
    public EffectTargetType Target { get; init; } = EffectTargetType.TargetEnemy;

    public abstract void Resolve(RuntimeCharacter instigator, RuntimeCharacter target);

    public virtual bool CanCast(RuntimeCharacter instigator) => true;

    /// <summary>Whether its name says that it lands on all enemies, which a card's text then need not say again.</summary>
    public virtual bool NamesAllEnemies => false;

    /// <summary>Hands over the card being played; it precedes each <see cref="Resolve"/>.</summary>
    public virtual void RegisterRuntimeCard(RuntimeCard runtimeCard) { }
}
