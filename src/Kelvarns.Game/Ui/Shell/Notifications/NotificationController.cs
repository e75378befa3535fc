namespace Kelvarns.Game.Ui.Shell.Notifications;

/// <summary>Toasts, the confirmation pane and the information pane. Callers pass English; no text is read as markup.</summary>
public sealed class NotificationController : Layer
{
    private readonly QuestionPane confirmPane;
    private readonly QuestionPane infoPane;
    private readonly ToastStack notificationContainer = new();

    public NotificationController()
        : base(UiOrder.Notifications)
    {
        confirmPane = Add(new QuestionPane(
            "Confirm",
            new Button("Cancel", CloseConfirm) { Shortcut = Key.Escape },
            new Button("Accept", HandleOnConfirm, ButtonStyle.Primary) { Shortcut = Key.Enter }));
        infoPane = Add(new QuestionPane("Information", new Button("OK", HandleOnInfo, ButtonStyle.Primary) { Shortcut = Key.Enter }));
        Add(notificationContainer);
    }

    public static NotificationController Instance => PerRun.Require<NotificationController>();

    public void SetNotification(string text, NotificationType type) => notificationContainer.Show(Texts.Translate(text), type);

    /// <summary>Asks a question; a later one replaces it, and its action then never runs.</summary>
    public void Confirm(string text, Action? onAccept) => confirmPane.Raise(Texts.Translate(text), onAccept);

    /// <summary>Some flows go on from the action, so dismissing the pane counts as reading it unless the action is optional.</summary>
    public void Info(string text, Action? onAccept = null, bool isOptional = false)
    {
        infoPane.Dialog.OnClose = isOptional ? CloseInfo : HandleOnInfo;
        infoPane.Raise(Texts.Translate(text), onAccept);
    }

    /// <summary>Takes back a question that is still open with this action, as when what it asked about is over.</summary>
    public void WithdrawConfirm(Action onAccept) => confirmPane.Withdraw(onAccept);

    public void HandleOnConfirm() => confirmPane.Answer(accepted: true);

    public void CloseConfirm() => confirmPane.Answer(accepted: false);

    public void HandleOnInfo() => infoPane.Answer(accepted: true);

    public void CloseInfo() => infoPane.Answer(accepted: false);

    public bool IsConfirmPopupVisible() => confirmPane.Active;

    public bool IsInfoPopupVisible() => infoPane.Active;

    protected override void OnCreate() => PerRun.Publish(this);
}
