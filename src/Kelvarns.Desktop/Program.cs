using Kelvarns.Desktop;
using Kelvarns.Game.Startup;

const string Usage = """
    Kelvarns, an online role-playing game.

      --server URL     play on this server (default: the local server, started with the game)
      --data-dir DIR   keep settings, the log and the local server's data here (default: your data folder)
      --dev            switch the development state on
      --help           show this
    """;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Usage);
    }
    else
    {
        Launcher.Play(options);
    }

    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}
