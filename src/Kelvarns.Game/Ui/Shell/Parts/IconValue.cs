namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>An icon with a short value beside it: a price, a reward, a duration.</summary>
public sealed class IconValue : Row
{
    public IconValue(Picture icon, string text = "")
        : base(Theme.SmallGap, Align.Center)
    {
        Add(new Image(icon, Theme.SmallIcon));
        Label = Add(new Label(text, TextStyle.Value));
    }

    public Label Label { get; }
}
