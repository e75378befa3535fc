using Kelvarns.Game.CardBattle.Hud;

namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>The hand on screen: deals cards from the deck into a fan, and sends them away again.</summary>
public sealed class HandPresentationSystem(GameBootstrap battle) : Widget
{
    private const float DealSeconds = 0.2f;
    private const float ShowScale = 0.85f;

    private static readonly Vector2 ShowPlace = new(0.47f, 0.27f);

    private readonly Queue<CardObject> undealt = new();
    private Routine? deal;
    private CardObject? highlighted;

    /// <summary>From left to right, with those that are still to leave the deck.</summary>
    public List<CardObject> handCards { get; } = [];

    public bool isAnimating => deal?.IsRunning == true;

    public bool HasSelectedCard => SelectedCard is not null;

    private CardObject? SelectedCard =>
        battle.cardWithArrowSelectionSystem.SelectedCard ?? battle.cardWithoutArrowSelectionSystem.SelectedCard;

    public bool CanPlay(CardObject card) =>
        CardUtils.CardCanBePlayed(card.Template, battle.manaResetSystem.Mana) && battle.deckDrawingSystem.CanUseCard(card.RuntimeCard);

    /// <summary>Adds the cards to those already held. Cards that arrive during a deal join it.</summary>
    public List<CardObject> CreateCardsInHand(List<RuntimeCard> cards)
    {
        var created = cards.ConvertAll(CreateCardGo);
        foreach (var card in created)
        {
            handCards.Add(card);
            undealt.Enqueue(card);
        }

        RearrangeHand();
        deal = isAnimating ? deal : Run(AnimateCardsFromDeckToHand());
        return created;
    }

    public void RemoveCardFromHand(CardObject card)
    {
        handCards.Remove(card);
        RearrangeHand();
    }

    /// <summary>Shows a played card over the field, then sends it to the discard pile.</summary>
    public void MoveCardToDiscardPile(CardObject card) =>
        card.FlyTo(battle.hud.discardPileWidget.Centre, new CardPose(Display.Current.Size * ShowPlace, 0, ShowScale));

    /// <summary>Empties the hand, as a hero leaves the field or the battle ends. Nothing else takes a card that was not played.</summary>
    public void MoveHandToDiscardPile()
    {
        battle.cardWithArrowSelectionSystem.Cancel();
        battle.cardWithoutArrowSelectionSystem.Cancel();
        handCards.ForEach(card => card.FlyTo(battle.hud.discardPileWidget.Centre));
        handCards.Clear();
        undealt.Clear();
    }

    protected override void OnLateUpdate()
    {
        var canAct = battle.turnManagementSystem.CanPlayerAct;
        Interactable = canAct && !isAnimating;
        foreach (var card in handCards)
        {
            card.IsGlowEnabled = canAct && CanPlay(card);
        }

        HighlightCard(SelectedCard ?? (Input.Current.Hovered is CardObject ? CardAt(Input.Current.Pointer) : null));
    }

    private CardObject CreateCardGo(RuntimeCard card) => Add(new CardObject(card, Pick, Release));

    /// <summary>
    /// The card under a point, judged by the fan at rest: a raised card covers its neighbours, and they must stay within reach
    /// however many overlap. Above the fan, a raised card is under the point where it stands.
    /// </summary>
    private CardObject? CardAt(Vector2 point) =>
        handCards.FindLast(card => card.RestsUnder(point)) ?? (highlighted is { } raised && raised.Covers(point) ? raised : null);

    private void Pick(CardObject pressed)
    {
        var card = CardAt(Input.Current.Pointer) ?? pressed;
        battle.SelectionFor(card).Pick(card);
    }

    private void Release(Vector2 point)
    {
        battle.cardWithArrowSelectionSystem.Release(point);
        battle.cardWithoutArrowSelectionSystem.Release(point);
    }

    /// <summary>Draws one card, or none, over the others, which overlap from left to right.</summary>
    private void HighlightCard(CardObject? foremost)
    {
        if (foremost != highlighted)
        {
            highlighted = foremost;
            foreach (var card in handCards)
            {
                card.IsRaised = card == foremost;
                card.BringToFront();
            }

            foremost?.BringToFront();
        }
    }

    private void RearrangeHand()
    {
        foreach (var (index, card) in handCards.Index())
        {
            card.SetSlot(index, handCards.Count);
        }
    }

    private IEnumerable<Wait> AnimateCardsFromDeckToHand()
    {
        battle.changeHeroSystem.BlockPossibilityOfChangeCharacter();
        while (undealt.TryDequeue(out var card))
        {
            card.DealFrom(battle.hud.deckWidget.Centre);
            yield return Wait.Seconds(DealSeconds);
        }

        battle.changeHeroSystem.OnCardsAnimationComplete();
    }
}
