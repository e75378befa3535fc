namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>A modal message with an action that runs at most once, on accept.</summary>
internal sealed class QuestionPane : Scrim
{
    private const float CloseSeconds = 0.1f;

    private readonly Label message = new(TextStyle.Message) { Plain = true };
    private Action? onAccept;

    public QuestionPane(string title, params Button[] answers)
    {
        Active = false;
        Dialog = Add(new Dialog(title) { new Column(Theme.LargeGap) { message, new Row(justify: Align.Center).Holding(answers) } });
    }

    public Dialog Dialog { get; }

    public void Raise(string text, Action? action)
    {
        // This also ends the closing of the previous question, which would take the new one down with it.
        StopRoutines();
        (message.Text, onAccept, Interactable, Active, Alpha) = (text, action, true, true, 1);
        this.Tween(0.16f, t => Dialog.Scale = new Vector2(float.Lerp(0.92f, 1, t)), Ease.OutBack);
    }

    /// <summary>Declines the question if it is still the one that would run this action.</summary>
    public void Withdraw(Action action)
    {
        if (onAccept == action)
        {
            Answer(accepted: false);
        }
    }

    public void Answer(bool accepted)
    {
        if (!Active || !Interactable)
        {
            return;
        }

        var action = onAccept;
        (onAccept, Interactable) = (null, false);
        this.Tween(CloseSeconds, t => Alpha = 1 - (0.9f * t), then: () => Active = false);
        if (accepted)
        {
            action?.Invoke();
        }
    }
}
