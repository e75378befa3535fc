/*
 * Turns the pointer's place along the track into a value between Min and Max. A drag repeats
 * OnPress for each move, and drawing passes the value on to the track, from which the knob then
 * takes its place.
 */
namespace Kelvarns.Engine.Ui.Controls;

/// <summary>Picks a value between two bounds by pressing or dragging.</summary>
public sealed class Slider : Widget
{
    private const float Knob = 22;

    private static readonly Frame KnobFrame = ButtonStyle.Primary.Frame with { Radius = Frame.Round, Shadow = 2 };

    private readonly ProgressBar track = new(Theme.GoldBar, 10) { Margin = new Insets(Left: Knob / 2, Right: Knob / 2) };
    private readonly Action<float>? changed;

    public Slider(float min, float max, Action<float>? changed = null)
    {
        (Min, Max, this.changed) = (min, max, changed);
        Name = changed?.Method.Name ?? "";
        (Height, MinWidth, BlocksInput) = (Knob + Theme.SmallGap, 120, true);
        Add(track);
    }

    public float Min { get; set; }

    public float Max { get; set; }

    public bool WholeNumbers { get; init; }

    /// <summary>Setting it calls nothing.</summary>
    public float Value
    {
        // Clamped on reading, so the bounds can change after the value is set; a Max below Min
        // yields Min.
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set;
    }

    protected internal override void OnPress(Vector2 point)
    {
        var before = Value;
        // The lerp may overshoot: with bounds 0 and 10, a press at 250 on a track 200 wide gives
        // 12.5, which Value reads as 10.
        var picked = float.Lerp(Min, Max, track.ToLocal(point).X / Math.Max(1, track.Bounds.Width));
        Value = WholeNumbers ? MathF.Round(picked) : picked;
        // Both sides are clamped readings, so dragging on past an end does not call again.
        if (Value != before)
        {
            changed?.Invoke(Value);
        }
    }

    protected internal override bool OnDragStart() => true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    protected override void Draw(Painter painter)
    {
        track.Set(Value - Min, Max - Min);
        // Without this the bar would glide after the knob.
        track.Snap();
    }

    protected override void DrawOver(Painter painter) =>
        painter.Draw(KnobFrame, track.Bounds.Left + (track.Bounds.Width * track.Value), Area.MidY, Knob, Knob);
}
