/*
 * Parse walks the tags once, copying the text between them and noting a colour for each character
 * copied, with a stack so that an inner colour gives way to the outer one when it closes.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Kelvarns.Engine.Drawing.Typography;

/// <summary>Colour runs inside a text, written <c>&lt;color=#rrggbb&gt;so&lt;/color&gt;</c>.</summary>
public static partial class Markup
{
    public static string Colored(string text, SKColor color) => $"<color=#{(uint)color & 0xffffff:x6}>{text}</color>";

    /// <summary>The text without its tags, and for each of its characters the colour that a tag gave it.</summary>
    internal static (string Text, SKColor?[]? Colors) Parse(string source)
    {
        if (!source.Contains("<color=", StringComparison.Ordinal))
        {
            return (source, null);
        }

        var text = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor?>();
        var position = 0;
        foreach (Match tag in Tags().Matches(source))
        {
            // The text before a tag belongs to the colour open until then, so it is taken before
            // the push or pop.
            Take(tag.Index);
            position += tag.Length;
            if (tag.Groups[1].Success)
            {
                open.Push(SKColor.Parse(tag.Groups[1].Value));
            }
            else
            {
                // A closing tag with nothing open changes no colour, and a colour left open lasts
                // to the end.
                open.TryPop(out _);
            }
        }

        Take(source.Length);
        return (text.ToString(), [.. colors]);

        void Take(int end)
        {
            text.Append(source, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, end - position));
            position = end;
        }
    }

    /// <summary>
    /// Two further hex digits are matched but not captured, so they leave the text without
    /// affecting the colour.
    /// </summary>
    [GeneratedRegex("<color=(#[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tags();
}
