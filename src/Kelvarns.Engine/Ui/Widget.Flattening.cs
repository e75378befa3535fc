namespace Kelvarns.Engine.Ui;

// A widget whose look is settled once it is laid out can be drawn from one raster of all that it holds.
public partial class Widget
{
    private FlatPicture? flatPicture;
    private int flatLook;

    /// <summary>
    /// Whether it and all it holds are drawn as one picture, rasterised for each size and density it is shown at, as a few
    /// layers of pictures and text cost many times one. It is painted anew when what it holds changes its layout, text,
    /// pictures, colours or visibility, and drawn part by part while any of it answers the pointer; so it suits what stays
    /// still. A part that draws from state of its own calls <see cref="Repaint"/> when that changes.
    /// </summary>
    public bool Flattened { get; set; }

    /// <summary>Whether it looks as it does at rest, so that one raster of a flattened widget holding it can stand in for it.</summary>
    protected virtual bool IsAtRest => true;

    /// <summary>Whether it and all it shows are at rest.</summary>
    private bool IsBranchAtRest
    {
        get
        {
            if (!IsAtRest)
            {
                return false;
            }

            foreach (var child in Shown)
            {
                if (!child.IsBranchAtRest)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Whether the canvas shows it larger than its pictures are rasterised, which a raster of it would blur.</summary>
    private static bool IsEnlarged(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        return float.Hypot(matrix.ScaleX, matrix.SkewY) > painter.PixelScale * 1.001f;
    }

    private Picture FlatAt(float density) => flatPicture is { } flat && flat.Look == flatLook && flat.Density == density
        ? flat
        : flatPicture = new FlatPicture(this, flatLook, density);

    /// <summary>
    /// Has every flattened widget that shows it, itself included, painted anew: for a change of look that leaves the layout
    /// as it is.
    /// </summary>
    protected void Repaint()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            if (widget.Flattened)
            {
                widget.flatLook++;
            }
        }
    }

    /// <summary>Sets a property that decides how it looks, but not its layout.</summary>
    protected void ChangeLook<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Repaint();
        }
    }

    /// <summary>As <see cref="ChangeLook"/>, for what is applied to its own raster as it is drawn: only those that hold it change.</summary>
    private void ChangePlacement<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            (Parent as Widget)?.Repaint();
        }
    }

    /// <summary>Paints a widget with a painter that keeps the rasters of the parts for the next such widget.</summary>
    /// <param name="Look">How many times what it shows has changed, so that each look has rasters of its own.</param>
    /// <param name="Density">The painter's pixel scale, which its parts are painted at exactly, so that they land on whole pixels.</param>
    private sealed record FlatPicture(Widget Widget, int Look, float Density) : Picture
    {
        // The parts of one flattened widget tend to be those of the next, as the frames and icons of a list's tiles are; the
        // painter keeps ten times this much of them.
        private const long PartBytes = 1 << 18;

        [ThreadStatic]
        private static Painter? shared;

        [ThreadStatic]
        private static bool sharedIsBusy;

        /// <summary>Room for the shadows and glows of what it holds.</summary>
        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // One flattened widget inside another gets a painter of its own.
            var nested = sharedIsBusy;
            var painter = nested ? new Painter() : shared ??= new Painter();
            sharedIsBusy = true;
            try
            {
                // The raster's whole pixels stretch it a little along one side or the other; its parts are not.
                var corner = canvas.TotalMatrix;
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Density, Density, corner.TransX, corner.TransY));
                painter.PixelScale = Density;
                // Its own tint and flash are the drawing painter's to give.
                painter.Begin(canvas, onBatch: null, cleared: SKColors.Transparent, windowCopies: null);
                Widget.Draw(painter);
                (painter.Tint, painter.Flash) = (SKColors.White, 0);
                Widget.RenderChildren(painter);
                Widget.DrawOver(painter);
                painter.End(nested ? 0 : PartBytes);
            }
            finally
            {
                sharedIsBusy = nested;
                if (nested)
                {
                    painter.Dispose();
                }
            }
        }
    }
}
