/*
 * Stops at once if today's reward is already claimed; otherwise it records the day, hands the item
 * over through PlayerEvents and syncs. A premium account then gets extra potions through the same
 * event.
 */
namespace Kelvarns.Game.State.Rules.Claims;

/// <summary>Pays today's reward, once, and starts the cycle again after its last day.</summary>
public static class ClaimDailyRewardEvent
{
    private const int DaysInCycle = 7;
    private const int PremiumPotions = 5;

    public static void Exec(int dayIndex, EqItem eqItem)
    {
        var player = PlayerCharacter.Current;
        if (player.hasDailyClaimed)
        {
            return;
        }

        player.hasDailyClaimed = true;
        player.dailyRewards.Add(dayIndex);
        // The seventh entry empties the list at once, so the next claim is again the first of a
        // cycle.
        if (player.dailyRewards.Count == DaysInCycle)
        {
            player.dailyRewards = [];
        }

        PlayerEvents.OnAddItemToEqItems(eqItem);
        PlayerRepository.UpdateDailyRewards();
        if (player.isPacc)
        {
            NotificationController.Instance.SetNotification(
                "Claimed 5x Prosperity Potions from Premium Account bonus!", NotificationType.SUCCESS);
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(ItemIds.ProsperityPotion, PremiumPotions));
        }
    }
}
