using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Kelvarns.LocalServer;

namespace Kelvarns.ServerLoad;

/// <summary>
/// Fills a new database with accounts, then loads a server on the loopback address with them: lists alone, a mix of syncs and
/// lists from many clients at once, logins, a flood of wrong passwords for one name, and a crowd of logins under new names.
/// Every phase ends by itself.
/// </summary>
internal sealed class LoadRun(LoadOptions options, string folder)
{
    private const string Probe = "load-probe", Witness = "load-witness";

    private static readonly (int Least, int Most)[] Bands = [(500, 2250), (2250, 13300), (13300, 41325), (41325, 214375)];

    private static readonly string Inventory = JsonSerializer.Serialize(Enumerable.Range(1000, 120).ToDictionary(item => item, _ => 3));

    private readonly Random random = new(7);

    public async IAsyncEnumerable<object> Run()
    {
        yield return await Seed();
        var start = Stopwatch.GetTimestamp();
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = folder });
        yield return new { phase = "start", seconds = Seconds(start) };
        var clients = new LoadClient[options.Clients];
        for (var i = 0; i < clients.Length; i++)
        {
            clients[i] = new LoadClient(server.Address, Population.Login(i));
            await clients[i].LogIn(Population.Password);
        }

        // The first seconds of a process are spent compiling its code again at a higher tier, and would count against whichever
        // phase comes first.
        await Mix("warm-up", clients, MixedStep);
        yield return await ListsAlone(clients[0]);
        yield return await Mix("syncs", clients, Sync);
        yield return await Mix("mixed", clients, MixedStep);

        var probe = new LoadClient(server.Address, Probe);
        var witness = new LoadClient(server.Address, Witness);
        await probe.LogIn(Population.Password);
        await witness.LogIn(Population.Password);
        yield return await Logins(server.Address, probe);
        yield return await Flood(probe, witness, clients[0], flooded: false);
        yield return await Flood(probe, witness, clients[0], flooded: true);
        yield return await NewNames(server.Address, clients[0]);
    }

    /// <summary>Accounts are made with the cheapest hash, so that making thousands takes seconds.</summary>
    private async Task<object> Seed()
    {
        var start = Stopwatch.GetTimestamp();
        var cheap = new LocalServerOptions { DataDirectory = folder, PasswordIterations = 1 };
        await using (var server = await LocalGameServer.StartAsync(cheap))
        {
            for (var i = 0; i < options.Accounts; i++)
            {
                server.PrepareAccount(Population.Login(i), Population.Password, Population.Fields(i, random));
            }
        }

        var bytes = Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
        return new { phase = "seed", accounts = options.Accounts, database_mb = Math.Round(bytes / 1e6, 1), seconds = Seconds(start) };
    }

    private static async Task<object> ListsAlone(LoadClient client)
    {
        var latencies = new SortedDictionary<string, Latencies>();
        for (var step = 0; step < 400; step++)
        {
            await Send(latencies, List(client, step));
        }

        return new { phase = "lists-alone", latency = Summaries(latencies) };
    }

    private async Task<object> Mix(string phase, LoadClient[] clients, Func<LoadClient, int, Request> request)
    {
        var latencies = new SortedDictionary<string, Latencies>();
        var failures = 0;
        var processorTime = Process.GetCurrentProcess().TotalProcessorTime;
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(clients.Select(async (client, index) =>
        {
            for (var step = index; Stopwatch.GetElapsedTime(start) < options.Phase; step++)
            {
                if (await Send(latencies, request(client, step)) != HttpStatusCode.OK)
                {
                    Interlocked.Increment(ref failures);
                }
            }
        }));

        var seconds = Seconds(start);
        var count = latencies.Values.Sum(kind => kind.Count);
        // Processor time counts both sides of the link, but it varies less than the rate with what else the machine is doing.
        var processorMs = Math.Round((Process.GetCurrentProcess().TotalProcessorTime - processorTime).TotalMilliseconds / count, 3);
        return new
        {
            phase,
            clients = clients.Length,
            requests_per_second = Math.Round(count / seconds),
            processor_ms_per_request = processorMs,
            failures,
            latency = Summaries(latencies),
        };
    }

    /// <summary>Logins that fail for want of an account, and for a wrong password, each followed by a right one.</summary>
    private static async Task<object> Logins(Uri address, LoadClient probe)
    {
        Latencies unknown = new(), wrong = new(), right = new();
        for (var i = 0; i < 10; i++)
        {
            await unknown.Time(() => new LoadClient(address, $"load-nobody-{i}").LogInAs("a guess", justCheck: true));
            await wrong.Time(() => probe.LogInAs("a guess", justCheck: true));
            await right.Time(() => probe.LogInAs(Population.Password, justCheck: true));
        }

        return new { phase = "logins", unknown_name = unknown.Summary(), wrong_password = wrong.Summary(), right = right.Summary() };
    }

    /// <summary>What another player meets while eight clients guess the probe's password as fast as they are answered.</summary>
    private async Task<object> Flood(LoadClient probe, LoadClient witness, LoadClient player, bool flooded)
    {
        using var stop = new CancellationTokenSource(options.Phase);
        var guesses = Spray(flooded ? 8 : 0, (_, _) => probe.LogInAs("a guess", justCheck: true), stop.Token);

        var latencies = new SortedDictionary<string, Latencies>();
        for (var step = 0; !stop.IsCancellationRequested; step++)
        {
            await Send(latencies, new("login", () => witness.LogInAs(Population.Password, justCheck: true)));
            await Send(latencies, step % 2 == 0 ? Sync(player, step) : List(player, step / 2));
        }

        return new { phase = flooded ? "flood" : "quiet", guesses = await guesses, others = Summaries(latencies) };
    }

    /// <summary>What another player's syncs meet while 64 clients log in, each time under a name that nobody has used.</summary>
    private async Task<object> NewNames(Uri address, LoadClient player)
    {
        using var stop = new CancellationTokenSource(options.Phase);
        var logins = Spray(64, (client, step) => new LoadClient(address, $"load-new-{client}-{step}").LogInAs(Population.Password), stop.Token);

        var latencies = new SortedDictionary<string, Latencies>();
        for (var step = 0; !stop.IsCancellationRequested; step++)
        {
            await Send(latencies, Sync(player, step));
        }

        return new { phase = "new-names", logins = await logins, others = Summaries(latencies) };
    }

    /// <summary>Sends from that many clients at once, each as soon as its last request is answered, and counts the answers.</summary>
    private static async Task<Dictionary<int, int>> Spray(
        int clients, Func<int, int, Task<(HttpStatusCode Status, string Body)>> request, CancellationToken stop)
    {
        var answers = new Dictionary<int, int>();
        await Task.WhenAll(Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            for (var step = 0; !stop.IsCancellationRequested; step++)
            {
                var (status, _) = await request(client, step);
                lock (answers)
                {
                    answers[(int)status] = answers.GetValueOrDefault((int)status) + 1;
                }
            }
        })));
        return answers;
    }

    private static async Task<HttpStatusCode> Send(SortedDictionary<string, Latencies> latencies, Request request)
    {
        Latencies kind;
        lock (latencies)
        {
            kind = latencies.TryGetValue(request.Kind, out var known) ? known : latencies[request.Kind] = new Latencies();
        }

        return (await kind.Time(request.Send)).Status;
    }

    private static Dictionary<string, object> Summaries(SortedDictionary<string, Latencies> latencies) =>
        latencies.ToDictionary(pair => pair.Key, pair => pair.Value.Summary());

    /// <summary>A list in every four requests, and syncs in between.</summary>
    private Request MixedStep(LoadClient client, int step) => step % 4 == 3 ? List(client, step / 4) : Sync(client, step - step / 4);

    /// <summary>What the end of a battle sends, in turn: of eight requests, one changes what the lists show.</summary>
    private Request Sync(LoadClient client, int step) => (step % 8) switch
    {
        0 or 7 => SyncOf(client, "gold", new { gold = $"{random.Next()}" }),
        1 => SyncOf(client, "prosperity", new { prosperity = $"{step % 100}" }),
        2 => SyncOf(client, "health", new { currentHeroId = "999", health = $"{step % 500}" }),
        3 => SyncOf(client, "heroesExp", new { currentHeroId = "999", exp = $"{500 + step % 200_000}" }),
        4 => SyncOf(client, "battleCampsTime", new { battleMapId = "1", battleCampId = $"{step % 8}", isBoss = "0" }),
        5 => new Request("market", () => client.Send(11)),
        _ => new Request("sync", () => client.Send(2, new { type = "eq_items", data = Inventory })),
    };

    private static Request SyncOf(LoadClient client, string type, object value) =>
        new("sync", () => client.Send(2, new { type, data = JsonSerializer.Serialize(value) }));

    /// <summary>A party in one of the camp regions at even steps, the top five at odd ones.</summary>
    private static Request List(LoadClient client, int step) => step % 2 == 0
        ? new("party", () => client.Send(18, new { minLevel = Bands[step / 2 % 4].Least, maxLevel = Bands[step / 2 % 4].Most, size = 10 }))
        : new("top_five", () => client.Send(19));

    private static double Seconds(long start) => Math.Round(Stopwatch.GetElapsedTime(start).TotalSeconds, 2);

    /// <summary>A request not sent yet, and the name under which its time is counted.</summary>
    private sealed record Request(string Kind, Func<Task<(HttpStatusCode Status, string Body)>> Send);
}
