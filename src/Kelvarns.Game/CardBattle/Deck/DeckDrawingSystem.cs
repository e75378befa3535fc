namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Deals the hand. Drawing never uses the deck up: each deal picks anew from all of it.</summary>
public sealed class DeckDrawingSystem(GameBootstrap battle) : BaseSystem(battle)
{
    public const int HandSize = 4;

    private readonly Dictionary<(int HeroId, string Card), int> cardUsage = [];

    public List<RuntimeCard> deck { get; private set; } = [];

    /// <summary>What the hero has played since it took the field. It is only there to be looked at.</summary>
    public List<RuntimeCard> discardPile { get; } = [];

    /// <summary>Builds the deck of the hero on the field anew.</summary>
    public void LoadDeck() => AggressiveLoadDeck(CardBattleCards.Current.CreatePlayerDeck((HeroTemplate)Player.Template));

    /// <summary>For a hero who has just taken the field. The hand that it left with, if given, is its deck until the turn ends.</summary>
    public void ChangeDeck(List<RuntimeCard>? keptHand)
    {
        discardPile.Clear();
        if (keptHand is null)
        {
            LoadDeck();
        }
        else
        {
            AggressiveLoadDeck(keptHand);
        }
    }

    /// <summary>Adds different cards of the deck to the hand. A picked card that is used up leaves a gap.</summary>
    public void DrawCardsFromDeck(int amount)
    {
        if (Turns.CanPlayerAct)
        {
            Hand.CreateCardsInHand([.. deck.Shuffled().Take(Math.Min(amount, HandSize)).Where(CanUseCard)]);
            Battle.autoPlaySystem.RegisterCardsInHand();
        }
    }

    public bool CanUseCard(RuntimeCard card) =>
        card.Template.MaxUsages <= 0 || cardUsage.GetValueOrDefault(UsageKey(card)) < card.Template.MaxUsages;

    public void MoveCardToDiscardPile(RuntimeCard card)
    {
        cardUsage[UsageKey(card)] = cardUsage.GetValueOrDefault(UsageKey(card)) + 1;
        discardPile.Add(card);
        ShowPiles();
    }

    private (int, string) UsageKey(RuntimeCard card) => (Battle.battlefield.currentHeroId, card.Template.Name);

    private void AggressiveLoadDeck(List<RuntimeCard> cards)
    {
        deck = cards;
        ShowPiles();
    }

    private void ShowPiles()
    {
        Battle.hud.deckWidget.SetAmount(deck.Count);
        Battle.hud.discardPileWidget.SetAmount(discardPile.Count);
    }
}
