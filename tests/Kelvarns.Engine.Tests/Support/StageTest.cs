using Microsoft.Extensions.Logging.Abstractions;

namespace Kelvarns.Engine.Tests.Support;

/// <summary>Gives each test a stage of its own, and fails it if a callback threw unexpectedly.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    protected StageTest() => Stage = new Stage(new HostServices
    {
        DataDirectory = Folder,
        ContentDirectory = Path.Combine(Repository, "content"),
        Logger = NullLogger.Instance,
        Audio = Speaker,
        ReadClipboard = () => Clipboard,
        WriteClipboard = text => Clipboard = text,
    });

    protected static string Repository { get; } = FindRepository(AppContext.BaseDirectory);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kelvarns-").FullName;

    protected Stage Stage { get; }

    protected RecordingOutput Speaker { get; } = new();

    protected string Clipboard { get; set; } = "";

    /// <summary>What the test's callbacks did, in order.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Stage.Faults);
    }

    protected static Vector2 Middle(Widget widget) => new(widget.ScreenBounds.MidX, widget.ScreenBounds.MidY);

    /// <summary>Where a picture has pixels of some kind.</summary>
    protected static List<SKPoint> Pixels(SKBitmap picture, Func<SKColor, bool> matches) =>
    [
        .. picture.Pixels.Index()
            .Where(pixel => matches(pixel.Item))
            .Select(pixel => new SKPoint(pixel.Index % picture.Width, pixel.Index / picture.Width)),
    ];

    /// <summary>What the window would show.</summary>
    protected SKBitmap Paint()
    {
        var size = Stage.Display.Size * Stage.Display.PixelScale;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Stage.Display.Draw(canvas);
        return picture;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Update(FrameSeconds);
        }
    }

    /// <summary>Puts a widget on a layer of its own and lays it out.</summary>
    protected T Show<T>(T widget, int order = 0) where T : Widget
    {
        Stage.Scene.Add(new Layer(order) { widget });
        Step();
        return widget;
    }

    protected void Tap(Vector2 pixel) => Drag(pixel, pixel);

    protected void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.PressPointer(from);
        Stage.Input.MovePointer(to);
        Stage.Input.ReleasePointer(to);
        Step();
    }

    protected void Press(Key key, bool shift = false, bool control = false)
    {
        Stage.Input.PressKey(new KeyPress(key, shift, control));
        Step();
    }

    /// <summary>Checks what happened since the last check.</summary>
    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    /// <summary>The messages of the exceptions logged so far, which then no longer fail the test.</summary>
    protected string[] TakeFaults()
    {
        string[] messages = [.. Stage.Faults.Select(fault => fault.Message)];
        Stage.Faults.Clear();
        return messages;
    }

    private static string FindRepository(string folder) => File.Exists(Path.Combine(folder, "Kelvarns.slnx"))
        ? folder
        : FindRepository(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests run outside the repository."));
}
