namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>How panels and the HUD appear and vanish.</summary>
public static class UiUtilities
{
    public const float FadeSeconds = 0.1f;

    /// <summary>Fades a group from its present opacity to full; only then does it answer the pointer.</summary>
    public static Routine FadeIn(Widget group) => group.FadeTo(1, FadeSeconds, () => group.Interactable = true);

    /// <summary>Hides a group at once, ending the fade that may be bringing it in.</summary>
    public static void Conceal(Widget group, Routine? fade)
    {
        fade?.Stop();
        (group.Alpha, group.Interactable) = (0, false);
    }
}
