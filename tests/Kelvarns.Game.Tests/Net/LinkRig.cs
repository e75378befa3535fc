using System.Collections.Concurrent;
using Kelvarns.Game.Net;
using Kelvarns.Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Kelvarns.Game.Tests.Net;

/// <summary>
/// The link with a player and the shipped catalogue behind it. Unlike in a playtest, time can pass while a request hangs.
/// No exception may have been logged by the end.
/// </summary>
internal sealed class LinkRig : ILogger, IDisposable
{
    private const float FrameSeconds = 0.05f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvarns-link");
    private readonly ConcurrentQueue<string> log = new();
    private readonly Stage stage;

    /// <param name="server">A real server to talk to, in which case the player has yet to log in.</param>
    public LinkRig(Uri? server = null)
    {
        Transport = new FaultyTransport(server is null ? null : new System.Net.Http.SocketsHttpHandler());
        stage = new Stage(new() { DataDirectory = folder.FullName, Time = Time, Seed = 1, Transport = Transport, Logger = this });
        PerRun.Publish(new GameSettings().WithServer(server ?? new Uri("http://127.0.0.1")));
        stage.Persistent.Attach(new GameController()).gameDatabase = ContentLoader.Load(stage.Content);
        stage.Persistent.Add(new NotificationController());
        PerRun.Publish(new CharacterInstance { PlayerCharacter = new PlayerCharacter { id = server is null ? "p1" : null } });
        PlayerEvents.SubscribeEvents();

        // The interface stays off, so that it sends nothing of its own.
        stage.Persistent.Add(new UserInterfaceController { Active = false });
    }

    public FaultyTransport Transport { get; }

    public FakeTimeProvider Time { get; } = new();

    public PlayerCharacter Player => PlayerCharacter.Current;

    public bool IsLoaderUp => GameController.Instance.IsGlobalLoaderShown;

    public string LogText => string.Join('\n', log);

    public IEnumerable<string> Toasts =>
        NotificationController.Instance.Children[^1].Children.OfType<Label>().Select(label => label.Text);

    /// <summary>A reply as the server writes it. Single quotes in <paramref name="data"/> stand for double ones.</summary>
    public static string Reply(HttpDataType kind, string data) =>
        $"{{'success':true,'message':'','isOutput':true,'outputType':{(int)kind},'data':{data}}}".Replace('\'', '"');

    /// <summary>Runs frames, with the clock standing still, until no request is under way.</summary>
    public void Settle() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            stage.Update(0);
            return stage.MainThread.IsIdle;
        },
        TimeSpan.FromSeconds(30)));

    public void Advance(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            stage.Update(FrameSeconds);
        }
    }

    /// <summary>Has the server answer a query with a reply of the given kind.</summary>
    public void Receive(HttpDataType kind, string data)
    {
        Transport.Spoil = seen => seen.Kind == kind && Transport.Seen.Count == 1 ? Faults.Body(Reply(kind, data)) : null;
        Transport.Seen.Clear();
        HttpRequest.Send(kind);
        Settle();
    }

    public void AdvanceUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Advance(FrameSeconds);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    public void Dispose()
    {
        stage.Dispose();
        Transport.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(stage.Faults);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format) =>
        log.Enqueue(format(state, exception));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
