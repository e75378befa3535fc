namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A bar that glides to its value, with a text over it.</summary>
public class ProgressBar : Widget
{
    private const float Glide = 9;
    private const float Close = 1e-3f;

    private static readonly Frame Trough = new(new Palette(0xff07090f, 0xff10131e), SKColors.Black, Frame.Round, 1);
    private static readonly Frame TrailFilling = Frame.Solid(Theme.Text, Frame.Round);

    private readonly Label caption = new(TextStyle.Overlay);
    private Frame filling;
    private float shown;
    private bool hasBeenDrawn;

    public ProgressBar(Palette palette, float height = 18)
    {
        filling = new Frame(palette, Radius: Frame.Round);
        Height = height;
        Background = Trough;
        Add(caption.Hidden());
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value { get; set => ChangeLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    /// <summary>How far a pale bar behind the filling reaches, from 0 to 1. It can show what was just lost.</summary>
    public float Trail { get; set => ChangeLook(ref field, value); }

    public string Text
    {
        get => caption.Text;
        set => (caption.Text, caption.Active) = (value, value.Length > 0);
    }

    public Palette Palette
    {
        get => filling.Fill;
        set => ChangeLook(ref filling, value == filling.Fill ? filling : filling with { Fill = value });
    }

    protected override bool IsAtRest => shown == Value || !hasBeenDrawn;

    /// <summary>Shows <paramref name="current"/> out of <paramref name="maximum"/>.</summary>
    public void Set(float current, float maximum) => Value = maximum > 0 ? current / maximum : 0;

    /// <summary>Shows the value at once.</summary>
    public void Snap() => hasBeenDrawn = false;

    protected override void OnEnable() => Snap();

    // It comes to rest, so that a flattened widget holding it can be drawn from one raster again.
    protected override void OnUpdate() =>
        shown = Math.Abs(shown - Value) < Close ? Value : float.Lerp(shown, Value, Math.Min(1, Glide * Clock.UnscaledDelta));

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        (shown, hasBeenDrawn) = (hasBeenDrawn ? shown : Value, true);
        if (Trail > shown)
        {
            DrawFilling(painter, TrailFilling, Trail);
        }

        DrawFilling(painter, filling, shown);
    }

    private void DrawFilling(Painter painter, Frame frame, float share)
    {
        var inside = SKRect.Inflate(Area, -0.5f, -0.5f);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(inside with { Right = inside.Left + (inside.Width * share) });
        painter.Draw(frame, inside);
        painter.Canvas.Restore();
    }
}
