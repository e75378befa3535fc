namespace Kelvarns.LocalServer.Protocol;

/// <summary>Text that players write for others to read: names and chat lines.</summary>
internal static class PlainText
{
    /// <summary>
    /// Leaves out control characters and the marks that override or isolate the direction of the text, which could make a line
    /// read as another player's or turn what follows it backwards.
    /// </summary>
    public static string Clean(string text) => text.Any(IsHidden) ? string.Concat(text.Where(character => !IsHidden(character))) : text;

    private static bool IsHidden(char character) => char.IsControl(character)
        || character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C';
}
