namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A centred panel with a title and, once it has something to call, a close button that Esc also presses.</summary>
public class Dialog : Widget
{
    public const float Narrow = 480;
    public const float Medium = 760;

    /// <summary>With <see cref="FullHeight"/>, all the room between the top and bottom bars.</summary>
    public const float FullWidth = 1040;
    public const float FullHeight = 516;

    private const float Side = 24;
    private const float Header = 54;
    private const float BodyTop = Header + 16;

    private readonly Tappable closeButton = new() { new Image(new Cross()) { Padding = 11 } };

    /// <param name="height">Without one it is as tall as its content.</param>
    public Dialog(string title, float width = Narrow, float? height = null, bool plainTitle = false)
    {
        (Width, Height, Anchor, Background, BlocksInput) = (width, height, Anchor.Center, Theme.Panel, true);
        Padding = new Insets(Side, BodyTop, Side, Theme.LargeGap);
        Title = new Label(title, TextStyle.Title) { Plain = plainTitle };
        Add(Title.Tall(Header).At(Anchor.AcrossTop, new Insets(Side * 1.5f, -BodyTop + 2, Side * 1.5f)));
        Add(new Divider().At(Anchor.AcrossTop, new Insets(Top: Header - BodyTop)));
        Add(closeButton.Named("Close").Sized(40).At(Anchor.TopRight, new Insets(Top: 8 - BodyTop, Right: -Side / 2)).Hidden());
        closeButton.Shortcut = Key.Escape;
    }

    public Label Title { get; }

    public Action? OnClose
    {
        get => closeButton.Tapped;
        set => (closeButton.Tapped, closeButton.Active) = (value, value is not null);
    }

    /// <summary>A dialog that takes all the room between the bars.</summary>
    public static Dialog Full(string title, Widget body) => new(title, FullWidth, FullHeight) { body };

    /// <summary>Puts a control with a fixed width to the left of the title, which stays centred and gives way to it.</summary>
    public void AddToHeader(Widget control)
    {
        Add(control.At(Anchor.TopLeft, new Insets(Top: ((Header - (control.Height ?? Theme.ControlHeight)) / 2) - BodyTop + 1)));
        var room = Math.Max(Title.Margin.Left, (control.Width ?? 0) + Theme.Gap);
        Title.Margin = Title.Margin with { Left = room, Right = room };
    }

    private sealed record Cross : Picture
    {
        public override float Bleed => 2;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint =
                new SKPaint { IsAntialias = true, Color = Theme.Text.Faded(0.85f), StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
            canvas.DrawPoints(SKPointMode.Lines, [new(0, 0), new(size.Width, size.Height), new(size.Width, 0), new(0, size.Height)], paint);
        }
    }
}
