namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>The kind of a toast, which gives it its colour.</summary>
public enum NotificationType
{
    INFO,
    WARNING,
    ERROR,
    SUCCESS,
}
