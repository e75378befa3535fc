namespace Kelvarns.Playtest;

/// <summary>The whole game with its local server, in a data folder of its own, played through the real screens.</summary>
public sealed class Journey : IDisposable
{
    public const string Login = "aldric";
    public const string Password = "lantern-oath";
    public const string HeroName = "Aldric";

    private readonly DriverOptions options;

    /// <summary>Launches the game and stops at its first screen.</summary>
    /// <param name="configure">Changes how it is started, now and after each restart.</param>
    public Journey(bool dev = false, Func<DriverOptions, DriverOptions>? configure = null)
    {
        options = new DriverOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kelvarns-").FullName,
            Launch = new LaunchOptions { Dev = dev },
            Seed = 1,
            ConfigureServer = server => server with { PasswordIterations = 1 },
        };
        options = configure?.Invoke(options) ?? options;
        Driver = new GameDriver(options);
    }

    /// <summary>The present run; a restart replaces it.</summary>
    public GameDriver Driver { get; private set; }

    public string DataDirectory => options.DataDirectory;

    public PlayerCharacter Player => PlayerCharacter.Current;

    public UserInterfaceController Ui => UserInterfaceController.Instance;

    public string SceneName => Driver.Stage.Scene.Name;

    /// <summary>Makes an account and a hero, and ends in the town.</summary>
    /// <param name="introduced">
    /// Marks the tutorial and today's reward as done and the Path of Destiny as chosen, without their gifts, so that no panel is open.
    /// </param>
    public static Journey NewPlayer(
        CharacterClassType characterClass = CharacterClassType.SWORDSMAN,
        bool dev = false,
        bool introduced = true,
        Func<DriverOptions, DriverOptions>? configure = null,
        string login = Login,
        string heroName = HeroName)
    {
        var journey = new Journey(dev, configure);
        try
        {
            journey.Play("tap #Continue");
            journey.CreateAccount(login);
            journey.Driver.Type("#class_characterNameInput", heroName);
            if (introduced)
            {
                journey.SkipIntroductions();
            }

            journey.Play($"tap #CreateClass:{characterClass.ToString().ToLowerInvariant()}\ntap #HandleOnConfirm");
            journey.WaitForScene(GameController.TownScene);
            return journey;
        }
        catch
        {
            journey.Dispose();
            throw;
        }
    }

    /// <summary>Plays lines of the playtest tool's script.</summary>
    public void Play(string script) => Driver.Play(script);

    public void CreateAccount(string login = Login, string password = Password) => Play($"""
        tap #ShowCreateAccountOptions
        type #create_loginInput {login}
        type #create_passInput {password}
        tap #HandleCreateAccount
        """);

    /// <summary>Quits, and starts again on the same folder and clock. It stops at the first screen.</summary>
    /// <param name="away">How long the game stays closed.</param>
    public void Relaunch(TimeSpan away = default)
    {
        Driver.Dispose();
        options.Time.Advance(away);
        Driver = new GameDriver(options);
    }

    /// <summary>Quits, starts again and lets the game sign in by itself, which ends in the town.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        Play("tap #Continue");
        WaitForScene(GameController.TownScene);
    }

    /// <summary>Waits until the scene is up and uncovered.</summary>
    public void WaitForScene(string name)
    {
        Driver.WaitUntil(() => SceneName == name && !Transition.IsRunning, $"the scene {name}");
        Sync();
    }

    /// <summary>Waits until the server has every change made so far.</summary>
    public void Sync() => Driver.WaitUntil(() => GameController.Instance.HttpClient.UnsentSyncs == 0, "the syncs to land");

    public void GiveGold(int gold) => PlayerEvents.OnAddGold(gold);

    public void GiveItem(int itemId, int quantity = 1) => PlayerEvents.OnAddItemToEqItems(EqItem.Of(itemId, quantity));

    /// <summary>Gives an item and has the current hero wear it.</summary>
    public void Equip(int itemId)
    {
        GiveItem(itemId);
        PlayerEvents.OnAddItemToEq(EqItem.Of(itemId));
    }

    /// <summary>Gives experience as a battle does, and closes whatever a level-up opens.</summary>
    public void GiveExp(int exp)
    {
        PlayerEvents.OnAddExp(exp, battleMapId: 0);
        Driver.Advance(0.2f);
        Ui.CloseAllPanels();
        Driver.Advance(0.2f);
    }

    public void Dispose()
    {
        Driver.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    private void SkipIntroductions()
    {
        Player.pod = PathOfDestinyType.COMBAT;
        PlayerRepository.UpdatePod();
        Player.completedQuests.Add(QuestMarkers.TutorialDone);
        PlayerRepository.UpdateQuest();
        Player.dailyRewards.Add(0);
        Player.hasDailyClaimed = true;
        PlayerRepository.UpdateDailyRewards();
    }
}
