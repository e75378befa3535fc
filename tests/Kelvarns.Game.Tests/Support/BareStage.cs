using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Kelvarns.Game.Tests.Support;

/// <summary>A seeded stage on a manual clock, with no screens and no server. No exception may have been logged by the end.</summary>
public class BareStage : ILogger, IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly bool ownsFolder;
    private readonly ConcurrentQueue<string> log = new();

    /// <param name="server">A real server to talk to; without one every request is acknowledged.</param>
    /// <param name="earlierFolder">The data folder of an earlier stage, which this one starts from and leaves in place.</param>
    /// <param name="disk">The disk of the data folder, which a test can fill.</param>
    public BareStage(Uri? server = null, DirectoryInfo? earlierFolder = null, FullDisk? disk = null)
    {
        (folder, ownsFolder) = (earlierFolder ?? Directory.CreateTempSubdirectory("kelvarns-"), earlierFolder is null);
        Transport = new FaultyTransport(server is null ? null : new System.Net.Http.SocketsHttpHandler());
        var host = new HostServices { DataDirectory = folder.FullName, Time = Time, Seed = 1, Transport = Transport, Logger = this };
        Stage = new Stage(disk?.Install(host) ?? host);
        PerRun.Publish(GameSettings.Load(folder.FullName, new LaunchOptions()).WithServer(server ?? new Uri("http://127.0.0.1")));
    }

    public Stage Stage { get; }

    public FaultyTransport Transport { get; }

    public ManualClock Time { get; } = new();

    public DirectoryInfo Folder => folder;

    public string LogText => string.Join('\n', log);

    /// <summary>Adds what the rules count on. The interface that they refresh stays off, so that it sends nothing of its own.</summary>
    public void Admit(GameDatabase catalogue, Func<PlayerCharacter> player)
    {
        Stage.Persistent.Attach(new GameController()).gameDatabase = catalogue;
        Stage.Persistent.Add(new NotificationController());
        PerRun.Publish(new CharacterInstance { PlayerCharacter = player() });
        Stage.Persistent.Add(new UserInterfaceController { Active = false });
    }

    public void Step(float seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Update(seconds);
    }

    /// <summary>The fields sent to the server since the last call, in order, once all have landed.</summary>
    public List<string> TakeSyncs()
    {
        while (GameController.Instance.HttpClient.UnsentSyncs > 0)
        {
            Step(0);
            Assert.Empty(Stage.Faults);
        }

        List<string> synced = [.. Transport.Syncs.Select(sync => $"{sync}")];
        Transport.Seen.Clear();
        return synced;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Transport.Dispose();
        if (ownsFolder)
        {
            folder.Delete(recursive: true);
        }

        GC.SuppressFinalize(this);
        Assert.Empty(Stage.Faults);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format) =>
        log.Enqueue(format(state, exception));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
