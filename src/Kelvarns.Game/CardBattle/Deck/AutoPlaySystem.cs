using Kelvarns.Game.CardBattle.Hand;

namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Plays each new hand by itself, kind by kind, and ends the turn at a card that has become too dear.</summary>
public sealed class AutoPlaySystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float PlaySeconds = 1.5f;

    private List<CardObject> availableCards = [];

    public AutoPlayType currentAutoPlayType { get; set; } = AutoPlayType.BALANCED;

    public bool isAutoPlayEnabled { get; private set; }

    private CardType[] TypeOrder => currentAutoPlayType switch
    {
        AutoPlayType.OFFENSIVE => [CardType.Attack, CardType.Power, CardType.Skill],
        AutoPlayType.BALANCED => [CardType.Power, CardType.Attack, CardType.Skill],
        _ => [CardType.Power, CardType.Skill, CardType.Attack],
    };

    /// <summary>It begins with the next hand.</summary>
    public void EnableAutoPlay() => isAutoPlayEnabled = true;

    public void DisableAutoPlay()
    {
        isAutoPlayEnabled = false;
        StopRoutines();
    }

    /// <summary>Takes over the present hand, if automatic play is on.</summary>
    public void RegisterCardsInHand()
    {
        SetAvailableCards();
        DoAutoPlayMove();
    }

    private void SetAvailableCards() => availableCards = [.. TypeOrder.SelectMany(GetCardsByType)];

    private IEnumerable<CardObject> GetCardsByType(CardType type) =>
        Hand.handCards.Where(card => card.Template.Type == type && Hand.CanPlay(card));

    private void DoAutoPlayMove()
    {
        StopRoutines();
        if (isAutoPlayEnabled && Turns.isReadyForAutoBattle)
        {
            After(PlaySeconds, PlayCard);
        }
    }

    // With no card left the turn stays the player's, who may spend the rest of the mana with another hero.
    private void PlayCard()
    {
        if (!Turns.CanPlayerAct || availableCards.Find(Hand.handCards.Contains) is not { } card)
        {
            return;
        }

        if (Hand.CanPlay(card))
        {
            Battle.SelectionFor(card).DoAutoPlay(card);
            DoAutoPlayMove();
        }
        else
        {
            Turns.EndPlayerTurn();
        }
    }
}
