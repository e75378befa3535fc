namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Charges the player gold. Whoever raises it has checked the funds.</summary>
public static class RemoveGoldEvent
{
    public static void Exec(int value)
    {
        PlayerCharacter.Current.DecrementGold(value);
        PlayerRepository.UpdateGold();
        NotificationController.Instance.SetNotification(Texts.Format("-{0} gold.", value), NotificationType.INFO);
    }
}
