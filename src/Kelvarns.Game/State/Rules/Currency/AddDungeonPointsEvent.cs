/*
 * Adds to the player's dungeon points, with a toast and a sync only for a positive value.
 */
namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Credits the points earned in a dungeon.</summary>
public static class AddDungeonPointsEvent
{
    public static void Exec(int value)
    {
        var player = PlayerCharacter.Current;
        // Summing as long lets an overflow stop at int.MaxValue instead of wrapping.
        player.dungeonPoints = int.CreateSaturating((long)player.dungeonPoints + value);
        if (value > 0)
        {
            NotificationController.Instance.SetNotification(Texts.Format("+{0} Dungeon Points.", value), NotificationType.INFO);
            PlayerRepository.UpdateDungeonPoints();
        }
    }
}
