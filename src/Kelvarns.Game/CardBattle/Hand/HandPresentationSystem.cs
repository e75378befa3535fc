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

    public void CreateCardsInHand(List<RuntimeCard> cards)
    {
        foreach (var card in cards.Select(CreateCardGo))
        {
            handCards.Add(card);
            undealt.Enqueue(card);
        }

        RearrangeHand();
        deal = isAnimating ? deal : Run(AnimateCardsFromDeckToHand());
    }

    public void RemoveCardFromHand(CardObject card)
    {
        handCards.Remove(card);
        RearrangeHand();
    }

    /// <summary>Shows a played card over the field, then sends it to the discard pile.</summary>
    public void MoveCardToDiscardPile(CardObject card) =>
        card.FlyTo(battle.hud.discardPileWidget.Centre, new CardPose(Display.Current.Size * ShowPlace, 0, ShowScale));

    public void MoveHandToDiscardPile() => MoveHandTo(battle.hud.discardPileWidget);

    /// <summary>The next deal picks from the whole deck again, the unplayed cards included.</summary>
    public void OnPlayerTurnEnded() => MoveHandTo(battle.hud.deckWidget);

    protected override void OnLateUpdate()
    {
        var canAct = battle.turnManagementSystem.CanPlayerAct;
        Interactable = canAct && !isAnimating;
        foreach (var card in handCards)
        {
            card.IsGlowEnabled = canAct && CanPlay(card);
        }

        HighlightCard(SelectedCard ?? Input.Current.Hovered as CardObject);
    }

    private CardObject CreateCardGo(RuntimeCard card) => Add(new CardObject(
        card, pressed => battle.SelectionFor(pressed).Pick(pressed), (held, point) => battle.SelectionFor(held).Release(point)));

    private void MoveHandTo(PileWidget pile)
    {
        battle.cardWithArrowSelectionSystem.Cancel();
        battle.cardWithoutArrowSelectionSystem.Cancel();
        handCards.ForEach(card => card.FlyTo(pile.Centre));
        handCards.Clear();
        undealt.Clear();
    }

    /// <summary>Draws one card, or none, over the others, which overlap from left to right.</summary>
    private void HighlightCard(CardObject? foremost)
    {
        if (foremost != highlighted)
        {
            highlighted = foremost;
            handCards.ForEach(static card => card.BringToFront());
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
