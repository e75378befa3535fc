using Kelvarns.Game.CardBattle.Hand;

namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>
/// Plays the cards dealt in a turn by itself, kind by kind, and ends the turn when it has played them all or a card has become too
/// dear. Cards held from earlier turns are left to the player.
/// </summary>
public sealed class AutoPlaySystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float PlaySeconds = 1.5f;

    private List<CardObject> availableCards = [];
    private readonly List<CardObject> currentTurnCards = [];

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

    /// <summary>Adds the cards just dealt to those of the turn, and plays on if automatic play is on.</summary>
    /// <remarks>A card that draws others leaves the rest of the turn's cards to be played all the same.</remarks>
    public void RegisterCardsInHand(List<CardObject> dealt)
    {
        currentTurnCards.AddRange(dealt);
        RegisterCardsInHand();
    }

    public void OnPlayerTurnEnded() => currentTurnCards.Clear();

    /// <summary>Takes over the turn's cards again, once it is settled who moves first.</summary>
    public void RegisterCardsInHand()
    {
        SetAvailableCards();
        DoAutoPlayMove();
    }

    private void SetAvailableCards() => availableCards = [.. TypeOrder.SelectMany(GetCardsByType)];

    private IEnumerable<CardObject> GetCardsByType(CardType type) =>
        currentTurnCards.Where(card => card.Template.Type == type && Hand.handCards.Contains(card) && Hand.CanPlay(card));

    private void DoAutoPlayMove()
    {
        StopRoutines();
        if (isAutoPlayEnabled && Turns.isReadyForAutoBattle)
        {
            After(PlaySeconds, PlayCard);
        }
    }

    private void PlayCard()
    {
        if (!Turns.CanPlayerAct)
        {
            return;
        }

        // The player may have played some of them meanwhile.
        var card = availableCards.Find(Hand.handCards.Contains);
        if (card is not null && Hand.CanPlay(card))
        {
            Battle.SelectionFor(card).DoAutoPlay(card);
            DoAutoPlayMove();
        }
        else if (card is not null || !currentTurnCards.Exists(Hand.handCards.Contains))
        {
            // A full team has more mana than a deal costs. Only cards of the deal that could never be paid for leave the turn to the player.
            Turns.EndPlayerTurn();
        }
    }
}
