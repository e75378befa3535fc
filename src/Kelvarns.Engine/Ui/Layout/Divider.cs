namespace Kelvarns.Engine.Ui.Layout;

/// <summary>A thin rule across a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => Height = 1;

    protected override void Draw(Painter painter) => painter.Canvas.DrawRect(Area, painter.Fill(Theme.Edge.Faded(0.45f)));
}
