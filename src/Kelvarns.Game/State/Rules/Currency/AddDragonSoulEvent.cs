/*
 * Does nothing once the soul is full; otherwise it stores the capped sum, then updates the toast,
 * the top bar and the repository.
 */
namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Fills the dragon soul, up to its cap.</summary>
public static class AddDragonSoulEvent
{
    public const int MaxDragonSoul = 100;

    public static void Exec(int value)
    {
        var player = PlayerCharacter.Current;
        if (player.dragonSoul >= MaxDragonSoul)
        {
            return;
        }

        // At 90, a gain of 35 makes 125 and is stored as 100.
        player.dragonSoul = Math.Min(player.dragonSoul + value, MaxDragonSoul);
        NotificationController.Instance.SetNotification(Texts.Format("Dragon Soul blooms by {0}.", value), NotificationType.SUCCESS);
        UserInterfaceController.Instance.GetUserInterfaceTopBar().UpdateDragonSoulBar(value);
        PlayerRepository.UpdateDragonSoul();
    }
}
