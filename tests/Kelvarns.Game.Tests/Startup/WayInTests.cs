/*
 * Follows players from the launch screen into the game: creating an account and a hero, signing in
 * by stored credentials, and recovering from refused or lost logins. The tests drive the real
 * forms through journey scripts against a server, mostly starting from Journey.NewPlayer when an
 * account must already exist. Relaunch and Restart start the game again over the same data folder,
 * so what happens next depends on the login and password kept from the run before. Tests take
 * parts of that store away to force the form to appear or to check where a password is read from.
 */
using System.Text;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Startup;

public sealed class WayInTests
{
    private const int HandSlot = 3;

    /// <summary>
    /// Swordsman and archmage start with the same weapon, 1017, and the sniper with 1125. It must
    /// be both worn in the hand slot and owned exactly once.
    /// </summary>
    [Theory]
    [InlineData("swordsman", CharacterClassType.SWORDSMAN, 1017)]
    [InlineData("sniper", CharacterClassType.SNIPER, 1125)]
    [InlineData("archmage", CharacterClassType.ARCHMAGE, 1017)]
    public void TheNextLaunchSignsInByItselfAndFindsTheSameHero(string key, CharacterClassType type, int weapon)
    {
        using var journey = new Journey();
        journey.Play("tap #Continue");
        journey.CreateAccount();
        // Two avatars are tapped in turn and the last must win, so 5 is expected below. The name
        // holds a letter outside ASCII to show that it survives the way to the server and back.
        journey.Play($"""
            type #class_characterNameInput Żmija
            tap #Avatar:3
            tap #Avatar:5
            tap #CreateClass:{key}
            tap #HandleOnConfirm
            """);
        journey.WaitForScene("Kingdom");

        // No credentials are typed after this, so arriving depends on what the first run stored.
        journey.Restart();

        var player = journey.Player;
        Assert.Equal(("Żmija", type, 5), (player.characterName, player.characterClass, player.avatarId));
        Assert.Equal((weapon, 1), (player.eqItemSlots[HandSlot], player.eqItems[weapon]));
        Assert.False(GameController.Instance.IsGlobalLoaderShown);
    }

    [Fact]
    public void AnIntroducedPlayerArrivesWithNoPanelOpenAndLeavesThePasswordInNoFile()
    {
        using var journey = Journey.NewPlayer();
        Assert.False(journey.Ui.IsAnyPanelOpened());

        journey.Restart();
        Assert.False(journey.Ui.IsAnyPanelOpened());

        // The driver is closed before the search, so that its files are written out and released.
        journey.Driver.Dispose();
        // Latin-1 turns every byte into one character, so databases and other binary files can be
        // searched as text as well.
        Assert.All(
            Directory.GetFiles(journey.DataDirectory, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Journey.Password, File.ReadAllText(file, Encoding.Latin1), StringComparison.Ordinal));
    }

    [Fact]
    public void ATakenNameAndAWrongPasswordAreExplainedAndLeaveAWayOn()
    {
        using var journey = Journey.NewPlayer();
        // Without the stored login the game cannot sign in by itself and shows the form.
        journey.Driver.Stage.Settings.Remove("login");
        journey.Relaunch();
        journey.Play("tap #Continue");

        // The login already exists from NewPlayer, and the different password keeps this from
        // passing as its owner.
        journey.CreateAccount(password: "another-one");
        // Enter and the button both send the form. After the refusal only the password is typed
        // again, so the login field must have kept its text.
        journey.Play($"""
            wait That login is taken.
            advance 10
            tap #ShowLoginOptions
            type #login_loginInput {Journey.Login}
            type #login_passInput mistyped
            key Enter
            wait Login or password are incorrect.
            type #login_passInput {Journey.Password}
            tap #HandleLogin
            """);

        journey.WaitForScene("Kingdom");
        Assert.Equal(Journey.HeroName, journey.Player.characterName);
    }

    [Fact]
    public void ALoginThatDoesNotGetThroughCanBeSentAgain()
    {
        using var link = new FaultyTransport(new System.Net.Http.SocketsHttpHandler());
        using var journey = Journey.NewPlayer(
            configure: options => options with { ConfigureHost = host => host with { Transport = link } });
        journey.Relaunch();
        // Returning null leaves a request alone, so only the login is cut off.
        link.Spoil = request => request.Kind == HttpDataType.INIT_LOGIN ? Faults.Unreachable : null;
        journey.Play("tap #Continue\nwait The server could not be reached.");

        link.Heal();
        // Nothing is typed before this tap: the form must already hold the stored login and
        // password.
        journey.Play("tap #HandleLogin");

        journey.WaitForScene("Kingdom");
    }

    [Fact]
    public void TheFormsRefuseWhatIsTooShortOrTooLongAndRememberNoneOfIt()
    {
        using var journey = new Journey();
        // The pairs give the lengths of login and password and also fix the order of the checks.
        // With 41 and 3 the short password is named before the long login, and with 41 and 41 the
        // login comes before the password.
        journey.Play("tap #Continue\ntap #ShowCreateAccountOptions");
        (int, int, string)[] refusals =
        [
            (3, 3, "Login is too short"),
            (41, 3, "Password is too short"),
            (41, 41, "Login is too long"),
            (40, 41, "Password is too long"),
        ];
        foreach (var (login, password, refusal) in refusals)
        {
            Submit(login, password);
            Assert.True(Sight.Shows(refusal), refusal);
        }

        Assert.False(journey.Driver.Stage.Settings.Has("login"));
        // Forty is the longest length accepted for both, so this one goes through and leads to the
        // creation of the hero. There a name of 3 letters is refused and one of 4 passes.
        Submit(40, 40);
        journey.Play($"""
            type #class_characterNameInput Ann
            tap #CreateClass:sniper
            wait Character name is too short
            type #class_characterNameInput {new string('n', 41)}
            tap #CreateClass:sniper
            wait Character name is too long
            type #class_characterNameInput Anna
            tap #CreateClass:sniper
            wait Are you sure to select this character class?
            tap #CloseConfirm
            """);
        // Closing the question must leave the hero without a class.
        Assert.Equal(CharacterClassType.NONE, journey.Player.characterClass);

        void Submit(int login, int password) => journey.Play($"""
            type #create_loginInput {new string('l', login)}
            type #create_passInput {new string('p', password)}
            tap #HandleCreateAccount
            """);
    }

    [Fact]
    public void APasswordLeftInThePlainSettingsSignsInAndIsMovedOut()
    {
        using var journey = Journey.NewPlayer();
        // With the credential store emptied, the plain setting is the only place left to sign in
        // from.
        Game.Platform.PlatformServices.Current.Credentials.Clear();
        journey.Driver.Stage.Settings.Set("password", Journey.Password);

        journey.Restart();

        Assert.False(journey.Driver.Stage.Settings.Has("password"));
        // The plain entry is gone by now, so this second start can only use the password moved
        // into the credential store.
        journey.Restart();
    }
}
