namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>Whether letting go of a card now would play it.</summary>
public enum CardState
{
    InHand,
    AboutToBePlayed,
}
