namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>What the card battle asks about a card before it is played.</summary>
public static class CardUtils
{
    public static bool CardCanBePlayed(CardTemplate card, IntVariable playerMana) => card.Cost <= playerMana.Value;

    /// <summary>Whether an enemy must be picked for the card.</summary>
    public static bool CardHasTargetableEffect(CardTemplate card) =>
        card.Effects.Exists(effect => effect is TargetableEffect { Target: EffectTargetType.TargetEnemy });
}
