namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Pays the player gold, which also counts toward the mission chains.</summary>
public static class AddGoldEvent
{
    public static void Exec(int value)
    {
        PlayerCharacter.Current.IncrementGold(value);
        PlayerRepository.UpdateGold();
        MissionProgress.Report(ArtifactDungeonMissionType.GOLD, value);
        if (value > 0)
        {
            NotificationController.Instance.SetNotification(Texts.Format("+{0} gold.", value), NotificationType.INFO);
        }
    }
}
