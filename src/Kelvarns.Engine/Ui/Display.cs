namespace Kelvarns.Engine.Ui;

/// <summary>
/// What the window shows: the world through its camera, then the layers. Everything is laid out on a design surface of
/// 1280×720, which grows along one axis when the window has another shape.
/// </summary>
public sealed class Display : IDisposable
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private readonly Painter painter = new();
    private readonly List<Layer> layers = [];

    public static Display Current => Stage.Current.Display;

    public WorldView World { get; } = new();

    /// <summary>The design surface's present size.</summary>
    public Vector2 Size { get; private set; } = DesignSize;

    /// <summary>Device pixels per design pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>What every label passes its text through. Setting it again has all labels ask anew.</summary>
    public Func<string, string> Translate
    {
        get;
        set
        {
            field = value;
            foreach (var label in Stage.Current.Everything.OfType<Label>())
            {
                label.Refresh();
            }
        }
    } = text => text;

    /// <summary>The live layers, from back to front.</summary>
    public IEnumerable<Layer> Layers => layers.Where(layer => layer.IsLive);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelScale = Math.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Size = pixels / PixelScale;
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, handOver: null);

    /// <param name="handOver">Called between batches of pictures, so that a graphics driver can work while the rest is drawn.</param>
    /// <param name="windowCopies">
    /// For a canvas that is the window's: makes a surface of a size that the window can take as a copy, or none.
    /// </param>
    public void Draw(SKCanvas canvas, Action? handOver, Func<SKSizeI, WindowCopy?>? windowCopies = null)
    {
        canvas.Clear(Theme.Night);
        painter.Begin(canvas, handOver, Theme.Night, windowCopies);
        var saved = canvas.Save();
        try
        {
            canvas.Scale(PixelScale);
            World.Draw(painter, this);
            painter.PixelScale = PixelScale;
            foreach (var layer in layers)
            {
                if (layer.IsLive)
                {
                    layer.Render(painter);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        canvas.RestoreToCount(saved);
        painter.End((long)(4 * Size.X * Size.Y * PixelScale * PixelScale));
    }

    /// <summary>The foremost widget that stops the pointer at a point, on a layer or in the world.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].IsLive && layers[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return World.HitTest(point);
    }

    public void Dispose() => painter.Dispose();

    internal void Register(Layer layer)
    {
        layers.Remove(layer);
        layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
    }

    internal void LayOut()
    {
        layers.RemoveAll(static layer => layer.IsDestroyed);
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].IsLive)
            {
                layers[i].Arrange(SKRect.Create(Size.X, Size.Y));
            }
        }

        World.LayOut();
    }
}
