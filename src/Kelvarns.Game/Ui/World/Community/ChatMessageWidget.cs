using System.Text.RegularExpressions;

namespace Kelvarns.Game.Ui.World.Community;

/// <summary>One line of the chat. A line sent from the game carries its sender inside its text.</summary>
public sealed partial class ChatMessageWidget() : MessageLine(tallestText: 260)
{
    private const string GameMessageTag = "[Game Message]";

    /// <summary>What goes before the text of a line sent from the game.</summary>
    public static string SignatureOf(string sender) => $"{GameMessageTag} {sender}: ";

    public void SetInfo(CommunityMessage message)
    {
        // A name may hold blanks and colons, which the patterns cannot read; they are for lines relayed under another author.
        var signature = SignatureOf(message.author);
        var (author, content) = message.content switch
        {
            var text when text.StartsWith(signature, StringComparison.Ordinal) => (message.author, text[signature.Length..]),
            var text when ContainsGameMessage(text) => (ExtractUsername(text), ExtractMessageContent(text)),
            var text => (message.author, text),
        };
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
