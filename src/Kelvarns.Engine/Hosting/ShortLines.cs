namespace Kelvarns.Engine.Hosting;

/// <summary>Breaks plain text into lines for boxes that do not wrap it themselves, such as the system's message box.</summary>
public static class ShortLines
{
    /// <summary>
    /// Breaks between words so that no line is longer than <paramref name="width"/> characters; a word longer than that, such as a
    /// path, is cut after a slash where it has one, and else wherever it must be.
    /// </summary>
    public static string Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Pieces(word, width)))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    private static IEnumerable<string> Pieces(string word, int width)
    {
        while (word.Length > width)
        {
            var slash = word.LastIndexOf('/', width - 1);
            var cut = slash > 0 ? slash + 1 : width;
            yield return word[..cut];
            word = word[cut..];
        }

        yield return word;
    }
}
