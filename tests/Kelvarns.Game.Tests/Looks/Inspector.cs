using System.Text.RegularExpressions;

namespace Kelvarns.Game.Tests.Looks;

/// <summary>Finds what is wrong with the texts on the screen as it stands.</summary>
public sealed partial class Inspector
{
    private const float Slack = 2;

    private readonly HashSet<string> vocabulary =
        ShippedContent.ReadPolish().Values.SelectMany(WordsOf).ToHashSet(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Faults()
    {
        var labels = Sight.Present().OfType<Label>().Where(label => label.ShownText.Length > 0).ToList();

        // The names of players turn up inside translated sentences too.
        vocabulary.UnionWith(labels.Where(IsVerbatim).SelectMany(label => WordsOf(label.ShownText)));
        return labels.SelectMany(label => FaultsOf(label).Select(fault => $"\"{label.ShownText.ReplaceLineEndings(" ")}\" {fault}"));
    }

    private static IEnumerable<string> WordsOf(string text) => Word().Matches(text).Select(word => word.Value);

    /// <summary>Toasts and questions are plain as well, but only after their translation.</summary>
    private static bool IsVerbatim(Label label) => label.Plain && !label.Lineage().OfType<NotificationController>().Any();

    /// <summary>The dialog or window that has to hold the label; none for what scrolls or stands in the world.</summary>
    private static SKRect? RoomOf(Label label) =>
        label.Lineage().FirstOrDefault(holder => holder is Widget { Clips: true } or Dialog or Layer)
            is Widget { Clips: false } room ? SKRect.Inflate(room.ScreenBounds, Slack, Slack) : null;

    /// <summary>Two letters or more, unless they are a Roman numeral.</summary>
    [GeneratedRegex(@"\b(?![IVX]+\b)\p{L}{2,}")]
    private static partial Regex Word();

    private IEnumerable<string> FaultsOf(Label label)
    {
        if (label.IsCut)
        {
            yield return "is cut short";
        }

        if (RoomOf(label)?.Contains(label.ScreenBounds) == false)
        {
            yield return "lies outside its dialog or the window";
        }

        // Going by words, not by whole entries, also catches English that was put into a translated pattern.
        if (AppVersionManager.Instance.GameLanguage == GameLanguage.POLISH
            && WordsOf(label.ShownText).FirstOrDefault(word => !vocabulary.Contains(word)) is { } stranger)
        {
            yield return $"is not translated: no entry has the word \"{stranger}\"";
        }
    }
}
