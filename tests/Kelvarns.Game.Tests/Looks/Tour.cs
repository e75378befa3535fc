namespace Kelvarns.Game.Tests.Looks;

/// <summary>
/// Plays legs of a walk through the game and inspects the screen at each stop. With KELVARNS_PICTURES set to a folder it saves a
/// picture of each; KELVARNS_WINDOW, such as 1024x600, gives the window another size.
/// </summary>
public sealed class Tour(GameLanguage language) : IDisposable
{
    private readonly Inspector inspector = new();
    private readonly HashSet<string> reported = [];
    private Journey? game;

    public List<string> Findings { get; } = [];

    /// <summary>The kinds of all that was on show at some stop.</summary>
    public HashSet<Type> Seen { get; } = [];

    public Journey Game => game ?? throw new InvalidOperationException("No leg has begun.");

    private static SKSizeI Window => Environment.GetEnvironmentVariable("KELVARNS_WINDOW")?.Split('x') is [var width, var height]
        ? new SKSizeI(int.Parse(width), int.Parse(height))
        : new SKSizeI(1280, 720);

    /// <summary>Launches the game with no account.</summary>
    public void BeginAtTheDoor(Func<HostServices, HostServices> configureHost)
    {
        Dispose();
        game = new Journey(configure: options => options with { Size = Window, ConfigureHost = configureHost });
    }

    public void ChooseLanguage() => Tap("ChangeLanguage", $"ChangeLanguage:{(int)language}");

    public void BeginInTown(bool dev = false)
    {
        Dispose();
        game = Journey.NewPlayer(dev: dev, configure: options => options with { Size = Window });
        AppVersionManager.Instance.ChangeLanguage((int)language);
        game.Restart();
        MidGameAccount.Furnish(game);
        game.Driver.Advance(4, frameSeconds: 0.25f);
    }

    /// <summary>Taps the controls with these names in turn, lets the screen settle and inspects it.</summary>
    public void Stop(string name, params string[] controls)
    {
        Tap(controls);
        Game.Driver.Advance(0.7f);
        Inspect(name);
        Seen.UnionWith(Sight.Present().Select(node => node.GetType()));
        if (Environment.GetEnvironmentVariable("KELVARNS_PICTURES") is { } folder)
        {
            Game.Driver.Shot(Path.Combine(folder, language.ToString().ToLowerInvariant(), $"{name}.png"));
        }
    }

    public void Inspect(string name) => Findings.AddRange(inspector.Faults().Where(reported.Add).Select(fault => $"{name}: {fault}"));

    /// <summary>A name that ends in a colon stands for the first control of that kind.</summary>
    public void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            Game.Driver.WaitUntil(() => Find(control) is not null, control, patienceSeconds: 300);
            Game.Driver.Tap($"#{Find(control)}");
        }
    }

    public void WaitFor(string english) =>
        Game.Driver.WaitUntil(() => Sight.Shows(Texts.Translate(english)), english, patienceSeconds: 300);

    public void ReadNotices()
    {
        for (Game.Driver.Advance(0.5f); NotificationController.Instance.IsInfoPopupVisible(); Game.Driver.Advance(0.5f))
        {
            Tap("HandleOnInfo");
        }
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    private static string? Find(string control) => control.EndsWith(':')
        ? Sight.Tappables().Select(node => node.Name).FirstOrDefault(name => name.StartsWith(control, StringComparison.Ordinal))
        : Sight.Present().Find(node => node.Name == control)?.Name;
}
