using System.Text.RegularExpressions;

namespace Kelvarns.Game.Ui.World.Community;

/// <summary>One line of the chat. A line sent from the game carries its sender inside its text.</summary>
public sealed partial class ChatMessageWidget() : MessageLine(tallestText: 260)
{
    public const string GameMessageTag = "[Game Message]";

    public void SetInfo(CommunityMessage message)
    {
        var (author, content) = ContainsGameMessage(message.content)
            ? (ExtractUsername(message.content), ExtractMessageContent(message.content))
            : (message.author, message.content);
        Show(author, content, message.date);
    }

    private static bool ContainsGameMessage(string content) => content.Contains(GameMessageTag, StringComparison.Ordinal);

    private static string ExtractUsername(string content) => SenderPattern().Match(content).Groups[1].Value;

    private static string ExtractMessageContent(string content) => TextPattern().Match(content).Groups[1].Value;

    [GeneratedRegex(@"\[Game Message\] (\w+):")]
    private static partial Regex SenderPattern();

    [GeneratedRegex(": (.+)")]
    private static partial Regex TextPattern();
}
