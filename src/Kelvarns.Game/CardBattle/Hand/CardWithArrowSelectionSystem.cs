namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>A card that needs an enemy waits above the hand while the player aims an arrow from it.</summary>
public sealed class CardWithArrowSelectionSystem(GameBootstrap battle) : CardSelectionSystem(battle)
{
    private const float AimingScale = 1.15f;

    private TargetingArrow Arrow => Battle.hud.targetingArrow;

    public override void Cancel()
    {
        base.Cancel();
        Arrow.Active = false;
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

        Arrow.Active |= HasRisen(pointer);
        var bounds = card.ScreenBounds;
        var enemy = Battle.battlefield.EnemyAt(pointer);
        card.Held = Arrow.Active ? CardPose.Raised(Display.Current.Size.X / 2, AimingScale) : null;
        card.IsAboutToBePlayed = enemy is not null;
        Arrow.Aim(new Vector2(bounds.MidX, bounds.Top), pointer, enemy?.View.Figure);
    }
}
