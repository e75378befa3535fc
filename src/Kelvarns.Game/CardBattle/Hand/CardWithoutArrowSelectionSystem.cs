namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>A card that needs no enemy follows the pointer, and is played by letting go of it above the hand.</summary>
public sealed class CardWithoutArrowSelectionSystem(GameBootstrap battle) : CardSelectionSystem(battle)
{
    private const float DraggedScale = 1.1f;

    protected override void Drop(CardObject card, Vector2 point)
    {
        if (HasRisen(point))
        {
            PlaySelectedCard(card, enemy: null);
        }
    }

    protected override void OnUpdate()
    {
        if (SelectedCard is { IsHovered: false } card)
        {
            var pointer = Input.Current.Pointer;
            card.Held = new CardPose(pointer, 0, DraggedScale);
            card.State = HasRisen(pointer) ? CardState.AboutToBePlayed : CardState.InHand;
        }
    }
}
