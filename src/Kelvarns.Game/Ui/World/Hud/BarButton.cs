namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>An icon with its caption that opens a screen from the HUD.</summary>
public sealed class BarButton : Tappable
{
    private static readonly TextStyle Caption = TextStyle.Body with { Size = 15, Align = Align.Center, Wraps = false };

    private BarButton(Action open, Widget face, Widget[] badges)
        : base(open) => Fill([face, .. badges]);

    /// <summary>One of the bottom strip's, with the caption under the icon.</summary>
    public static BarButton Upright(string caption, Picture icon, Action open, params Widget[] badges) =>
        new BarButton(open, new Column(gap: 1, Align.Center) { new Image(icon, Theme.Icon), new Label(caption, Caption) }, badges).Grow();

    /// <summary>A small one that stands by itself, with the caption beside the icon.</summary>
    public static BarButton Pill(string caption, Picture icon, Action open, params Widget[] badges) =>
        new BarButton(open, new Row(Theme.SmallGap, Align.Center) { new Image(icon, 18), new Label(caption, Caption) }.Pad(8, 0), badges)
            .On(Theme.Pill with { Edge = Theme.QuietEdge })
            .Sized(CurrencyGauge.PlateWidth, 30);

    /// <summary>A mark for a button's corner, hidden until there is something to tell.</summary>
    public static Widget Badge(Picture icon) =>
        new Image(icon, 22).Pad(4).On(Theme.Pill).At(Anchor.TopRight, new Insets(Top: -2)).Hidden();
}
