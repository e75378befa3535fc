using Kelvarns.Game.CardBattle.Hand;

namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Plays each new hand by itself, kind by kind, and ends the turn when it can go no further.</summary>
public sealed class AutoPlaySystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float PlaySeconds = 1.5f;

    public AutoPlayType currentAutoPlayType { get; set; } = AutoPlayType.BALANCED;

    private CardType[] TypeOrder => currentAutoPlayType switch
    {
        AutoPlayType.OFFENSIVE => [CardType.Attack, CardType.Power, CardType.Skill],
        AutoPlayType.BALANCED => [CardType.Power, CardType.Attack, CardType.Skill],
        _ => [CardType.Power, CardType.Skill, CardType.Attack],
    };

    /// <summary>Takes over the present hand, if the player has automatic play on.</summary>
    public void RegisterCardsInHand()
    {
        StopRoutines();
        if (PlayerCharacter.Current.isAutoPlay && Turns.isReadyForAutoBattle)
        {
            var availableCards = Hand.handCards.Where(Hand.CanPlay).OrderBy(card => Array.IndexOf(TypeOrder, card.Template.Type));
            Run(PlayCards([.. availableCards]));
        }
    }

    private IEnumerable<Wait> PlayCards(List<CardObject> availableCards)
    {
        yield return Wait.Seconds(PlaySeconds);

        // The player may have played some of them meanwhile.
        foreach (var card in availableCards.Where(Hand.handCards.Contains).TakeWhile(card => Turns.CanPlayerAct && Hand.CanPlay(card)))
        {
            Battle.SelectionFor(card).DoAutoPlay(card);
            yield return Wait.Seconds(PlaySeconds);
        }

        if (Turns.CanPlayerAct)
        {
            Turns.EndPlayerTurn();
        }
    }
}
