/*
 * Turns a press on a card into an aimed play. While a card is selected, each update switches the
 * arrow on once the pointer has risen, lifts the card to the middle and marks the enemy under the
 * pointer. Letting go runs Cancel first, then Drop, which plays the card only over an enemy.
 */
namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>A card that needs an enemy waits above the hand while the player aims an arrow from it.</summary>
public sealed class CardWithArrowSelectionSystem(GameBootstrap battle) : CardSelectionSystem(battle)
{
    private const float AimingScale = 1.15f;

    private bool isArrowCreated;

    private TargetingArrow Arrow => Battle.hud.targetingArrow;

    public override void Cancel()
    {
        base.Cancel();
        EnableArrow(false);
    }

    protected override void Drop(CardObject card, Vector2 point)
    {
        if (Battle.battlefield.EnemyAt(point) is { } enemy)
        {
            PlaySelectedCard(card, enemy);
        }
    }

    protected override void OnUpdate()
    {
        var pointer = Input.Current.Pointer;
        if (SelectedCard is not { } card)
        {
            return;
        }

        // Once on, the arrow stays on until Cancel, even if the pointer sinks back below the 60
        // pixels.
        EnableArrow(isArrowCreated || HasRisen(pointer));
        var bounds = card.ScreenBounds;
        var enemy = Battle.battlefield.EnemyAt(pointer);
        card.Held = isArrowCreated ? CardPose.Raised(Display.Current.Size.X / 2, AimingScale) : null;
        card.State = enemy is null ? CardState.InHand : CardState.AboutToBePlayed;
        Arrow.Aim(new Vector2(bounds.MidX, bounds.Top), pointer);
        Arrow.SelectEnemy(enemy?.View.Figure);
    }

    private void EnableArrow(bool arrowEnabled) =>
        (isArrowCreated, Arrow.Active) = (arrowEnabled, arrowEnabled && !Battle.autoPlaySystem.isAutoPlayEnabled);
}
