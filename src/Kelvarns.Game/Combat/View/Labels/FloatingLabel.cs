using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>A number or a few words that pop up on a fighter, rise and fade. It stays behind if the fighter is removed.</summary>
public sealed class FloatingLabel : Billboard
{
    private const float Seconds = 1.1f;
    private const float PopSeconds = 0.14f;
    private const float FadeSeconds = 0.3f;

    private static readonly TextStyle CaptionStyle = TextStyle.Overlay with { Size = 17 };

    private readonly Label caption = new(CaptionStyle);
    private readonly Label text;
    private Vector2 start;
    private Vector2 travel;
    private Vector2 path;
    private float age;
    private float nudge;

    public FloatingLabel(float size)
        : base(new Row(Theme.SmallGap))
    {
        text = new Label(TextStyle.Overlay with { Size = size });
        Content.Fill([caption, text]);
        Layer = WorldLayer.Remarks;
    }

    /// <summary>Puts it on a fighter.</summary>
    /// <param name="drift">How far it moves in its time, in design pixels.</param>
    internal void Begin(SceneObject fighter, string value, SKColor color, Vector2 drift, float delay)
    {
        (text.Text, text.Color, caption.Active) = (value, color, false);
        Position = fighter.Position;
        start = new Vector2(drift.X / 3, -(Figure.On(fighter)?.ChestHeight ?? 0));
        (travel, age, Alpha, path, Offset) = (drift, -delay, 0, start, start);
        (nudge, NudgeSign) = (0, 0);
    }

    /// <summary>Whether it has come up yet: one that waits for its turn takes no room.</summary>
    internal bool IsShowing => age >= 0;

    /// <summary>How long it has been showing; the older of two keeps its place.</summary>
    internal float Age => age;

    /// <summary>How far it is moved up (less than 0) or down from its own path, in design pixels, to keep clear of others.</summary>
    internal float Nudge
    {
        get => nudge;
        set
        {
            nudge = value;
            Move();
        }
    }

    /// <summary>The way it was first moved to keep clear, which it keeps, so that it never swings from one side to the other.</summary>
    internal int NudgeSign { get; set; }

    /// <summary>What it covers of a camera's picture of the world on its own path, at the size that it has now.</summary>
    internal SKRect AreaOnPath(Camera camera)
    {
        LayOut();
        var (size, at) = (Content.Bounds, camera.Flatten(Position) + path);
        return new SKRect(
            at.X + (size.Left * Scale.X), at.Y + (size.Top * Scale.Y), at.X + (size.Right * Scale.X), at.Y + (size.Bottom * Scale.Y));
    }

    /// <summary>Puts a smaller word before the text.</summary>
    internal void Introduce(string value, SKColor color) => (caption.Text, caption.Color, caption.Active) = (value, color, true);

    protected override void OnUpdate()
    {
        age += Clock.Delta;
        path = start + (travel * Ease.Out(Math.Clamp(age / Seconds, 0, 1) * 0.75f));
        Move();
        Alpha = age < 0 ? 0 : Math.Clamp((Seconds - age) / FadeSeconds, 0, 1);

        // Glyphs are rasterised for each scale, so the pop takes only a few.
        Scale = new Vector2(1 + (MathF.Ceiling(3 * Math.Clamp(1 - (age / PopSeconds), 0, 1)) * 0.15f));
        if (age >= Seconds)
        {
            (Parent as LabelsSystem)?.ReturnObject(this);
        }
    }

    private void Move() => Offset = path + new Vector2(0, nudge);
}
