/*
 * Runs the server as a child process and checks it from outside, through HTTP, raw sockets, exit
 * codes and output. Serve starts it on a free loopback port and takes the address from its first
 * line of output. Start records each process so that Dispose can end it before deleting the data
 * folder that the runs of one test share. Connect and AskVersion choose the source address of a
 * connection, so one machine can act as many clients.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Kelvarns.LocalServer.Tests;

/// <summary>The server as a program of its own.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// Bounds the waits it is passed to, so that a process that hangs fails the test with a
    /// TimeoutException instead of stalling the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory("kelvarns-process-").FullName;
    private readonly List<Process> started = [];

    [Fact]
    public async Task AnAcknowledgedWriteSurvivesAKillInTheMiddleOfWriting()
    {
        var (first, address) = await Serve();
        Assert.Equal("""{"version":3,"nextVersion":3}""", await Client.Http.GetStringAsync(new Uri(address, "/api-version")));
        var alice = new Client(() => address, "alice");
        await alice.LogIn();

        // Rises only after a write has been answered with OK. Write number n sends the value n +
        // 1, so after 50 answers the last acknowledged value is 50.
        var acknowledged = 0;
        await Assert.ThrowsAsync<HttpRequestException>(async () =>
        {
            for (; ; acknowledged++)
            {
                // The request is started but not awaited before the kill, so the value 51 is under
                // way when the process dies. The loop has no end of its own: it stops when a write
                // meets the dead server and throws.
                var write = alice.Sync("skillPoints", acknowledged + 1);
                if (acknowledged == 50)
                {
                    first.Kill();
                }

                await write;
            }
        });
        await first.WaitForExitAsync().WaitAsync(Patience);
        Assert.DoesNotContain(Client.Password, await first.StandardOutput.ReadToEndAsync() + await first.StandardError.ReadToEndAsync());

        (_, address) = await Serve();
        // Alice's client reads the captured address variable at each request, so the assignment
        // above leads her to the new process. Her player id from the first run must still be
        // accepted there.
        await alice.Ask(11);
        Assert.True(acknowledged >= 50);
        // The write in flight may have been stored without its answer getting out, hence the one
        // extra. With 50 acknowledged, both 50 and 51 pass, while 49 would be a lost write.
        Assert.InRange((await alice.LogIn()).Number("skillPoints"), acknowledged, acknowledged + 1);
    }

    [Fact]
    public async Task AFloodOfConnectionsLeavesTheServerUpAndServingOtherAddresses()
    {
        const int OpenFiles = 1024;
        var (server, address) = await Serve(OpenFiles);
        var target = new IPEndPoint(IPAddress.Loopback, address.Port);

        // More connections than the process may hold files open: from one address, then spread over many.
        string[][] floods = [["127.0.0.1"], [.. Enumerable.Range(1, 16).Select(i => $"127.0.1.{i}")]];
        foreach (var sources in floods)
        {
            var flood = new List<Socket>();
            // Makes 1536 attempts and stops at the first that fails, which the count below then
            // reveals. Sixteen sources take turns, so each opens 96 connections.
            for (var i = 0; i < OpenFiles * 3 / 2 && await Connect(sources[i % sources.Length], target) is { } connection; i++)
            {
                flood.Add(connection);
            }

            // Those over the bounds are closed as soon as they are taken, so that the server goes on taking new ones.
            Assert.Equal(OpenFiles * 3 / 2, flood.Count);
            // Matches the flood from a single source, the only one during which another address
            // must be answered. For the spread flood, answers are demanded only after its sockets
            // are closed.
            if (sources is [_])
            {
                Assert.Equal(HttpStatusCode.OK, await AskVersion("127.0.0.2", target));
            }

            flood.ForEach(connection => connection.Dispose());
            Assert.False(server.HasExited);
            Assert.Equal(HttpStatusCode.OK, await AskVersion(sources[0], target));
            Assert.Equal(HttpStatusCode.OK, await AskVersion("127.0.0.2", target));
        }
    }

    [Theory]
    [InlineData("--port", "1")]
    [InlineData("--urls", "nonsense")]
    [InlineData("--data-dir", "Kelvarns.LocalServer.dll/inside-a-file")]
    public async Task AWrongOptionGivesOneLineAndAFailure(string option, string value)
    {
        // In the third case --data-dir is given twice, and the second value asks for a folder
        // beneath a file, which cannot be created.
        var process = Start("--data-dir", folder, option, value);
        // Reading ends when the process closes its error stream, so a server that starts despite
        // the wrong option fails here by timeout.
        var errors = await process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Single(errors.Trim().Split('\n'));
    }

    [Fact]
    public async Task ADamagedDatabaseStopsTheStartWithOneLineThatNamesIt()
    {
        var database = Path.Combine(folder, Storage.Database.FileName);
        await File.WriteAllTextAsync(database, "These are my accounts.");

        var process = Start("--data-dir", folder);
        var errors = await process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(database, Assert.Single(errors.Trim().Split('\n')));
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            // Kill does nothing to a process that has already exited. The wait after it matters
            // because a dying process may still hold files in the folder that is deleted below.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>An idle connection from the given loopback address, or none when the server takes no more.</summary>
    private static async Task<Socket?> Connect(string source, IPEndPoint target)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Parse(source), 0));
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await socket.ConnectAsync(target, patience.Token);
            return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    private static async Task<HttpStatusCode> AskVersion(string source, IPEndPoint target)
    {
        // A client of its own for each call means that no pooled connection is reused, so each
        // question tests whether the server takes a new one from that source.
        using var from = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (_, token) =>
            {
                var socket = await Connect(source, target) ?? throw new HttpRequestException($"No connection from {source}.");
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        using var response = await from.GetAsync(new Uri($"http://{target}/api-version")).WaitAsync(Patience);
        return response.StatusCode;
    }

    private async Task<(Process, Uri)> Serve(int? openFiles = null)
    {
        var process = Start(openFiles, "--urls", "http://127.0.0.1:0", "--data-dir", folder);
        // The line doubles as the signal that the server is listening. It is null when the process
        // ends without printing one.
        var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        Assert.NotNull(line);
        return (process, new Uri(line.Replace("Listening on ", "")));
    }

    private Process Start(params string[] options) => Start(null, options);

    /// <summary>Starts the server, under a limit of open files if one is given.</summary>
    private Process Start(int? openFiles, params string[] options)
    {
        // Without a limit dotnet is run directly. With one, the shell sets the limit and receives
        // the command as its positional parameters, the extra "sh" filling $0. Because exec
        // replaces the shell, the process that is later killed or checked is the server itself.
        string[] command = ["dotnet", typeof(LocalGameServer).Assembly.Location, .. options];
        var process = new Process
        {
            StartInfo = new ProcessStartInfo(
                openFiles is null ? command[0] : "/bin/sh",
                openFiles is null ? command[1..] : ["-c", $"ulimit -n {openFiles} && exec \"$@\"", "sh", .. command])
            {
                WorkingDirectory = AppContext.BaseDirectory,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        process.Start();
        started.Add(process);
        return process;
    }
}
