namespace Kelvarns.Engine.Ui;

// A widget whose look is settled once it is laid out can be drawn from one raster of all that it holds.
public partial class Widget
{
    private FlatPicture? flatPicture;

    /// <summary>
    /// Whether it and all it holds are drawn as one picture, rasterised for each size and density it is shown at, as a few
    /// layers of pictures and text cost many times one. Only for what does not change while it is shown.
    /// </summary>
    public bool Flattened { get; set; }

    /// <summary>Paints a widget with a painter of its own, whose rasters last only as long as the painting.</summary>
    private sealed record FlatPicture(Widget Widget) : Picture
    {
        /// <summary>Room for the shadows and glows of what it holds.</summary>
        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var painter = new Painter { PixelScale = canvas.TotalMatrix.ScaleX };
            // Its own tint and flash are the drawing painter's to give.
            painter.Begin(canvas, onBatch: null, cleared: SKColors.Transparent);
            Widget.Draw(painter);
            (painter.Tint, painter.Flash) = (SKColors.White, 0);
            Widget.RenderChildren(painter);
            Widget.DrawOver(painter);
            painter.End(screenBytes: 0);
        }
    }
}
