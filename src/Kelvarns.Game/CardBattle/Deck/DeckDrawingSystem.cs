namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>Deals the hand. Drawing never uses the deck up: each deal picks anew from all of it.</summary>
public sealed class DeckDrawingSystem(GameBootstrap battle) : BaseSystem(battle)
{
    public const int HandSize = 4;

    private readonly Dictionary<(int HeroId, string Card), int> cardUsage = [];

    public List<RuntimeCard> deck { get; private set; } = [];

    /// <summary>What the hero has played since it took the field. It is only there to be looked at.</summary>
    public List<RuntimeCard> discardPile { get; } = [];

    /// <summary>The hand that a returning hero left with, if given, is its deck until the turn ends.</summary>
    public void LoadPlayerDeck(List<RuntimeCard>? keptHand) => AggressiveLoadDeck(keptHand ?? CreateAndGetPlayerDeckForCurrentHero());

    /// <summary>The deck is the hero's whole card list again; what the hand holds stays in it.</summary>
    public void OnPlayerTurnEnd()
    {
        if (!Turns.isEndOfGame && !Queue.IsCurrentHeroDead())
        {
            AggressiveLoadDeck(CreateAndGetPlayerDeckForCurrentHero());
        }
    }

    public void ClearDeck()
    {
        discardPile.Clear();
        AggressiveLoadDeck([]);
    }

    /// <summary>Adds different cards of the deck to those in the hand. A picked card that is used up leaves a gap.</summary>
    /// <remarks>
    /// Only a battle's end or a fallen hero stops a deal. A card that draws and spends the last mana deals its cards while the
    /// turn is already closing, and they stay in the hand for the next one.
    /// </remarks>
    public void DrawCardsFromDeck(int amount)
    {
        if (!Turns.isEndOfGame && !Queue.IsCurrentHeroDead())
        {
            Battle.autoPlaySystem.RegisterCardsInHand(Hand.CreateCardsInHand([.. SelectRandomCards(Math.Min(amount, HandSize)).Where(CanUseCard)]));
        }
    }

    public bool CanUseCard(RuntimeCard card) =>
        card.Template.MaxUsages <= 0 || cardUsage.GetValueOrDefault(UsageKey(card)) < card.Template.MaxUsages;

    public void MoveCardToDiscardPile(RuntimeCard card)
    {
        SetCardAsUsed(card);
        discardPile.Add(card);
        ShowPiles();
    }

    private List<RuntimeCard> CreateAndGetPlayerDeckForCurrentHero() =>
        CardBattleCards.Current.CreatePlayerDeck((HeroTemplate)Player.Template);

    private IEnumerable<RuntimeCard> SelectRandomCards(int count) => deck.Shuffled().Take(count);

    private void SetCardAsUsed(RuntimeCard card) => cardUsage[UsageKey(card)] = cardUsage.GetValueOrDefault(UsageKey(card)) + 1;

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
