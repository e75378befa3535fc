/*
 * Lays out the launch card and shows one state of the version check at a time. The dropdowns and
 * buttons call straight into the given AppVersionManager, while the public Show methods display
 * how the check stands. Those all pass through the private Show, which chooses between the spinner
 * and the three main buttons. The constructor picks no state itself; that waits for the first of
 * these calls.
 */
namespace Kelvarns.Game.Startup.Launch;

/// <summary>The first screen: language, quality, and how the version check stands.</summary>
public sealed class LaunchScreen : Layer
{
    private readonly Label updateCheckPane = new(TextStyle.Message);
    private readonly Spinner spinner = new();
    private readonly Button continueButton;
    private readonly Button googlePlayButton;
    private readonly Button retryButton;

    public LaunchScreen(AppVersionManager manager)
        : base(UiOrder.Scene)
    {
        languageDropdown = new Dropdown(["English", "Polski"], manager.ChangeLanguage, plain: true);
        qualityDropdown = new Dropdown(["Low", "Medium", "High", "Very high", "Ultra"], manager.ChangeQuality);
        // Shares Enter with the retry button; Show never leaves both active.
        continueButton = new Button("Continue", manager.Continue, ButtonStyle.Primary) { Shortcut = Key.Enter };
        googlePlayButton = new Button("Get the update", manager.OpenGooglePlay, ButtonStyle.Primary);
        retryButton = new Button("Try again", manager.CheckVersion, ButtonStyle.Primary) { Shortcut = Key.Enter };
        // Without an invite the community button stays hidden, and Show leaves it alone because it
        // is not in its list.
        var hasInvite = GameSettings.Current.LaunchCommunityInvite.Length > 0;
        Add(new FrontDoor(new Column(Theme.LargeGap)
        {
            new Label("Welcome, Kelvarn", TextStyle.Title),
            new Divider(),
            new Section("Language") { languageDropdown },
            new Section("Graphics quality") { qualityDropdown },
            new Divider(),
            spinner,
            updateCheckPane,
            continueButton,
            googlePlayButton,
            retryButton,
            new Button("Community", manager.OpenDiscord, icon: "icon:conversation") { Active = hasInvite },
        }));
    }

    public Dropdown languageDropdown { get; }

    public Dropdown qualityDropdown { get; }

    public void ShowChecking() => Show(spinner, "Checking for updates...");

    public void ShowReady() => Show(continueButton);

    public void ShowStarting() => Show(spinner);

    public void ShowOutdated() => Show(googlePlayButton, "This version of the game is out of date. Update it to play on.", Theme.Lacking);

    public void ShowFailure(string message) => Show(retryButton, message, Theme.Lacking);

    /// <summary>
    /// The control has to be one of the four listed, or all of them disappear. An empty message
    /// hides the text and a null colour clears the last one: ShowChecking after ShowFailure swaps
    /// the retry button for the spinner and drops the red reason for its own text.
    /// </summary>
    private void Show(Widget control, string message = "", SKColor? color = null)
    {
        (updateCheckPane.Text, updateCheckPane.Color, updateCheckPane.Active) = (message, color, message.Length > 0);
        foreach (var other in (Widget[])[spinner, continueButton, googlePlayButton, retryButton])
        {
            other.Active = other == control;
        }
    }
}
