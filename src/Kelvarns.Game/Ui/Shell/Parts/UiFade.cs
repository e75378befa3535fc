namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>Fades its widget in, or out, each time it is switched on.</summary>
public sealed class UiFade : Component
{
    /// <summary>Twice the length of a fade, in seconds.</summary>
    public float fadeDuration { get; init; } = 0.5f;

    /// <summary>Whether the widget is switched off when a fade ends.</summary>
    public bool deactiveFade { get; init; }

    public bool useFadeOut { get; init; }

    /// <summary>Seconds before a fade starts.</summary>
    public float delay { get; init; }

    private Widget uiElement => (Widget)Owner;

    public void FadeIn() => Fade(uiElement.Alpha, 1);

    public void FadeOut() => Fade(1, 0);

    protected override void OnEnable()
    {
        uiElement.Alpha = useFadeOut ? 1 : 0;
        (useFadeOut ? (Action)FadeOut : FadeIn)();
    }

    protected override void OnDisable() => uiElement.Alpha = 0;

    private void Fade(float from, float to)
    {
        StopRoutines();
        After(delay, () =>
            this.Tween(fadeDuration / 2, t => uiElement.Alpha = float.Lerp(from, to, t), Ease.Linear, () => Owner.Active = !deactiveFade));
    }
}
