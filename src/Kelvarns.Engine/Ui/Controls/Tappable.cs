namespace Kelvarns.Engine.Ui.Controls;

/// <summary>Anything that acts on a tap and answers hover and press: the base of buttons, tiles and rows.</summary>
public class Tappable : Widget
{
    private const float Answer = 12;

    private float hover;
    private float press;

    /// <summary>It takes its name from the operation; for a lambda, name it yourself.</summary>
    public Tappable(Action? onTap = null)
    {
        BlocksInput = true;
        Tapped = onTap;
        Name = onTap?.Method.Name is { } operation && !operation.Contains('<') ? operation : "";
    }

    public Action? Tapped { get; set; }

    /// <summary>A key that taps it while nothing covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The sound of a tap, or none.</summary>
    public string? Sound { get; set; } = "click";

    /// <summary>At rest once it neither answers the pointer nor is still easing back from doing so.</summary>
    protected override bool IsAtRest => hover + press == 0 && !(Tapped is not null && Interactable && (IsHovered || IsPressed));

    protected internal override void OnTap()
    {
        if (Tapped is null)
        {
            return;
        }

        if (Sound is not null)
        {
            Sounds.Play(Sound);
        }

        Tapped();
    }

    protected internal override bool OnKey(KeyPress press)
    {
        if (press.Key != Shortcut || press.IsRepeat || !Input.Current.CanReach(this))
        {
            return false;
        }

        OnTap();
        return true;
    }

    protected override void Draw(Painter painter)
    {
        // Eased here and not in an update, so that the many tiles out of view cost nothing and subclasses need not call up.
        var acts = Tapped is not null && Interactable;
        hover = Ease.Toward(hover, acts && IsHovered ? 1 : 0, Answer * Clock.UnscaledDelta);
        press = Ease.Toward(press, acts && IsPressed ? 1 : 0, 2 * Answer * Clock.UnscaledDelta);
        if (hover + press > 0)
        {
            var growth = Background is null ? 0.06f * hover : 0;
            var scale = 1 + ((growth - (0.06f * press)) * Math.Min(1, Theme.Tile * 1.5f / Math.Max(1, Bounds.Width)));
            painter.Canvas.Scale(scale, scale, Area.MidX, Area.MidY);
            painter.Flash = 0.1f * hover;
        }

        base.Draw(painter);
    }
}
