using Kelvarns.Game.CardBattle.Fighters;

namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>Takes a card from the player's press to its play, or back into the fan.</summary>
public abstract class CardSelectionSystem(GameBootstrap battle) : BaseSystem(battle)
{
    /// <summary>How far the pointer must rise from its press, in design pixels, to take a card out of the hand.</summary>
    private const float CardSelectionDetectionOffset = 60;

    public CardObject? SelectedCard { get; private set; }

    public void Pick(CardObject card)
    {
        if (Turns.CanPlayerAct && Hand.CanPlay(card))
        {
            SelectedCard = card;
        }
    }

    public void Release(Vector2 point)
    {
        var card = SelectedCard;
        Cancel();
        if (card is not null && Turns.CanPlayerAct && Hand.CanPlay(card))
        {
            Drop(card, point);
        }
    }

    public virtual void Cancel()
    {
        SelectedCard?.Reset();
        SelectedCard = null;
    }

    /// <summary>Plays a card without the pointer, on the first living enemy if it needs one.</summary>
    public void DoAutoPlay(CardObject card)
    {
        Cancel();
        PlaySelectedCard(card, Enemies.Find(enemy => !enemy.Character.IsDead()));
    }

    protected static bool HasRisen(Vector2 point) => Input.Current.PressPoint.Y - point.Y > CardSelectionDetectionOffset;

    /// <summary>The player has let go of a playable card.</summary>
    protected abstract void Drop(CardObject card, Vector2 point);

    protected void PlaySelectedCard(CardObject card, CardFighter? enemy)
    {
        var mana = Battle.manaResetSystem.Mana;
        mana.SetValue(mana.Value - card.Template.Cost);
        Hand.RemoveCardFromHand(card);
        Hand.MoveCardToDiscardPile(card);
        Battle.deckDrawingSystem.MoveCardToDiscardPile(card.RuntimeCard);
        Battle.characterDeathSystem.ConsumeEqItem(card.RuntimeCard.EqItem?.GameItem);
        Battle.effectResolutionSystem.ResolveCardEffects(card.RuntimeCard, enemy);

        // Asked after the card has worked, since it may have given mana back.
        if (mana.Value <= 0)
        {
            Battle.hud.endTurnButton.ForceTriggerButton();
        }
    }
}
