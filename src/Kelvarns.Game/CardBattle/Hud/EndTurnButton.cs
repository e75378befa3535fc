/*
 * Ends the player's turn by two routes to EndPlayerTurn. A press does it at once, while
 * ForceTriggerButton, called when a played card leaves no mana, waits 1.5 seconds. The button
 * answers only while the player can act, no cards are being dealt and none is selected.
 */
using Kelvarns.Game.CardBattle.Turns;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Ends the player's turn: at a press, or after a moment when the battle forces it.</summary>
public sealed class EndTurnButton : Widget
{
    private const float ForcedEndSeconds = 1.5f;

    private readonly GameBootstrap battle;
    private readonly Button button;

    public EndTurnButton(GameBootstrap battle)
    {
        this.battle = battle;
        Background = Theme.Well;
        button = Add(new Button("End turn", OnButtonPressed, ButtonStyle.Primary) { Shortcut = Key.Space }.Sized(160, 54));
    }

    private TurnManagementSystem Turns => battle.turnManagementSystem;

    public void ForceTriggerButton()
    {
        if (Turns.CanPlayerAct)
        {
            Turns.isDelayedEndTurnInProgress = true;
            After(ForcedEndSeconds, Turns.EndPlayerTurn);
        }

        // Set even when the player cannot act and no delayed end was started.
        Turns.isReadyForAutoBattle = true;
    }

    protected override void OnLateUpdate() =>
        button.Interactable = Turns.CanPlayerAct && battle.handPresentationSystem is { isAnimating: false, HasSelectedCard: false };

    private void OnButtonPressed() => Turns.EndPlayerTurn();
}
