namespace Kelvarns.Game.Ui.Shell.Moments;

/// <summary>Darkens the screen for the half second before the scene changes its mode, then lifts and switches itself off.</summary>
public sealed class CurtainOverlay : Layer
{
    private readonly Emblem emblem;

    public CurtainOverlay(Picture picture)
        : base(UiOrder.Overlays)
    {
        Active = false;
        emblem = new Emblem(picture);
        Add(new Scrim { emblem }.With(curtain => curtain.Color = Theme.Night));
    }

    protected override void OnEnable() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        // A wholly clear widget would let a second tap through.
        Alpha = 0.01f;
        this.Tween(0.45f, t => emblem.Scale = new Vector2(float.Lerp(0.4f, 1, t)), Ease.OutBack);
        this.FadeTo(1, 0.35f);
        yield return Wait.Seconds(0.6f);
        yield return Wait.For(this.FadeTo(0, 0.3f));
        Active = false;
    }
}
