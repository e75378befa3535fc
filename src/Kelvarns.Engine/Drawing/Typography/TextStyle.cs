namespace Kelvarns.Engine.Drawing.Typography;

/// <summary>How text is set. Screens take one of the named styles.</summary>
/// <param name="Outlined">Gives the text a dark rim, for use over pictures.</param>
/// <param name="Wraps">Whether long text takes more lines; otherwise it shrinks to fit one.</param>
public sealed record TextStyle(
    FontFace Face, float Size, SKColor Color, Align Align = Align.Start, bool Outlined = false, bool Wraps = true)
{
    /// <summary>A banner such as the game's name or "Victory".</summary>
    public static TextStyle Banner { get; } = new(FontFace.Display, 52, Theme.Heading, Align.Center, Outlined: true, Wraps: false);

    /// <summary>A dialog's title.</summary>
    public static TextStyle Title { get; } = new(FontFace.Display, 26, Theme.Heading, Align.Center, Wraps: false);

    public static TextStyle Heading { get; } = new(FontFace.Display, 20, Theme.Heading, Align.Center);

    /// <summary>The name of a row or a section.</summary>
    public static TextStyle Subheading { get; } = new(FontFace.Display, 16, Theme.Heading, Wraps: false);

    public static TextStyle Body { get; } = new(FontFace.Body, 18, Theme.Text);

    /// <summary>A centred sentence or two.</summary>
    public static TextStyle Message { get; } = new(FontFace.Body, 20, Theme.Text, Align.Center);

    /// <summary>A quiet remark or the name of a value.</summary>
    public static TextStyle Caption { get; } = new(FontFace.Body, 16, Theme.Muted);

    /// <summary>A number or short value beside its caption.</summary>
    public static TextStyle Value { get; } = new(FontFace.Bold, 18, Theme.Text, Wraps: false);

    /// <summary>A large number, such as a countdown.</summary>
    public static TextStyle Figure { get; } = new(FontFace.Bold, 34, Theme.Text, Align.Center, Wraps: false);

    /// <summary>Small text over a picture: counts on tiles, numbers on bars, names in the world.</summary>
    public static TextStyle Overlay { get; } = new(FontFace.Bold, 15, Theme.Text, Align.Center, Outlined: true, Wraps: false);

    public static TextStyle Button { get; } = new(FontFace.Display, 16, Theme.Text, Align.Center, Wraps: false);

    public TextStyle Centered => this with { Align = Align.Center };

    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle OneLine => this with { Wraps = false };

    // The generated form would print the variants above, and theirs, without end.
    public override string ToString() => $"{Face} {Size}";
}
