namespace Kelvarns.Engine.Ui.Controls;

/// <summary>The look of a <see cref="Button"/>.</summary>
public sealed record ButtonStyle(Frame Frame, SKColor TextColor)
{
    /// <summary>Gold, for the one main action of a screen and for the selected tab.</summary>
    public static ButtonStyle Primary { get; } = new(new Frame(Theme.GoldBar, 0xfff7e2a4), 0xff2a1c08);

    public static ButtonStyle Secondary { get; } = new(new Frame(new Palette(0xff373e5b, 0xff242940), 0xff5b6488), Theme.Text);

    /// <summary>For giving something up.</summary>
    public static ButtonStyle Danger { get; } = new(new Frame(new Palette(0xff8f3138, 0xff5c1c26), 0xffc9605e), Theme.Text);
}
