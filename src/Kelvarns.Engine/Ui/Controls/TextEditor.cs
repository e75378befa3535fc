using System.Globalization;

namespace Kelvarns.Engine.Ui.Controls;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Mark { get; private set; }

    public int MaxLength { get; set; } = 200;

    public Func<char, bool> Accepts { get; set; } = _ => true;

    public Range Selection => Math.Min(Caret, Mark)..Math.Max(Caret, Mark);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = selecting ? Mark : Caret;
    }

    /// <summary>Moves one whole character back or forth; without <paramref name="selecting"/> a selection collapses to that side.</summary>
    public void Move(int direction, bool selecting)
    {
        var collapsed = direction < 0 ? Selection.Start.Value : Selection.End.Value;
        var stops = StringInfo.ParseCombiningCharacters(Text);
        var next = direction < 0 ? stops.LastOrDefault(stop => stop < Caret) : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
        MoveTo(Caret != Mark && !selecting ? collapsed : next, selecting);
    }

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public void Erase(int direction)
    {
        if (Caret == Mark)
        {
            Move(direction, selecting: true);
        }

        ReplaceSelection("");
    }

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as is allowed and fits.</summary>
    public void Insert(string typed)
    {
        var room = MaxLength - (Text.Length - Math.Abs(Caret - Mark));
        var allowed = string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts(letter)).Take(room));
        if (allowed.Length > 0 && char.IsHighSurrogate(allowed[^1]))
        {
            allowed = allowed[..^1];
        }

        if (allowed.Length > 0)
        {
            ReplaceSelection(allowed);
        }
    }

    private void ReplaceSelection(string replacement)
    {
        var before = Text[..Selection.Start] + replacement;
        Text = before + Text[Selection.End..];
        MoveTo(before.Length, selecting: false);
    }
}
