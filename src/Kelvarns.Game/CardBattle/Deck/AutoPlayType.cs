namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Which kinds of card automatic play reaches for first.</summary>
public enum AutoPlayType
{
    OFFENSIVE,
    BALANCED,
    DEFENSIVE,
}
