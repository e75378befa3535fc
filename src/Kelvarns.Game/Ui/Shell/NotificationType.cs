namespace Kelvarns.Game.Ui.Shell;

/// <summary>The kind of a toast.</summary>
public enum NotificationType
{
    INFO,
    WARNING,
    ERROR,
    SUCCESS,
}
