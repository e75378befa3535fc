namespace Kelvarns.Game.Startup.Launch;

/// <summary>Shows how far a download or a scene load has come, or why it failed and how to go on.</summary>
public sealed class LoadingPanel : Layer
{
    private readonly Label title = new(TextStyle.Title);
    private readonly ProgressBar progressBar = new(Theme.GoldBar);
    private readonly Label progressText = new(TextStyle.Body.Centered);
    private readonly Label reasonText = new(TextStyle.Caption.Centered) { Plain = true };
    private readonly Column ways = [];

    /// <param name="isFirst">Whether it comes before the game, and so stands at the front door; later ones are plain.</param>
    public LoadingPanel(bool isFirst)
        : base(UiOrder.LoadingPanel)
    {
        var card = new Column(Theme.LargeGap) { title, new Divider(), progressBar, progressText, reasonText, ways };
        Add<Widget>(isFirst
            ? new FrontDoor(card)
            : new Scrim { card.Wide(Dialog.Narrow).Pad(28).On(Theme.Panel).At(Anchor.Center) }.With(scrim => scrim.Color = Theme.Night));
        Active = false;
    }

    public void ShowProgress(float fraction, string text)
    {
        Show("Loading...", text, failed: false);
        progressBar.Value = fraction;
    }

    public void ShowFailure(string message, string reason, params Button[] waysOn)
    {
        Show("Something went wrong", message, failed: true);
        reasonText.Text = reason;
        ways.Fill(waysOn);
    }

    public void ShowDownloadFailure(Task step, Action retry) =>
        ShowFailure("The game's content could not be downloaded.", step.FailureText(), new Button("Try again", retry, ButtonStyle.Primary));

    private void Show(string heading, string text, bool failed)
    {
        (title.Text, progressText.Text, progressText.Color) = (heading, text, failed ? Theme.Lacking : null);
        (progressBar.Active, reasonText.Active, ways.Active, Active) = (!failed, failed, failed, true);
    }
}
