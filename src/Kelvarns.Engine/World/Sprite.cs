namespace Kelvarns.Engine.World;

/// <summary>A picture in the world, standing on its position.</summary>
public class Sprite(Picture? picture, float width, float? height = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>In design pixels. To animate it, use <see cref="Visual.Scale"/>.</summary>
    public Vector2 Size { get; set; } = new(width, height ?? (width / (picture?.Aspect ?? 1)));

    /// <summary>Its rectangle in its own coordinates.</summary>
    public SKRect Area => SKRect.Create(-Size.X / 2, -Size.Y, Size.X, Size.Y);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
        {
            return;
        }

        if (painter.Canvas.QuickReject(Area))
        {
            painter.Prepare(Picture, Area);
        }
        else
        {
            painter.Draw(Picture, Area);
        }
    }
}
