/*
 * Adds the value and cuts the sum at the cap, so 90 plus 20 is stored as 100, then shows a toast
 * and syncs.
 */
namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Raises prosperity, up to its cap.</summary>
public static class AddProsperityEvent
{
    public const int MaxProsperity = 100;

    public static void Exec(int value)
    {
        var player = PlayerCharacter.Current;
        player.prosperity = Math.Min(player.prosperity + value, MaxProsperity);
        NotificationController.Instance.SetNotification(Texts.Format("Prosperity blooms by {0}.", value), NotificationType.SUCCESS);
        PlayerRepository.UpdateProsperity();
    }
}
