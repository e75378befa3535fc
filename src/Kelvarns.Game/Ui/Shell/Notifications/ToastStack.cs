using Kelvarns.Game.CardBattle;

namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>
/// The live toasts, newest last, in the gap of the top bar, short ones side by side. They keep above the dialogs and clear of
/// a battle's fighters: when a new one finds no room, the oldest go early.
/// </summary>
internal sealed class ToastStack : Flow
{
    private const int Seconds = 3;
    private const float FadeSeconds = 0.3f;

    // Under a battle's title one line keeps clear of the highest name plate.
    private const float LineUnderTheTitle = 40;

    private static readonly TextStyle Style = TextStyle.Value with { Size = 17, Align = Align.Center, Wraps = true };
    private static readonly Frame Plate = Theme.Pill with { Fill = Theme.Panel.Fill, Radius = 14, Shadow = 3 };
    private static readonly Frame ErrorPlate = Theme.Alarm with { Radius = 14, Shadow = 3 };
    private static readonly Insets BetweenTheBars = new(Top: Theme.Gap, Right: 160);
    private static readonly Insets UnderTheTitle = new(Top: 80);

    private float shownFloor;

    public ToastStack()
        : base(gap: 4, Align.Center) => (Anchor, Width) = (Anchor.Top, 410);

    public void Show(string text, NotificationType type)
    {
        var plate = type == NotificationType.ERROR ? ErrorPlate : Plate;
        var toast = Add(new Label(text, Style) { Plain = true, Color = ColorOf(type) }.Pad(14, 3).On(plate).At(Anchor.Center));
        toast.Attach(new UiFade { delay = Seconds - FadeSeconds, fadeDuration = 2 * FadeSeconds, useFadeOut = true });
        toast.Attach(new SelfDestroy { delay = Seconds });
        toast.Pulse(0.08f);
        MakeRoom();
        if (type == NotificationType.ERROR)
        {
            Sounds.Play("error");
        }
    }

    protected override void OnLateUpdate()
    {
        Margin = PerRun.Find<UserInterfaceController>() switch
        {
            { IsShown: true } => BetweenTheBars,
            _ when PerRun.Find<GameController>() is { isInBattleInstance: true } || Stage.Current.Scene is GameBootstrap => UnderTheTitle,
            _ => new Insets(Top: Theme.Gap),
        };
        var floor = Floor();
        if (floor < shownFloor)
        {
            MakeRoom();
        }

        shownFloor = floor;
    }

    /// <summary>
    /// How far down the toasts may reach: one line under a battle's title, the top of the tallest dialog while one is open, and a
    /// third of the window over the world, where the names of buildings and camps begin.
    /// </summary>
    private float Floor() => Margin == UnderTheTitle ? UnderTheTitle.Top + LineUnderTheTitle
        : PerRun.Find<UserInterfaceController>()?.IsAnyPanelOpened() == true ? (Display.Current.Size.Y - Dialog.FullHeight) / 2
        : Display.Current.Size.Y / 3;

    private void MakeRoom()
    {
        // The measure starts at the top of the window, as the margin is part of it.
        while (Children.Count > 1 && Measure(Width ?? 0).Y > Floor())
        {
            Children[0].Destroy();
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
