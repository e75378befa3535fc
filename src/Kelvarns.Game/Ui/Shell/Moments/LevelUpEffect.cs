/*
 * Plays a sound, pops the banner up and throws stars outwards from its centre. One tween, started
 * on enabling, drives both the layer's opacity and progress, which Draw reads to place the stars;
 * when it ends the layer destroys itself.
 */
namespace Kelvarns.Game.Ui.Shell.Moments;

/// <summary>A banner in a burst of stars. It takes no taps and removes itself.</summary>
public sealed class LevelUpEffect : Layer
{
    private const int Stars = 18;
    private const float Seconds = 1.8f;

    private static readonly Picture Star = "icon:round-star";

    private readonly Widget banner = new()
    {
        new Image(new Glow(Theme.Heading.Faded(0.55f))).Sized(560, 260),
        new Label("Level up!", TextStyle.Banner).Pad(40, 8).On(Theme.Panel with { Radius = Frame.Round }).At(Anchor.Center),
    };

    private float progress;

    public LevelUpEffect()
        : base(UiOrder.Overlays) => Add(banner.At(Anchor.Center, new Insets(Bottom: 160)));

    protected override void OnEnable()
    {
        Sounds.Play("level-up");
        this.Tween(0.4f, t => banner.Scale = new Vector2(t), Ease.OutBack);
        // The opacity stays at 1 until t passes 0.75, which is 1.35 of the 1.8 seconds, then falls
        // evenly to 0.
        this.Tween(Seconds, t => (progress, Alpha) = (t, Math.Min(1, 4 * (1 - t))), Ease.Linear, Destroy);
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Stars; i++)
        {
            // The 18 stars stand 20 degrees apart. The remainder of i by 3 gives them full reaches
            // of 180, 240 or 300 and sizes of 20, 28 or 36, so neighbours differ. The factors 1.4
            // and 0.7 flatten the circle into a wide ellipse: a reach of 300 becomes 420 sideways
            // and 210 up or down.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stars);
            var reach = Ease.Out(progress) * (180 + (i % 3 * 60));
            var size = 20 + (i % 3 * 8);
            painter.Draw(Star, banner.Bounds.MidX + (cos * reach * 1.4f), banner.Bounds.MidY + (sin * reach * 0.7f), size, size);
        }
    }
}
