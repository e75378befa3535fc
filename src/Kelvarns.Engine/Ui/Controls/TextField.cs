/*
 * Connects a TextEditor, which holds the text, caret and mark, to the pointer, keyboard, clipboard
 * and painter. Typing, key presses and pointer presses pass through Edit, which compares the text
 * before and after; only a difference reaches Refresh and then Changed. Refresh drops the cached
 * layout, and the next Draw rebuilds it. Draw also settles the horizontal scroll, which IndexAt
 * later reads to turn a pointer position into a caret index.
 */
namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A one-line input with a caret, a selection and the clipboard. Name it after the field that holds it.</summary>
public sealed class TextField : Widget
{
    private static readonly Frame FocusedFrame = Theme.Slot with { Edge = Theme.Heading };
    private static readonly TextStyle Style = TextStyle.Body.OneLine with { Size = 20 };

    private readonly TextEditor editor = new();
    private readonly Label placeholder;
    private TextLayout? layout;
    private float scrolled;
    /// <summary>
    /// Phase of the caret's blink: Draw counts from here, so the caret is lit right after an edit.
    /// </summary>
    private double editedAt;

    public TextField(string name, string placeholder = "")
    {
        Name = name;
        this.placeholder = Add(new Label(placeholder, Style) { Color = Theme.Muted.Faded(0.6f) });
        (Height, MinWidth, BlocksInput) = (Theme.ControlHeight, 80, true);
        Padding = new Insets(Left: Theme.Gap, Right: Theme.Gap);
    }

    /// <summary>Setting it calls nothing.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            Refresh();
        }
    }

    public bool IsPassword { get; init; }

    public int MaxLength { get => editor.MaxLength; init => editor.MaxLength = value; }

    /// <summary>Which characters may be entered, for example <c>char.IsAsciiDigit</c>.</summary>
    public Func<char, bool> Accepts { get => editor.Accepts; init => editor.Accepts = value; }

    /// <summary>Called after the player has changed the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Input.Current.Focused == this;

    /// <summary>The text as the player sees it.</summary>
    public string ShownText => IsPassword ? new string('•', Text.Length) : Text;

    /// <summary>Takes the keyboard and selects the whole text.</summary>
    public void Focus()
    {
        Input.Current.Focused = this;
        // With everything selected, the next typed text replaces the old one.
        editor.SelectAll();
    }

    internal void Type(string text) => Edit(() => editor.Insert(text));

    /// <summary>Handles a key while it has the keyboard; returns whether the key was its own.</summary>
    internal bool Press(KeyPress press)
    {
        // Arrows, Home, End and the erasing keys act the same with or without Control. A plain
        // letter has no action here; its text comes in through Type.
        Action? action = (press.Key, press.Control) switch
        {
            (Key.Left or Key.Right, _) => () => editor.Move(press.Key == Key.Left ? -1 : 1, press.Shift),
            (Key.Home or Key.End, _) => () => editor.MoveTo(press.Key == Key.Home ? 0 : Text.Length, press.Shift),
            (Key.Backspace or Key.Delete, _) => () => editor.Erase(press.Key == Key.Backspace ? -1 : 1),
            (Key.A, true) => editor.SelectAll,
            (Key.C or Key.X, true) => () => Copy(cut: press.Key == Key.X),
            (Key.V, true) => () => editor.Insert(Stage.Current.Host.ReadClipboard()),
            _ => null,
        };
        // A repeated Enter, or one without a Submitted handler, goes on to the end and returns
        // false.
        if (press is { Key: Key.Enter, IsRepeat: false } && Submitted is not null)
        {
            Submitted();
            return true;
        }

        Edit(action);
        // Keys without an action, such as a plain letter, still count as the field's own.
        return press.Key is not (Key.Escape or Key.Enter or Key.Tab);
    }

    protected internal override void OnPress(Vector2 point)
    {
        // Takes the keyboard without Focus, because that would select everything instead of
        // placing the caret.
        Input.Current.Focused = this;
        Edit(() => editor.MoveTo(IndexAt(point), selecting: false));
    }

    protected internal override bool OnDragStart() => true;

    /// <summary>
    /// The mark stays where OnPress put it, so the selection spans from there to the pointer. Edit
    /// isn't needed, as the text cannot change.
    /// </summary>
    protected internal override void OnDrag(Vector2 point, Vector2 delta) => editor.MoveTo(IndexAt(point), selecting: true);

    protected override void Draw(Painter painter)
    {
        painter.Draw(HasFocus ? FocusedFrame : Theme.Slot, Area);
        layout ??= new TextLayout(ShownText, Style, markup: false);
        var area = Padding.Shrink(Area);
        // Without focus the caret counts as 0, which scrolls the field back to its start.
        var caret = HasFocus ? XOf(editor.Caret) : 0;
        // The clamp moves the scroll only as far as the caret needs to be in view; the outer
        // minimum leaves no blank after the text's end. With a width of 200, a caret at 250 and a
        // text 260 wide, a scroll of 0 becomes 50.
        scrolled = Math.Min(Math.Clamp(scrolled, caret - area.Width, caret), Math.Max(0, layout.Size.X - area.Width));
        var (left, top) = (area.Left - scrolled, area.MidY - (layout.Size.Y / 2));
        painter.Canvas.Save();
        // Two extra units at the sides keep the 1.5 wide caret whole at either edge.
        painter.Canvas.ClipRect(SKRect.Inflate(area, 2, 0));
        if (HasFocus)
        {
            painter.Canvas.DrawRect(
                new SKRect(left + caret, top, left + XOf(editor.Mark), top + layout.Size.Y), painter.Fill(Theme.Edge.Faded(0.45f)));
            var lit = (Clock.UnscaledTime - editedAt) % 1 < 0.55;
            painter.Canvas.DrawRect(left + caret, top, 1.5f, layout.Size.Y, painter.Fill(Theme.Heading.Faded(lit ? 1 : 0)));
        }

        layout.Draw(painter, left, top);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// A password shows one bullet for each char, so the editor's indices fit the shown text too.
    /// </summary>
    private float XOf(int index) => Fonts.Get(Style.Face, Style.Size).MeasureText((layout?.Text ?? ShownText).AsSpan(0, index));

    /// <summary>
    /// Tries each caret position and takes the nearest, using the same padding and scroll as Draw.
    /// </summary>
    private int IndexAt(Vector2 point) =>
        Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(Padding.Left - scrolled + XOf(index) - ToLocal(point).X));

    private void Copy(bool cut)
    {
        // A password is neither copied nor cut, and an empty selection leaves the clipboard as it
        // was.
        if (!IsPassword && Text[editor.Selection] is { Length: > 0 } selected)
        {
            Stage.Current.Host.WriteClipboard(selected);
            if (cut)
            {
                // There is a selection here, so Erase removes just that and the direction has no
                // effect.
                editor.Erase(1);
            }
        }
    }

    /// <summary>
    /// Even a null edit restarts the blink. A handler may set Text inside Changed without
    /// recursion, since the setter bypasses this method.
    /// </summary>
    private void Edit(Action? edit)
    {
        var before = Text;
        edit?.Invoke();
        editedAt = Clock.UnscaledTime;
        if (Text != before)
        {
            Refresh();
            Changed?.Invoke(Text);
        }
    }

    private void Refresh() => (layout, placeholder.Active) = (null, Text.Length == 0);
}
