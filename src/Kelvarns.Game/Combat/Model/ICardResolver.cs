namespace Kelvarns.Game.Combat.Model;

/// <summary>Plays a card that another card's effect has cast. Each kind of battle has its own way.</summary>
public interface ICardResolver
{
    /// <summary>Resolves every effect of the card on <paramref name="entryTarget"/>, at no cost to the caster.</summary>
    void ResolveCardEffectsWithoutDeck(RuntimeCard card, RuntimeCharacter entryTarget);
}
