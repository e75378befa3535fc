/*
 * Passes two gates before paying: a chest already claimed returns silently, and too few open
 * battle points return with a warning. Past both, the claim is recorded and synced first, then the
 * rewards go out through ItemStacks and the popup shows them.
 */
namespace Kelvarns.Game.State.Rules.Claims;

/// <summary>Opens a map's treasure chest, once, when enough of the map's battle points are open.</summary>
public static class ClaimQuestTreasure
{
    public static void Exec(TreasureQuest treasureQuest)
    {
        var player = PlayerCharacter.Current;
        if (player.IsQuestTreasureClaimed(treasureQuest.questId))
        {
            return;
        }

        var needed = treasureQuest.availableFromUnlockedFlagsInBattleMap;
        // Reaching the number exactly is enough: with 5 needed, 4 is refused and 5 opens the
        // chest.
        if (player.GetUnlockedBattlePointsCountInBattleMap(treasureQuest.battleMapId) < needed)
        {
            NotificationController.Instance.SetNotification(
                Texts.Format("You need to unlock {0} Battle Camps on this map first...", needed), NotificationType.WARNING);
            return;
        }

        player.claimedQuestTreasures.Add(treasureQuest.questId);
        PlayerRepository.UpdateQuestTreasure();
        ItemStacks.Give(treasureQuest.rewards, treasureQuest.rewardsCount);
        UserInterfaceController.Instance.GetQuestRewardsPopup().SetInfoAndOpen(treasureQuest);
        NotificationController.Instance.SetNotification(
            "You have unlocked the chest's secrets, unearthing rewards from the darkness!", NotificationType.SUCCESS);
    }
}
