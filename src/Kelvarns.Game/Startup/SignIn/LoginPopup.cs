/*
 * Moves one card between waiting and choosing by switching the Active flags of its parts. SetFace
 * sets the titles and keeps the spinner and the two option buttons opposite to each other. The
 * spinner also serves as state: SetAsFailed reads it to tell a failed platform login from a form
 * that was refused. The forms send through HandleLogin and HandleCreateAccount, and a remembered
 * login takes the same road as a typed one.
 */
namespace Kelvarns.Game.Startup.SignIn;

/// <summary>The start-up screen's card: it awaits the platform's sign-in, then greets the player or offers the forms.</summary>
public sealed class LoginPopup : Column
{
    private readonly Label titleUpperText = new(TextStyle.Title) { Plain = true };
    private readonly Label titleBottomText = new(TextStyle.Body.Centered);
    private readonly Spinner loginInIndicator = new();
    private readonly AccountForm loginAccountObject;
    private readonly AccountForm createAccountObject;
    private readonly Button loginOptionButton;
    private readonly Button createOptionButton;

    public LoginPopup()
        : base(gap: 16)
    {
        loginAccountObject = new AccountForm("login", "Log in", HandleLogin, "Check your login and password, and try again.");
        createAccountObject = new AccountForm(
            "create", "Create account", HandleCreateAccount, "That login is taken. Choose another, or log in.");
        loginOptionButton = new Button("I have an account", ShowLoginOptions, icon: "icon:key");
        createOptionButton = new Button("I am new here", ShowCreateAccountOptions, icon: "icon:quill-ink");
        Fill([titleUpperText, new Divider(), titleBottomText, loginInIndicator, loginAccountObject, createAccountObject]);
        Add(createOptionButton);
        Add(loginOptionButton);
        SetAsLoginIn();
    }

    public void SetAsLoginIn() => SetFace(Texts.Translate("Hello Kelvarn!"), "Just one moment please...", isWaiting: true);

    /// <summary>
    /// The spinner stays on after the greeting because the game's own login request starts here and
    /// has yet to be answered. The caller must have stored the user's identity first.
    /// </summary>
    public void SetAsGooglePlayLogin(string userName)
    {
        SetFace(Texts.Format("Hello {0}!", userName), "You are logged in with Google Play Games.", isWaiting: true);
        PlayerRepository.InitializeLogin(false);
    }

    public void SetAsCustomLogin()
    {
        OfferOwnAccount();
        // Both parts need at least two characters, so the empty texts that stand for nothing
        // remembered leave the player with the plain choice of forms.
        if (RememberedLogin.Load() is ({ Length: > 1 } login, { Length: > 1 } password))
        {
            loginAccountObject.Enter(login, password);
            // The form is made active before sending, so that a later refusal appears on a form
            // the player can see and correct.
            loginAccountObject.Active = true;
            HandleLogin();
        }
    }

    public void SetAsFailed(bool refused)
    {
        // An active spinner means that no form was offered yet, so the forms are offered now,
        // whether or not the server said no. Otherwise a form was in use: a refusal is shown on
        // it, and a failure without an answer changes nothing here.
        if (loginInIndicator.Active)
        {
            OfferOwnAccount();
        }
        else if (refused)
        {
            (createAccountObject.Active ? createAccountObject : loginAccountObject).ShowRefusal();
        }
    }

    public void ShowLoginOptions()
    {
        (createAccountObject.Active, loginOptionButton.Active, createOptionButton.Active) = (false, false, true);
        loginAccountObject.Show();
    }

    public void ShowCreateAccountOptions()
    {
        (loginAccountObject.Active, createOptionButton.Active, loginOptionButton.Active) = (false, false, true);
        createAccountObject.Show();
    }

    public void HandleLogin() => loginAccountObject.Send(justLogin: true);

    public void HandleCreateAccount() => createAccountObject.Send(justLogin: false);

    private void OfferOwnAccount() => SetFace(
        Texts.Translate("Hey, Kelvarn!"),
        "We cannot login to your Google Play Games account. Instead of it, just login or create your own Klevarns account below!",
        isWaiting: false);

    private void SetFace(string upper, string bottom, bool isWaiting)
    {
        (titleUpperText.Text, titleBottomText.Text, loginInIndicator.Active) = (upper, bottom, isWaiting);
        // Touches only the option buttons; the forms keep their own Active flags.
        loginOptionButton.Active = createOptionButton.Active = !isWaiting;
    }
}
