namespace Kelvarns.LocalServer;

/// <summary>A running game server, inside the caller's process.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private LocalGameServer(WebApplication app)
    {
        this.app = app;
        Address = new Uri(app.Urls.First());
    }

    public Uri Address { get; }

    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        var app = builder.Build();
        app.Run(context => context.Response.WriteAsync("""{"version":3,"nextVersion":3}"""));
        await app.StartAsync().ConfigureAwait(false);
        return new LocalGameServer(app);
    }

    public ValueTask DisposeAsync() => app.DisposeAsync();
}
