/*
 * Lays an optional icon and a caption in a row on top of Tappable, which handles the tap; Text and
 * Style write through to the caption and the frame.
 */
namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A framed caption, with or without an icon, that runs an operation. It is dimmed while not interactable.</summary>
public class Button : Tappable
{
    private readonly Label caption;

    public Button(string text, Action onTap, ButtonStyle? style = null, Picture? icon = null)
        : base(onTap)
    {
        caption = new Label(text.Length == 1 ? TextStyle.Value with { Size = 30 } : TextStyle.Button);
        Add(new Row(Theme.SmallGap, Align.Center) { new Image(icon, Theme.SmallIcon) { Active = icon is not null }, caption });
        Text = text;
        Style = style ?? ButtonStyle.Secondary;
        Height = Theme.ControlHeight;
        // Settled by the constructor's text alone: one character or none allows a square button,
        // and a later Text changes nothing here.
        MinWidth = text.Length > 1 ? 120 : Theme.ControlHeight;
        Padding = text.Length > 1 ? new Insets(Left: 16, Right: 16) : default;
    }

    public string Text
    {
        get => caption.Text;
        set => (caption.Text, caption.Active) = (value, value.Length > 0);
    }

    public ButtonStyle Style
    {
        get;
        set => (field, Background, caption.Color) = (value, value.Frame, value.TextColor);
    }

    protected override void Draw(Painter painter)
    {
        // Multiplied, not set, so that it adds to fading already in force: 0.5 becomes 0.2.
        painter.Alpha *= Interactable ? 1 : 0.4f;
        base.Draw(painter);
    }
}
