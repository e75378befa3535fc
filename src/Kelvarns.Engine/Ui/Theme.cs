namespace Kelvarns.Engine.Ui;

/// <summary>The colours, frames and sizes that every screen shares. Text styles are in <see cref="TextStyle"/>.</summary>
public static class Theme
{
    public const float SmallGap = 6;
    public const float Gap = 12;
    public const float LargeGap = 20;
    public const float ControlHeight = 42;
    public const float SmallIcon = 24;
    public const float Icon = 40;
    public const float SmallTile = 56;
    public const float Tile = 70;

    /// <summary>The picture that heads a small dialog.</summary>
    public const float Emblem = 120;

    public static SKColor Text { get; } = 0xffece4d0;

    public static SKColor Heading { get; } = 0xfff3dc9c;

    public static SKColor Muted { get; } = 0xffaaa694;

    /// <summary>The near black of outlines.</summary>
    public static SKColor Ink { get; } = 0xff14121c;

    public static SKColor Edge { get; } = 0xffb08d4a;

    public static SKColor QuietEdge { get; } = 0xff4c5473;

    public static SKColor Night { get; } = 0xff0a0c16;

    /// <summary>Dims what lies behind a dialog.</summary>
    public static SKColor Scrim { get; } = 0xa80a0c16;

    /// <summary>Done, ready, enough.</summary>
    public static SKColor Good { get; } = 0xff00ff00;

    /// <summary>Waiting, or a warning.</summary>
    public static SKColor Caution { get; } = 0xffffeb04;

    /// <summary>Failed, or over the cap.</summary>
    public static SKColor Bad { get; } = 0xffff0000;

    /// <summary>Not enough yet.</summary>
    public static SKColor Lacking { get; } = 0xffffa19c;

    /// <summary>A bonus beside a base value.</summary>
    public static SKColor Bonus { get; } = 0xff5fe07c;

    /// <summary>The tint of a picture that is locked or cannot be used.</summary>
    public static SKColor Dimmed { get; } = 0xff5f626e;

    public static Palette RedBar { get; } = new(0xffee6a66, 0xffbf2b35);

    public static Palette GreenBar { get; } = new(0xff86d974, 0xff3f9a45);

    public static Palette VioletBar { get; } = new(0xffb48cf0, 0xff7e4fd0);

    public static Palette BlueBar { get; } = new(0xff7cc0f5, 0xff3474c9);

    public static Palette OrangeBar { get; } = new(0xffffad55, 0xffe06a1b);

    public static Palette GoldBar { get; } = new(0xfff0c869, 0xffbd8428);

    /// <summary>Dialogs and bars.</summary>
    public static Frame Panel { get; } = new(new Palette(0xff262b3f, 0xff151826), Edge, Radius: 12, Shadow: 8);

    /// <summary>A sunken area that holds a list or a value.</summary>
    public static Frame Well { get; } = Frame.Solid(0xff10131e);

    /// <summary>A raised row or tile.</summary>
    public static Frame Card { get; } = new(new Palette(0xff30364f, 0xff21263a), QuietEdge);

    public static Frame SelectedCard { get; } = Card with { Edge = Heading, EdgeWidth = 2 };

    /// <summary>An empty place for a tile, and the box of an input.</summary>
    public static Frame Slot { get; } = Well with { Edge = QuietEdge };

    /// <summary>A name plate in the world, a toast, a round badge.</summary>
    public static Frame Pill { get; } = new(new Palette(0xf01c1f2e, 0xf012141f), Edge, Frame.Round, 1.2f);

    /// <summary>The plate for words in <see cref="Bad"/>, which is hard to read on a dark one.</summary>
    public static Frame Alarm { get; } = Pill with { Fill = new Palette(0xfffffaf2, 0xffffe9de), Edge = 0xffb8222f };

    /// <summary>A tile in a colour of its own, such as an item's quality.</summary>
    public static Frame TileOf(SKColor color) =>
        new(new Palette(Card.Fill.Top.Mix(color, 0.2f), Card.Fill.Bottom.Mix(color, 0.07f)), color, EdgeWidth: 2);
}
