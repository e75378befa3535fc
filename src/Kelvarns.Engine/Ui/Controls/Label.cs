namespace Kelvarns.Engine.Ui.Controls;

/// <summary>Text in the player's language, with colour runs. It wraps or shrinks to stay inside its rectangle.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private TextLayout? natural;
    private TextLayout? fitted;

    public Label(string text)
        : this(text, TextStyle.Body)
    {
    }

    public Label(TextStyle style)
        : this("", style)
    {
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = text;

    /// <summary>Replaces the style's colour.</summary>
    public SKColor? Color { get; set => ChangeLook(ref field, value); }

    /// <summary>Shows the text exactly as given, untranslated and with no tags read: for names and messages of other people.</summary>
    public bool Plain { get; init; }

    /// <summary>The text as the player reads it.</summary>
    public string ShownText => Natural.Text;

    /// <summary>Whether some of the text found no room.</summary>
    public bool IsCut => fitted?.IsCut == true;

    private TextLayout Natural => natural ??= Fit(float.PositiveInfinity, float.PositiveInfinity);

    internal void Refresh()
    {
        natural = fitted = null;
        InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float room) => Natural.Size.X <= room || !style.Wraps
        ? Natural.Size with { X = Math.Min(Natural.Size.X, room) }
        : Fit(room, float.PositiveInfinity).Size;

    protected override void ArrangeContent(SKRect area)
    {
        fitted = Natural.Size.X <= area.Width && Natural.Size.Y <= area.Height ? Natural : Fit(area.Width, area.Height);
        base.ArrangeContent(area);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var area = Padding.Shrink(Area);
        fitted?.Draw(painter, area.Left + style.Align.Place(area.Width - fitted.Size.X), area.MidY - (fitted.Size.Y / 2), Color);
    }

    private TextLayout Fit(float width, float height) =>
        new(Plain ? Text : Display.Current.Translate(Text), style, width, height, markup: !Plain);
}
