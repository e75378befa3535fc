using Kelvarns.Desktop;
using Kelvarns.Desktop.Windowing;
using Kelvarns.Game.Startup;

const string Usage = """
    Kelvarns, an online role-playing game.

      --server URL     play on this server (default: the local server, started with the game)
      --data-dir DIR   keep settings, the log and the local server's data here (default: your data folder)
      --dev            switch the development state on
      --help           show this
    """;

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (LaunchException refusal)
{
    // Options are typed in a terminal, so that is where they are answered.
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}

if (options.Help)
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    Launcher.Play(options);
    return 0;
}
catch (LaunchException refusal)
{
    var line = refusal.Message.ReplaceLineEndings(" ");
    Console.Error.WriteLine(line);

    // A player who started the game from a menu sees no terminal. Where there is no display there is no box either, and the
    // call returns at once.
    Sdl.ShowError("Kelvarns", line);
    return 1;
}
