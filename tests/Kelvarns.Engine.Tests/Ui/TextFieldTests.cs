/*
 * Checks editing, selection, clipboard, masking and focus in text fields by sending the input a
 * player would give. Focused shows a field and taps it so that it receives keys, then Press and
 * Type each send one input and run a frame. The clipboard is the string held by the base class, so
 * tests can fill and read it directly.
 */
namespace Kelvarns.Engine.Tests.Ui;

public sealed class TextFieldTests : StageTest
{
    /// <summary>The keys are names of <see cref="Key"/>, after + for Shift or ^ for Control; anything else is typed.</summary>
    [Theory]
    [InlineData("hero Left Left Backspace Delete ż", "hżo")]
    [InlineData("hero Home Backspace End Delete", "hero")]
    [InlineData("hero +Left +Left n", "hen")]
    [InlineData("hero +Home Right s", "heros")]
    [InlineData("hero ^A ^C End ^V", "herohero")]
    [InlineData("hero +Left ^X Home ^V", "oher")]
    [InlineData("a🐉b Left Backspace", "ab")]
    [InlineData("1234567 890", "12345678")]
    [InlineData("1234567 🐉", "1234567")]
    [InlineData("12345678 +Left nine", "1234567n")]
    public void KeysEditTheText(string keys, string expected)
    {
        // In the first case the caret stands between e and r; Backspace takes e, Delete takes r,
        // and ż goes between h and o. At the limit of 8 only what fits is typed: the dragon needs
        // two UTF-16 units where one is free, so it is left out whole.
        var input = Focused(new TextField("name") { MaxLength = 8 });

        foreach (var word in keys.Split(' '))
        {
            // A word that starts with a capital after its marker is a key name, so text to be
            // typed must not begin with one.
            if (char.IsAsciiLetterUpper(word.TrimStart('+', '^')[0]))
            {
                Press(Enum.Parse<Key>(word.TrimStart('+', '^')), shift: word[0] == '+', control: word[0] == '^');
            }
            else
            {
                Type(word);
            }

            // Drawing after each word also runs the painting code for every caret and selection on
            // the way.
            Paint().Dispose();
        }

        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void APasteIsFilteredAndOnlyThePlayersChangesAreReported()
    {
        var input = Focused(new TextField("amount") { Accepts = char.IsAsciiDigit, Changed = Events.Add });
        Clipboard = "1 2\n3x";

        // Setting the text from code reports nothing. The paste keeps the digits 123 and is the
        // one change reported, since the x is refused and Left alters no text.
        input.Text = "9";
        Press(Key.V, control: true);
        Type("x");
        Press(Key.Left);

        AssertEvents("9123");
    }

    [Fact]
    public void PastingAnEmptyClipboardKeepsTheSelectedText()
    {
        var input = Focused(new TextField("name") { Text = "hero" });

        Press(Key.A, control: true);
        Press(Key.V, control: true);

        Assert.Equal("hero", input.Text);
    }

    [Fact]
    public void APasswordIsMaskedAndNeverReachesTheClipboard()
    {
        var input = Focused(new TextField("password") { IsPassword = true });
        Type("secret");

        // Copy must leave the clipboard alone, and cut must also leave the text in place.
        Press(Key.A, control: true);
        Press(Key.C, control: true);
        Press(Key.X, control: true);

        Assert.Equal(("secret", "••••••", ""), (input.Text, input.ShownText, Clipboard));
    }

    [Fact]
    public void DraggingSelectsTheText()
    {
        var input = Show(new TextField("name") { Text = "hero" });

        // The drag runs from the middle to the far left and must take in all four letters, so that
        // the typed x replaces them.
        Drag(Middle(input), Middle(input) with { X = 1 });
        Type("x");

        Assert.Equal("x", input.Text);
    }

    [Fact]
    public void TabCyclesEnterSubmitsAndACoveredFieldTakesNothing()
    {
        var (first, second) = (new TextField("first"), new TextField("second") { Submitted = () => Events.Add("submitted") });
        Show(new Column { first, new TextField("hidden").Hidden(), second });

        Press(Key.Tab);
        Type("a");
        // Going back from the first field wraps round to the last and passes over the hidden one.
        Press(Key.Tab, shift: true);
        Type("b");
        Press(Key.Enter);
        Show(new Scrim(), order: 1);
        Type("c");
        Press(Key.Enter);

        Assert.Equal(("a", "b"), (first.Text, second.Text));
        AssertEvents("submitted");
    }

    private TextField Focused(TextField input)
    {
        // Show runs a frame first, because the middle is known only after layout.
        Tap(Middle(Show(input)));
        return input;
    }

    private void Type(string text)
    {
        Stage.Input.TypeText(text);
        Step();
    }
}
