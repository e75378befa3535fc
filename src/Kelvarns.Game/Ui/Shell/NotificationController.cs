/*
 * Gives callers an instance through PerRun.Shared, so that they need not hold or pass one.
 */
namespace Kelvarns.Game.Ui.Shell;

/// <summary>Toasts and confirmations.</summary>
public sealed class NotificationController
{
    public static NotificationController Instance => PerRun.Shared<NotificationController>();

    public void SetNotification(string text, NotificationType type)
    {
        // SEAM
    }
}
