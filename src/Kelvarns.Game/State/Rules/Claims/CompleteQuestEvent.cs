/*
 * Marks the quest completed before anything is moved, so a second call for it stops at the first
 * check. Loot then leaves the inventory before reward items enter it, and gold, experience and
 * prosperity go through their own events only when above zero.
 */
namespace Kelvarns.Game.State.Rules.Claims;

/// <summary>Takes a quest's loot and pays its rewards, once.</summary>
public static class CompleteQuestEvent
{
    public static void Exec(Quest currentQuest)
    {
        var player = PlayerCharacter.Current;
        if (player.IsQuestCompleted(currentQuest.id))
        {
            return;
        }

        player.MarkQuestCompleted(currentQuest.id);
        ItemStacks.Take(currentQuest.lootItems, currentQuest.lootItemsCount);
        ItemStacks.Give(currentQuest.rewardItems, currentQuest.rewardItemsCount);
        if (currentQuest.rewardGold > 0)
        {
            PlayerEvents.OnAddGold(currentQuest.rewardGold);
        }

        if (currentQuest.rewardExp > 0)
        {
            // Map 0 means no level cap, so no hero's share is withheld.
            PlayerEvents.OnAddExp(currentQuest.rewardExp, battleMapId: 0);
        }

        if (currentQuest.rewardProsperity > 0)
        {
            PlayerEvents.OnAddProsperity(currentQuest.rewardProsperity);
        }

        NotificationController.Instance.SetNotification("Congratulations, Kelvarn! You have completed new quest!", NotificationType.INFO);
    }
}
