using Kelvarns.LocalServer.Accounts;
using Kelvarns.LocalServer.Social;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kelvarns.LocalServer;

/// <summary>A running game server, inside the caller's process.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly Database database;
    private readonly AccountBook accounts;
    private readonly Profiles profiles;
    private readonly WebApplication app;
    private int disposed;

    private LocalGameServer(LocalServerOptions options)
    {
        // Read first, so that a malformed address stops the start before the database is open.
        var hosts = new AllowedHosts(options.Urls);
        database = new Database(options.DataDirectory);
        accounts = new AccountBook(database, options.PasswordIterations, new HashQueue(HashQueue.SlotsOnThisMachine));
        var listed = new ListedPlayers(database);
        profiles = new Profiles(database, options.Time, listed);
        if (database.IsBehind)
        {
            database.CatchUp(() => listed.Fill(profiles.All()));
        }

        var router = new RequestRouter(database, accounts, profiles, listed, options);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        var connections = ConnectionLimits.ForThisProcess();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = HttpEndpoint.MaxRequestBytes;
            kestrel.Limits.MaxConcurrentConnections = connections.Overall;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.PerAddress));
        });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        app = builder.Build();
        app.Run(new HttpEndpoint(router.Answer, hosts, options.OnFault).Serve);
    }

    /// <summary>The first address that the server listens on, with the port that it really got.</summary>
    public Uri Address { get; private set; } = new("http://127.0.0.1");

    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options)
    {
        var server = new LocalGameServer(options);
        try
        {
            await server.app.StartAsync().ConfigureAwait(false);
            server.Address = new Uri(server.app.Urls.First());
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>
    /// Sets up a player for a test or a demonstration: creates the account if need be and replaces the stored fields that
    /// <paramref name="fields"/> names. That is a JSON object in the form of the login reply, such as
    /// <c>{"gold": 5000, "heroesExp": {"999": 2250}, "hasDailyClaimed": true}</c>. A name that cannot be set is an error.
    /// </summary>
    public void PrepareAccount(string login, string password, string fields)
    {
        var playerId = accounts.FindOrCreate(login, password).GetAwaiter().GetResult()
            ?? throw new ArgumentException("The login is taken, or the login or password has a wrong length.", nameof(login));
        database.InTransaction(() => profiles.Overwrite(playerId, fields));
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
        {
            return;
        }

        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    /// <summary>Leaves the console and the signals to the program that the server lives in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
