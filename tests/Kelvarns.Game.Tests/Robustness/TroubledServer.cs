/*
 * Starts a local server over a temporary folder and stands between it and the game as the HTTP
 * transport. Install has to come first: it takes over the game's clock before the server starts,
 * and routes the game's requests into SendAsync, which chooses a fault for each by the current
 * Trouble. Update must run between actions, since it switches the server off and on and supplies
 * the driver whose clock slow replies wait on.
 */
using System.Net.Http;
using Kelvarns.Game.Net;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>A real local server, and the road to it, either of which can be made to misbehave.</summary>
internal sealed class TroubledServer(int seed) : DelegatingHandler(new SocketsHttpHandler())
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-server");
    private readonly Random random = new(seed);
    private ManualClock time = new();
    /// <summary>
    /// Null while it is down or not yet started; Running starts it on demand, over the same folder.
    /// </summary>
    private LocalGameServer? server;
    private DateTimeOffset nextSwitch;

    public ServerTrouble Trouble { get; set; }

    /// <summary>Changes the text of each reply.</summary>
    public Func<string, string>? Rewrite { get; set; }

    /// <summary>How many requests have been held up, lost or garbled.</summary>
    public int Spoilt { get; private set; }

    /// <summary>
    /// Task.Run keeps the start off the caller's synchronization context, so that blocking on it
    /// cannot deadlock there.
    /// </summary>
    public LocalGameServer Running => server ??= Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions
    {
        DataDirectory = folder.FullName,
        Time = time,
        Seed = seed,
        PasswordIterations = 1,
        OnFault = Log.Exception,
    })).GetAwaiter().GetResult();

    private GameDriver? Driver { get; set; }

    public DriverOptions Install(DriverOptions options)
    {
        time = options.Time;
        return options with
        {
            Seed = seed,
            Launch = options.Launch with { Server = Running.Address },
            ConfigureHost = host => host with { Transport = this },
        };
    }

    /// <summary>Call it between two actions of the player.</summary>
    public void Update(GameDriver driver)
    {
        Driver = driver;
        if (Trouble == ServerTrouble.Restarting && time.GetUtcNow() >= nextSwitch)
        {
            // Drawn for the state about to begin: a server coming up runs for 30 to 239 seconds,
            // one going down is away for 1 to 29. At first nextSwitch is the earliest date, so the
            // first Update under Restarting switches at once.
            nextSwitch = time.GetUtcNow().AddSeconds(server is null ? random.Next(30, 240) : random.Next(1, 30));
            if (server is null)
            {
                _ = Running;
            }
            else
            {
                Stop();
            }
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The garbler gets a generator of its own, as it makes its choice only after the reply,
        // when another request may be drawing from random. Rewrite applies only to requests that
        // no trouble takes.
        var fault = Trouble switch
        {
            ServerTrouble.Slow when random.Next(20) == 0 => Stall(before: 0, after: 12),
            ServerTrouble.Slow => Stall(random.Between(0, 1.5f), random.Between(0, 1.5f)),
            ServerTrouble.Dropping when random.Next(5) == 0 => random.Next(2) == 0 ? Faults.Unreachable : Faults.ReplyLost,
            ServerTrouble.Restarting when server is null => Faults.Unreachable,
            ServerTrouble.Garbling when random.Next(3) == 0 => Garble(new Random(random.Next())),
            _ => Rewrite is null ? null : Rewriting(Rewrite),
        };
        Spoilt += fault is null ? 0 : 1;
        return fault?.Invoke(Deliver, cancellationToken) ?? Deliver();

        // Reading Running starts a server that is down, so the first delivery once Trouble is None
        // brings it back.
        Task<HttpResponseMessage> Deliver()
        {
            // A restarted server has another port.
            request.RequestUri = new Uri(Running.Address, request.RequestUri?.AbsolutePath);
            return base.SendAsync(request, cancellationToken);
        }
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Stop();
        folder.Delete(recursive: true);
    }

    private static Fault Rewriting(Func<string, string> rewrite) => async (deliver, cancellation) =>
    {
        var response = await deliver().ConfigureAwait(false);
        response.Content = new StringContent(rewrite(await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false)));
        return response;
    };

    /// <summary>A garbled login would be another record, which no restart could be compared with.</summary>
    private static Fault Garble(Random random) => Rewriting(reply =>
        SpoiltReply.KindOf(reply) is null or HttpDataType.INIT_LOGIN ? reply : random.GetItems([.. SpoiltReply.AllOf(reply)], 1)[0].Text);

    /// <summary>
    /// The server has done its work before the second wait, so with 12 seconds after, a request can
    /// take effect though the game has stopped waiting for it.
    /// </summary>
    private Fault Stall(float before, float after) => async (deliver, cancellation) =>
    {
        var driver = Driver ?? throw new InvalidOperationException("A slow server needs the driver's clock.");
        await driver.Delay(TimeSpan.FromSeconds(before), cancellation).ConfigureAwait(false);
        var response = await deliver().ConfigureAwait(false);
        await driver.Delay(TimeSpan.FromSeconds(after), cancellation).ConfigureAwait(false);
        return response;
    };

    private void Stop()
    {
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
        server = null;
    }
}
