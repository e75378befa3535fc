/*
 * Runs the server as a console program until it is told to stop. Main reads the options, then
 * ServeUntilStopped starts the server and waits for an interrupt or termination signal. The exit
 * code is 0 after a normal stop or for help, 1 for a failure that is reported, and 2 for wrong
 * arguments.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer;

/// <summary>Runs the server by itself, so that several clients can share it.</summary>
internal static class Program
{
    private const string Usage = "Usage: Kelvarns.LocalServer --data-dir DIR [--urls http://127.0.0.1:8080]";

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (ReadOptions(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await ServeUntilStopped(options);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or FormatException
            or ArgumentException or InvalidOperationException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static LocalServerOptions? ReadOptions(string[] args)
    {
        string? directory = null;
        var urls = "http://127.0.0.1:8080";
        // Options are read in pairs. A name without a value leaves a chunk of one, which matches
        // no pattern and ends in the usage text; of a repeated option the last wins.
        foreach (var option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--data-dir", var value]:
                    directory = value;
                    break;
                case ["--urls", var value]:
                    urls = value;
                    break;
                default:
                    return null;
            }
        }

        return directory is null ? null : new() { DataDirectory = directory, Urls = urls, OnFault = Console.Error.WriteLine };
    }

    private static async Task ServeUntilStopped(LocalServerOptions options)
    {
        // Keeps the shutdown that follows the await from running inside the signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts, so a signal during the start is remembered and
        // stops it right after. Disposal runs in reverse, so the handlers outlast the server's
        // shutdown.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using var server = await LocalGameServer.StartAsync(options);
        Console.WriteLine($"Listening on {server.Address}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process before the server is disposed. A second
            // signal finds the task completed, which TrySetResult accepts.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
