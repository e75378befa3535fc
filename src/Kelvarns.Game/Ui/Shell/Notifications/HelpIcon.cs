namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>A question mark that shows a help text in the information pane.</summary>
public sealed class HelpIcon : Tappable
{
    private readonly string onTapText;

    public HelpIcon(string onTapText)
    {
        this.onTapText = onTapText;
        (Name, Width, Height, Background, Tapped) = (nameof(HelpIcon), 32, 32, Theme.Pill, ShowHelp);
        Add(new Label("?", TextStyle.Heading));
    }

    private void ShowHelp() => NotificationController.Instance.Info(onTapText);
}
