namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>The live toasts, newest at the bottom, in the gap of the top bar. When they crowd, the oldest go early.</summary>
internal sealed class ToastStack : Column
{
    private const int Seconds = 3;
    private const int MostShown = 7;
    private const float FadeSeconds = 0.3f;

    private static readonly TextStyle Style = TextStyle.Value with { Align = Align.Center, Wraps = true };
    private static readonly Frame Plate = Theme.Pill with { Radius = 16 };

    public ToastStack()
        : base(gap: 4)
    {
        (Anchor, Width, Margin) = (Anchor.Top, 400, new Insets(Top: Theme.Gap, Right: 160));
    }

    public void Show(string text, NotificationType type)
    {
        var toast = Add(new Label(text, Style) { Plain = true, Color = ColorOf(type) }.Pad(16, 5).On(Plate).At(Anchor.Center));
        toast.Attach(new UiFade { delay = Seconds - FadeSeconds, fadeDuration = 2 * FadeSeconds, useFadeOut = true });
        toast.Attach(new SelfDestroy { delay = Seconds });
        toast.Pulse(0.08f);
        if (Children.Count > MostShown)
        {
            Children[0].Destroy();
        }

        if (type == NotificationType.ERROR)
        {
            Sounds.Play("error");
        }
    }

    private static SKColor ColorOf(NotificationType type) => type switch
    {
        NotificationType.WARNING => Theme.Caution,
        NotificationType.ERROR => Theme.Bad,
        NotificationType.SUCCESS => Theme.Good,
        _ => SKColors.White,
    };
}
