namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>The hand on screen: deals cards from the deck into a fan, and sends them away again.</summary>
public sealed class HandPresentationSystem(GameBootstrap battle) : Widget
{
    private const float DealSeconds = 0.2f;

    private readonly Queue<CardObject> undealt = new();
    private Routine? deal;
    private CardObject? highlighted;

    /// <summary>From left to right, with those that are still to leave the deck.</summary>
    public List<CardObject> handCards { get; } = [];

    public bool isAnimating => deal?.IsRunning == true;

    /// <summary>The card that the player holds.</summary>
    public CardObject? SelectedCard =>
        battle.cardWithArrowSelectionSystem.SelectedCard ?? battle.cardWithoutArrowSelectionSystem.SelectedCard;

    public bool CanPlay(CardObject card) =>
        CardUtils.CardCanBePlayed(card.Template, battle.manaResetSystem.Mana) && battle.deckDrawingSystem.CanUseCard(card.RuntimeCard);

    public void CreateCardsInHand(List<RuntimeCard> cards)
    {
        foreach (var card in cards)
        {
            var view = Add(new CardObject(
                card, pressed => battle.SelectionFor(pressed).Pick(pressed), (held, point) => battle.SelectionFor(held).Release(point)));
            handCards.Add(view);
            undealt.Enqueue(view);
        }

        ArrangeHandCards();
        deal = isAnimating ? deal : Run(AnimateCardsFromDeckToHand());
    }

    /// <summary>Shows a played card over the field, then sends it to the discard pile.</summary>
    public void MoveCardToDiscardPile(CardObject card)
    {
        handCards.Remove(card);
        card.FlyTo(battle.hud.discardPileWidget.Centre, new CardPose(Display.Current.Size * new Vector2(0.47f, 0.27f), 0, 0.85f));
        ArrangeHandCards();
    }

    /// <summary>Unplayed cards go back into the deck.</summary>
    public void DiscardHand()
    {
        battle.cardWithArrowSelectionSystem.Cancel();
        battle.cardWithoutArrowSelectionSystem.Cancel();
        battle.autoPlaySystem.StopRoutines();
        handCards.ForEach(card => card.FlyTo(battle.hud.deckWidget.Centre));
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

        var foremost = SelectedCard ?? Input.Current.Hovered as CardObject;
        if (foremost != highlighted)
        {
            highlighted = foremost;
            handCards.ForEach(static card => card.BringToFront());
            foremost?.BringToFront();
        }
    }

    private void ArrangeHandCards()
    {
        foreach (var (index, card) in handCards.Index())
        {
            card.SetSlot(index, handCards.Count);
        }
    }

    private IEnumerable<Wait> AnimateCardsFromDeckToHand()
    {
        while (undealt.TryDequeue(out var card))
        {
            card.DealFrom(battle.hud.deckWidget.Centre);
            yield return Wait.Seconds(DealSeconds);
        }
    }
}
