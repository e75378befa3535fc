/*
 * Puts a message on a padded card and allows its text a height of 900, leaving the sender's colour
 * and the date to MessageLine.Show.
 */
namespace Kelvarns.Game.Ui.World.Community;

/// <summary>One message of the community panel.</summary>
public sealed class DiscordMessageWidget : MessageLine
{
    public DiscordMessageWidget()
        : base(tallestText: 900) => (Background, Padding) = (Theme.Card, new Insets(Theme.Gap, Theme.SmallGap, Theme.Gap, Theme.SmallGap));

    public void SetInfo(CommunityMessage message) => Show(message.author, message.content, message.date);
}
