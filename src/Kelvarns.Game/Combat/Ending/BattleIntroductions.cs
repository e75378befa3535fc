/*
 * Decides which introduction a player sees next from two quest markers in the player's record.
 * EndBattlePopup calls OfferNext on Continue, after a win or a defeat alike. Each call offers at
 * most one gift, the dragon before the second hero, and once both markers are set it does nothing.
 */
namespace Kelvarns.Game.Combat.Ending;

/// <summary>The two gifts that a new player is given after a battle, one after each of the first two.</summary>
internal static class BattleIntroductions
{
    private const int SecondHeroId = 1;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public static void OfferNext()
    {
        if (!Player.IsQuestCompleted(QuestMarkers.DragonIntroduced))
        {
            // The grant is handed over as a callback, and the marker is set only inside it, so
            // showing the message does not by itself use up the gift.
            NotificationController.Instance.Info(
                "In Kelvarns, dragons provide powerful support. Collect and activate a dragon soul to summon a dragon for a limited time, then defeat monsters or obtain dragon soul fragments on game maps to replenish Dragon Soul. Now you get 1x Azurix Soul and it becomes active immediately! Use Dragon Soul in your next fight!",
                GrantDragon);
        }
        else if (!Player.IsQuestCompleted(QuestMarkers.SecondHeroGranted))
        {
            NotificationController.Instance.Info(
                "Hey! You did a great job with that Cryptorat! But in Kelvarns, you don't always have to fight alone — Olaf joins your team, and you can use him on the battlefield!",
                GrantSecondHero);
        }
    }

    private static void GrantDragon()
    {
        Player.MarkQuestCompleted(QuestMarkers.DragonIntroduced);
        PlayerEvents.OnAddItemToEqItems(EqItem.Of(ItemIds.Dragon));
        // Follows the add, so that the item is already owned when it is used.
        PlayerEvents.OnUseItem(EqItem.Of(ItemIds.Dragon));
        PlayerEvents.OnAddDragonSoul(100);
    }

    private static void GrantSecondHero()
    {
        Player.MarkQuestCompleted(QuestMarkers.SecondHeroGranted);
        Player.AddNewHero(SecondHeroId);
        // The hero has to join the player before a slot can refer to it.
        Player.ChangeHeroSlot(SecondHeroId, heroSlot: 1);
        UserInterfaceController.Instance.UpdateTopBar();
    }
}
