namespace Kelvarns.Game.Ui.Shell;

/// <summary>
/// The base of every screen: it dims the world and shows its content over the panels opened before it. A closed panel is
/// only hidden; all are switched off, which ends their routines, once none is open.
/// </summary>
public abstract class UserInterfacePanel : Scrim
{
    private Routine? fade;

    protected UserInterfacePanel()
    {
        (Active, Alpha, Interactable) = (false, 0, false);

        // The top bar is a little taller than the bottom bar.
        Padding = new Insets(Top: Theme.Gap);
    }

    /// <summary>Whether it counts as open.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Whether the bars are out of use for now, because their openers would close it and lose the player something.</summary>
    public virtual bool LocksBars => false;

    protected static PlayerCharacter Player => PlayerCharacter.Current;

    protected static UserInterfaceController Hud => UserInterfaceController.Instance;

    protected static NotificationController Notifications => NotificationController.Instance;

    /// <summary>Scrolled to its top at each opening.</summary>
    protected ScrollView? scrollRect { get; init; }

    /// <summary>What the panel shows. A dialog gets a close button, which Esc also presses.</summary>
    protected Widget Content
    {
        init
        {
            if (Add(value) is Dialog dialog)
            {
                dialog.OnClose = Close;
            }
        }
    }

    public virtual void Open()
    {
        if (GameController.Instance.isBrawlInStartingState)
        {
            return;
        }

        if (!IsEnabled)
        {
            Sounds.Play("open");
        }

        (IsEnabled, Active) = (true, true);
        BringToFront();
        fade?.Stop();
        fade = UiUtilities.FadeIn(this);
        scrollRect?.ScrollToTop();
    }

    /// <summary>Closes it. This is also called on panels that are not open, before travel and when the HUD starts.</summary>
    public virtual void Close() => FastClose();

    /// <summary>Hides it without any work of its own.</summary>
    public void FastClose()
    {
        UiUtilities.Conceal(this, fade);
        IsEnabled = false;
        Hud.DisablePanelsContainer();
    }
}
