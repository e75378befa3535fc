namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>Holds the player's input back while a reply is awaited. It fades in late, so that a quick reply causes no flicker.</summary>
public sealed class GlobalLoader : Layer
{
    private const float FadeSeconds = 0.4f;

    /// <summary>At no opacity at all it would let taps through.</summary>
    private const float Faintest = 0.01f;

    public GlobalLoader()
        : base(UiOrder.Loader) => Add(new Scrim
        {
            new Column { new Spinner(), new Label("Loading...", TextStyle.Heading) }.Pad(40, 24).On(Theme.Panel).At(Anchor.Center),
        });

    protected override void OnEnable() => this.Tween(FadeSeconds, t => Alpha = Math.Max(Faintest, t), Ease.In);
}
