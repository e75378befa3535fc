namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Covers what lies behind it with a colour and keeps the pointer from it.</summary>
public class Scrim : Widget
{
    public Scrim() => BlocksInput = true;

    public SKColor Color { get; set; } = Theme.Scrim;

    protected override void Draw(Painter painter)
    {
        if (Color.Alpha > 0)
        {
            painter.Canvas.DrawRect(Area, painter.Fill(Color));
        }

        base.Draw(painter);
    }
}
