using System.Diagnostics;
using Kelvarns.LocalServer;

namespace Kelvarns.Playtest;

/// <summary>Runs the real game with no display, frame by frame on a manual clock, and plays it through the real input path.</summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private const float PatienceSeconds = 120;

    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(10);

    private readonly KelvarnsGame game;

    /// <summary>Keeps another copy of the game out of the data folder while this one runs.</summary>
    private readonly IDisposable folderClaim;
    private readonly SKSizeI size;
    private string clipboard = "";
    private int parked;
    private bool hasQuit;

    public GameDriver(DriverOptions options)
    {
        (Time, size) = (options.Time, options.Size);
        folderClaim = LaunchOptions.ClaimFolder(options.DataDirectory);
        try
        {
            var settings = GameSettings.Load(options.DataDirectory, options.Launch);
            if (settings.ServerAddress.Length == 0)
            {
                var server = new LocalServerOptions
                {
                    DataDirectory = Path.Combine(options.DataDirectory, "server"),
                    Time = Time,
                    Seed = options.Seed,
                    OnFault = Log.Failure,
                };
                Server = Task.Run(() => LocalGameServer.StartAsync(options.ConfigureServer(server))).GetAwaiter().GetResult();
                settings = settings.WithServer(Server.Address);
            }

            var host = new HostServices
            {
                DataDirectory = options.DataDirectory,
                Time = Time,
                Seed = options.Seed,
                ReadClipboard = () => clipboard,
                WriteClipboard = text => clipboard = text,
                OpenBrowser = OpenedAddresses.Add,
            };
            game = new KelvarnsGame(options.ConfigureHost(host), settings);
        }
        catch
        {
            folderClaim.Dispose();
            throw;
        }

        Stage.Display.Resize(size.Width, size.Height);
    }

    public Stage Stage => game.Stage;

    public ManualClock Time { get; }

    /// <summary>The local server, unless the game was pointed at another.</summary>
    public LocalGameServer? Server { get; }

    /// <summary>What the game has asked the browser to show.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Runs one frame. The clock stands still until every request under way has come back.</summary>
    /// <exception cref="PlaytestException">The game logged an exception.</exception>
    public void Step(float seconds = FrameSeconds)
    {
        var started = Stopwatch.GetTimestamp();
        if (!SpinWait.SpinUntil(() => Stage.MainThread.Pending <= Volatile.Read(ref parked), LongestRequest))
        {
            // The other side hangs: let the wait count, so that the game's own time-out can end it.
            Time.Advance(Stopwatch.GetElapsedTime(started));
        }

        Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Update(seconds);
        ThrowIfFaulted();
    }

    /// <summary>Lets game time pass. Coarser frames make a long wait quicker.</summary>
    public void Advance(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)Math.Ceiling((seconds / frameSeconds) - 1e-3); frames > 0; frames--)
        {
            Step(frameSeconds);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds.</summary>
    public void WaitUntil(Func<bool> condition, string what = "the condition", float patienceSeconds = PatienceSeconds)
    {
        for (var waited = 0f; !condition(); waited += 3 * FrameSeconds)
        {
            if (waited > patienceSeconds)
            {
                throw new PlaytestException($"Gave up waiting for {what}.\n{Sight.Describe()}");
            }

            Advance(3 * FrameSeconds);
        }
    }

    /// <summary>For a transport that plays a slow server: holds a request up for a span of game time, during which frames go on.</summary>
    /// <remarks>
    /// The request stops counting as held up at the very moment that its wait ends or is called off, on the thread that ends it,
    /// so that the clock stands still again until the request has been handed back. Were that left to a continuation, which may
    /// run much later on a busy machine, the frames would run on and the game's time with them.
    /// </remarks>
    public async Task Delay(TimeSpan span, CancellationToken cancellation)
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var isOver = 0;
        Interlocked.Increment(ref parked);
        await using var timer = Time.CreateTimer(_ => End(cancelled: false), null, span, Timeout.InfiniteTimeSpan);
        await using var calledOff = cancellation.Register(() => End(cancelled: true));
        await ended.Task.ConfigureAwait(false);

        void End(bool cancelled)
        {
            if (Interlocked.Exchange(ref isOver, 1) == 0)
            {
                Interlocked.Decrement(ref parked);
                _ = cancelled ? ended.TrySetCanceled(cancellation) : ended.TrySetResult();
            }
        }
    }

    public void Tap(string target) => Hold(target, 0);

    public void Hold(string target, float seconds)
    {
        var pixel = Reach(target);
        Stage.Input.PressPointer(pixel);
        Advance(seconds);
        Stage.Input.ReleasePointer(pixel);
        Step();
    }

    /// <summary>Taps a field and replaces what it holds.</summary>
    public void Type(string target, string text)
    {
        Tap(target);
        Stage.Input.PressKey(new KeyPress(Key.A, Control: true));
        Stage.Input.PressKey(new KeyPress(Key.Backspace));
        Stage.Input.TypeText(text);
        Step();
    }

    public void Drag(string target, string destination)
    {
        const int Frames = 12;
        WaitUntil(() => Targets.Locate(destination) is not null, destination);
        var from = Reach(target);
        var to = from;
        Stage.Input.PressPointer(from);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Step();
            to = Targets.Locate(destination) * Stage.Display.PixelScale ?? to;
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / Frames));
        }

        Advance(Frames * FrameSeconds);
        Stage.Input.ReleasePointer(to);
        Step();
    }

    public void Press(Key key)
    {
        // A panel that is still fading in does not answer yet.
        Advance(0.15f);
        Stage.Input.PressKey(new KeyPress(key));
        Step();
    }

    public void WaitFor(string text) => WaitUntil(() => Sight.Shows(text), $"the text \"{text}\"");

    public void ExpectAbsent(string text)
    {
        if (Sight.Shows(text))
        {
            throw new PlaytestException($"The text \"{text}\" is visible.\n{Sight.Describe()}");
        }
    }

    /// <summary>Draws the present frame.</summary>
    public SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Stage.Display.Draw(surface.Canvas);
        ThrowIfFaulted();
        return surface.Snapshot();
    }

    public void Shot(string file)
    {
        using var picture = Render();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Quits the game as closing the window does.</summary>
    public void Dispose()
    {
        if (!hasQuit)
        {
            hasQuit = true;
            game.Quit();
            Task.Run(() => Server?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
            folderClaim.Dispose();
        }
    }

    /// <exception cref="PlaytestException">The game has logged an exception since the last call.</exception>
    public void ThrowIfFaulted()
    {
        if (Stage.Faults.TryDequeue(out var fault))
        {
            throw new PlaytestException($"The game logged an exception: {fault}", fault);
        }
    }

    private Vector2 Reach(string target)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Targets.Reach(target)) is not null, $"a way to tap {target}");
        return point.GetValueOrDefault() * Stage.Display.PixelScale;
    }
}
