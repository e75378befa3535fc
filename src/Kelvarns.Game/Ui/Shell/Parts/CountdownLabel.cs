namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>Counts a time down on game time while it is live, and stays at zero.</summary>
/// <param name="format">Writes the seconds left; by default as hours, minutes and seconds.</param>
public sealed class CountdownLabel(TextStyle? style = null, Func<float, string>? format = null) : Label(style ?? TextStyle.Figure)
{
    private double endsAt;
    private int shownSeconds;

    public bool IsRunning { get; private set; }

    public float SecondsLeft => IsRunning ? (float)Math.Max(0, endsAt - Clock.Time) : 0;

    /// <summary>Called each time the text is written, with the whole seconds left.</summary>
    public Action<int>? Ticked { get; set; }

    /// <summary>Called once when the countdown reaches zero.</summary>
    public Action? Finished { get; set; }

    public void StartTimer(float seconds)
    {
        (endsAt, IsRunning) = (Clock.Time + seconds, true);
        SetTimerText();
    }

    public void StopTimer() => IsRunning = false;

    protected override void OnUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        if (WholeSecondsLeft() != shownSeconds)
        {
            SetTimerText();
        }

        if (shownSeconds == 0)
        {
            StopTimer();
            Finished?.Invoke();
        }
    }

    private int WholeSecondsLeft() => (int)Math.Ceiling(SecondsLeft - 1e-3);

    private void SetTimerText()
    {
        shownSeconds = WholeSecondsLeft();
        Text = (format ?? Texts.HoursMinutesSeconds)(shownSeconds);
        Ticked?.Invoke(shownSeconds);
    }
}
