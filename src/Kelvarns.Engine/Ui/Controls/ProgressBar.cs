namespace Kelvarns.Engine.Ui.Controls;

/// <summary>A bar that glides to its value, with a text over it.</summary>
public class ProgressBar : Widget
{
    private const float Glide = 9;

    private static readonly Frame Trough = new(new Palette(0xff07090f, 0xff10131e), SKColors.Black, Frame.Round, 1);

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
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public string Text
    {
        get => caption.Text;
        set => (caption.Text, caption.Active) = (value, value.Length > 0);
    }

    public Palette Palette
    {
        get => filling.Fill;
        set => filling = value == filling.Fill ? filling : filling with { Fill = value };
    }

    /// <summary>Shows <paramref name="current"/> out of <paramref name="maximum"/>.</summary>
    public void Set(float current, float maximum) => Value = maximum > 0 ? current / maximum : 0;

    /// <summary>Shows the value at once.</summary>
    public void Snap() => hasBeenDrawn = false;

    protected override void OnEnable() => Snap();

    protected override void OnUpdate() => shown = float.Lerp(shown, Value, Math.Min(1, Glide * Clock.UnscaledDelta));

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        (shown, hasBeenDrawn) = (hasBeenDrawn ? shown : Value, true);
        var inside = SKRect.Inflate(Area, -0.5f, -0.5f);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(inside with { Right = inside.Left + (inside.Width * shown) });
        painter.Draw(filling, inside);
        painter.Canvas.Restore();
    }
}
