/*
 * Settles who acts first by an occasional dice game, then shows the tutorial to those who have not
 * completed it. The hero's turn is scheduled before this is asked, so a win merely lets it go on,
 * while a loss ends it through the end-turn button.
 */
namespace Kelvarns.Game.CardBattle;

// Who moves first, and what a newcomer is told once that is settled.
public sealed partial class GameBootstrap
{
    private const int DiceRollPercent = 40;

    private static void ShowTutorial()
    {
        var player = PlayerCharacter.Current;
        if (!player.IsQuestCompleted(QuestMarkers.CardBattleTutorial))
        {
            // The marker is set in the notice's callback, not on showing it, so until that has run
            // the text returns in later battles.
            NotificationController.Instance.Info(
                "You've entered the battlefield. Drag the attack card onto the monster you want to target. Right now, you're fighting solo, but soon you'll recruit new heroes!",
                () => player.MarkQuestCompleted(QuestMarkers.CardBattleTutorial));
        }
    }

    private void DecideWhoStart()
    {
        // Without a dice table, in the development state, or when the 40 percent roll fails, the
        // player simply keeps the first turn.
        if (AppVersionManager.isDevState || DiceRollController.Instance is not { } table || !Helper.PercentRoulette(DiceRollPercent))
        {
            turnManagementSystem.isReadyForAutoBattle = true;
            ShowTutorial();
            return;
        }

        NotificationController.Instance.SetNotification(
            "Fortune favors another. Let chance decide who initiates this battle.", NotificationType.WARNING);
        table.OpenTable(DiceRollDifficulty.HIGH, winAction: null, OnDiceTableClosed, preventUpdateGambitTime: true);
    }

    private void OnDiceTableClosed(bool isWin)
    {
        if (isWin)
        {
            NotificationController.Instance.SetNotification("You are full of luck today...", NotificationType.SUCCESS);
            turnManagementSystem.isReadyForAutoBattle = true;
            // The hand may have been dealt while the table was open, before automatic play was
            // declared ready, so its cards are registered now.
            autoPlaySystem.RegisterCardsInHand();
        }
        else
        {
            hud.endTurnButton.ForceTriggerButton();
            NotificationController.Instance.SetNotification("Enemy turn begin...", NotificationType.ERROR);
        }

        ShowTutorial();
    }
}
