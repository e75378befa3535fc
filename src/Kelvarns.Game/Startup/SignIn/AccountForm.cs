namespace Kelvarns.Game.Startup.SignIn;

/// <summary>A login and a password with the button that sends them. Logging in and creating an account each have one.</summary>
public sealed class AccountForm : Column
{
    private readonly TextField loginInput;
    private readonly TextField passInput;
    private readonly Label refusalText;

    /// <param name="prefix">Begins the names of its inputs.</param>
    /// <param name="refusal">What it says when the server has turned it down.</param>
    public AccountForm(string prefix, string action, Action submit, string refusal)
    {
        passInput = new TextField($"{prefix}_passInput", "Password") { IsPassword = true, Submitted = submit };
        loginInput = new TextField($"{prefix}_loginInput", "Login") { Submitted = passInput.Focus };
        refusalText = new Label(refusal, TextStyle.Body.Centered) { Color = Theme.Lacking, Active = false };
        Add(new Row { new Image("icon:hood", 32), loginInput.Grow() });
        Add(new Row { new Image("icon:key", 32), passInput.Grow() });
        Add(refusalText);
        Add(new Button(action, submit, ButtonStyle.Primary));
        Active = false;
    }

    public void Enter(string login, string password) => (loginInput.Text, passInput.Text) = (login, password);

    public void Show()
    {
        Active = true;
        loginInput.Focus();
    }

    public void ShowRefusal() => refusalText.Active = true;

    /// <param name="justLogin">Has the server check the password first, so that a mistyped login makes no new account.</param>
    public void Send(bool justLogin)
    {
        var (login, password) = (loginInput.Text, passInput.Text);
        if (GameController.Instance.IsGlobalLoaderShown || !InputRules.AllowAccount(login, password))
        {
            return;
        }

        refusalText.Active = false;
        GameController.Instance.ShowGlobalLoader();
        (LoginManager.userId, LoginManager.userName, LoginManager.customLogin, LoginManager.customPass) = ("", "", login, password);
        RememberedLogin.Save(login, password);
        PlayerRepository.InitializeLogin(justLogin);
    }
}
