using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.CardBattle.Deck;

/// <summary>The cards that belong to the card battle itself, and how they and a hero's own make up a deck.</summary>
public sealed class CardBattleCards
{
    /// <summary>Fill up a deck that is smaller than a hand, in turn. The first is an attack, for a deck that has none.</summary>
    public required List<CardTemplate> BasicCards { get; init; }

    /// <summary>What a victory offers. A run remembers its cards by their places here, so new ones go at the end.</summary>
    public required CardLibrary RewardCards { get; init; }

    public static CardBattleCards Current
    {
        get
        {
            if (PerRun.Find<CardBattleCards>() is not { } cards)
            {
                PerRun.Publish(cards = ContentReader.Current.ReadFile<CardBattleCards>("card-battle/cards.json"));
            }

            return cards;
        }
    }

    /// <summary>A hero's skills, the cards of what it wears, and those that the run has won.</summary>
    public List<RuntimeCard> CreatePlayerDeck(HeroTemplate template)
    {
        var won = GameInfo.Instance.SaveData.Deck.Select(RewardCards.Entries.ElementAtOrDefault).OfType<CardLibraryEntry>();
        List<RuntimeCard> deck = [.. BattleDecks.Of(template).Concat(won).Select(entry => Copy(entry.Card, entry.EqItem))];
        for (var next = 0; deck.Count < DeckDrawingSystem.HandSize || (next == 0 && !deck.Exists(IsLastingAttack)); next++)
        {
            deck.Add(Copy(BasicCards[next % BasicCards.Count]));
        }

        return deck;
    }

    /// <summary>Adds a reward card to the deck of every hero, for the rest of the run.</summary>
    public void Grant(CardTemplate card) => GameInfo.Instance.SaveData.Deck.Add(RewardCards.Entries.FindIndex(entry => entry.Card == card));

    private static RuntimeCard Copy(CardTemplate card, EqItem? item = null) =>
        new() { Template = card, EqItem = item, SkillTemplate = card.SkillTemplate };

    private static bool IsLastingAttack(RuntimeCard card) =>
        card.Template.MaxUsages <= 0 && card.Template.Effects.Exists(effect => effect is DealDamageEffect);
}
