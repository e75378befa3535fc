using System.Diagnostics;

namespace Kelvarns.LocalServer.Tests;

/// <summary>The server as a program of its own.</summary>
public sealed class ProcessTests : IDisposable
{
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

        var acknowledged = 0;
        await Assert.ThrowsAsync<HttpRequestException>(async () =>
        {
            for (; ; acknowledged++)
            {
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
        await alice.Ask(11);
        Assert.True(acknowledged >= 50);
        Assert.InRange((await alice.LogIn()).Number("skillPoints"), acknowledged, acknowledged + 1);
    }

    [Theory]
    [InlineData("--port", "1")]
    [InlineData("--urls", "nonsense")]
    [InlineData("--data-dir", "Kelvarns.LocalServer.dll/inside-a-file")]
    public async Task AWrongOptionGivesOneLineAndAFailure(string option, string value)
    {
        var process = Start("--data-dir", folder, option, value);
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
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private async Task<(Process, Uri)> Serve()
    {
        var process = Start("--urls", "http://127.0.0.1:0", "--data-dir", folder);
        var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        Assert.NotNull(line);
        return (process, new Uri(line.Replace("Listening on ", "")));
    }

    private Process Start(params string[] options)
    {
        var process = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet", [typeof(LocalGameServer).Assembly.Location, .. options])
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
