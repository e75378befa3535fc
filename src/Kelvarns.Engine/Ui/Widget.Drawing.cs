namespace Kelvarns.Engine.Ui;

// How a widget looks. None of these properties disturbs the layout, so they are the ones to animate.
public partial class Widget
{
    public Picture? Background { get; set => ChangeLook(ref field, value); }

    /// <summary>Its opacity and that of all it holds. At 0 it keeps its room but is neither drawn nor hit.</summary>
    public float Alpha { get; set => ChangePlacement(ref field, value); } = 1;

    /// <summary>Multiplies the colours of its pictures and those of all it holds.</summary>
    public SKColor? Tint { get; set => ChangePlacement(ref field, value); }

    /// <summary>Moves it from where the layout put it.</summary>
    public Vector2 Offset { get; set => ChangePlacement(ref field, value); }

    /// <summary>Scales it about its centre.</summary>
    public Vector2 Scale { get; set => ChangePlacement(ref field, value); } = Vector2.One;

    /// <summary>Turns it clockwise about its centre, in degrees.</summary>
    public float Rotation { get; set => ChangePlacement(ref field, value); }

    /// <summary>Whether its children are cut off at its edge.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle that it covers on the design surface.</summary>
    public SKRect ScreenBounds => ToScreen.MapRect(Area);

    /// <summary>From its own coordinates to the design surface's.</summary>
    public SKMatrix ToScreen => Parent switch
    {
        Widget parent => parent.ToScreen.PreConcat(SKMatrix.CreateTranslation(parent.ChildShift.X, parent.ChildShift.Y))
            .PreConcat(ToParent),
        Visual visual => visual.ToScreen.PreConcat(ToParent),
        _ => ToParent,
    };

    /// <summary>How far its children are scrolled.</summary>
    protected virtual Vector2 ChildShift => Vector2.Zero;

    private SKMatrix ToParent
    {
        get
        {
            var placement = SKMatrix.CreateTranslation(Bounds.Left + Offset.X, Bounds.Top + Offset.Y);
            return Scale == Vector2.One && Rotation == 0
                ? placement
                : placement.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, Area.MidX, Area.MidY))
                    .PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y, Area.MidX, Area.MidY));
        }
    }

    internal void Render(Painter painter)
    {
        if (Alpha <= 0)
        {
            return;
        }

        var (alpha, tint, flash) = (painter.Alpha, painter.Tint, painter.Flash);
        var saved = painter.Canvas.Save();
        painter.Alpha *= Alpha;
        painter.Tint = Tint ?? tint;
        painter.Canvas.Concat(ToParent);
        if (Flattened && IsBranchAtRest && !IsEnlarged(painter))
        {
            painter.Draw(FlatAt(painter.PixelScale), Area);
        }
        else
        {
            Draw(painter);
            (painter.Tint, painter.Flash) = (Tint ?? tint, flash);
            RenderChildren(painter);
            DrawOver(painter);
        }

        painter.Canvas.RestoreToCount(saved);
        (painter.Alpha, painter.Tint, painter.Flash) = (alpha, tint, flash);
    }

    /// <summary>Draws what lies under its children, in its own coordinates.</summary>
    protected virtual void Draw(Painter painter)
    {
        if (Background is not null)
        {
            painter.Draw(Background, Area);
        }
    }

    /// <summary>Draws what lies over its children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    private void RenderChildren(Painter painter)
    {
        if (Shown.Count == 0)
        {
            return;
        }

        if (Clips)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Area);
            painter.Canvas.Translate(ChildShift.X, ChildShift.Y);
        }

        var clip = painter.Canvas.LocalClipBounds;
        foreach (var child in Shown)
        {
            if (clip.IntersectsWithInclusive(child.ToParent.MapRect(child.Area)))
            {
                child.Render(painter);
            }
        }

        if (Clips)
        {
            painter.Canvas.Restore();
        }
    }
}
