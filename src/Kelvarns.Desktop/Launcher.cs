using System.ComponentModel;
using System.Data.Common;
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Kelvarns.Desktop.Windowing;
using Kelvarns.Game.Platform;
using Kelvarns.Game.Startup;
using Kelvarns.LocalServer;

namespace Kelvarns.Desktop;

/// <summary>Puts the game, its window and, if no other is set, the local server together.</summary>
internal static class Launcher
{
    private const string Title = "Kelvarns";

    /// <summary>Returns when the player has quit.</summary>
    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static void Play(LaunchOptions options)
    {
        var folder = options.DataDirectory ?? DefaultDataDirectory();
        try
        {
            Play(LaunchOptions.PrepareFolder(folder), options);
        }
        catch (LaunchException refusal)
        {
            // A player who started the game from a menu has no terminal to read, but may look in the log.
            Log.ErrorIn(folder, refusal.Message);
            throw;
        }
    }

    private static void Play(string folder, LaunchOptions options)
    {
        using var claim = LaunchOptions.ClaimFolder(folder);

        // The runtime notes which methods a launch needed, and compiles them ahead on a spare core the next time.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("launch.profile");

        // The drawing code, the server and the window take about as long as each other to start, so they do it side by side.
        var warming = Task.Run(DrawingWarmUp.Run);
        var settings = GameSettings.Load(folder, options);
        var starting = settings.ServerAddress.Length == 0 ? Task.Run(() => StartServer(folder)) : null;
        using var window = StageWindow.Open(Title, "icon:spiked-dragon-head");
        warming.Wait();
        var server = starting?.GetAwaiter().GetResult();
        try
        {
            Run(window, folder, server is null ? settings : settings.WithServer(server.Address));
        }
        finally
        {
            server?.DisposeAsync().AsTask().Wait();
        }
    }

    private static void Run(StageWindow window, string folder, GameSettings settings)
    {
        using var speaker = new Speaker();
        var host = new HostServices
        {
            DataDirectory = folder,
            Audio = speaker,
            ReadClipboard = Sdl.ReadClipboard,
            WriteClipboard = text => Sdl.SetClipboardText(text),
            OpenBrowser = OpenBrowser,
        };
        var game = new KelvarnsGame(host, settings);
        PlatformServices.Current.UseSystemKeyring();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        try
        {
            window.Show(game.Stage);
        }
        finally
        {
            game.Quit();
        }

        // A first signal quits as closing the window does; a second is left to end a game that hangs.
        void AskToQuit(PosixSignalContext signal) => (signal.Cancel, game.Stage.QuitRequested) = (!game.Stage.QuitRequested, true);
    }

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    private static async Task<LocalGameServer> StartServer(string folder)
    {
        try
        {
            var options = new LocalServerOptions { DataDirectory = Path.Combine(folder, "server"), OnFault = Log.Failure };
            return await LocalGameServer.StartAsync(options);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException)
        {
            throw new LaunchException($"The local server cannot start in {folder}: {failure.Message}");
        }
    }

    private static void OpenBrowser(Uri address)
    {
        try
        {
            // The shell would as readily run a file, so it is only ever handed web addresses.
            var page = LaunchOptions.WebAddress(address.AbsoluteUri);
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception failure) when (failure is Win32Exception or LaunchException)
        {
            Log.Error($"The browser could not be opened: {failure.Message}");
        }
    }
}
