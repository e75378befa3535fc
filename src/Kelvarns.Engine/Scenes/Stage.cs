using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Kelvarns.Engine.Scenes;

/// <summary>One run of the game: its scene tree, its time and all its state. Making a stage makes it the current one.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer frame, after a stall, counts as this long so that nothing jumps.</summary>
    private const float LongestFrame = 0.25f;

    private readonly SceneObject root = new("Stage");

    public Stage(HostServices host)
    {
        Host = host;
        CurrentOrNone = this;
        PrivateFolder.Create(host.DataDirectory);
        Logger = host.Logger ?? new FileLogger(Path.Combine(host.DataDirectory, Log.FileName), host.Time);
        RulesRandom = host.Seed is { } seed ? new Random(seed) : new Random();
        LooksRandom = new Random(RulesRandom.Next());
        Settings = new StoredSettings(Path.Combine(host.DataDirectory, "preferences.json"));
        Content = new ContentFiles(host.ContentDirectory);
        Persistent = root.Add(new SceneObject("Persistent"));
        Scene = root.Add(new SceneObject());
        root.BecomeRoot();
    }

    /// <summary>Raised after <see cref="LoadScene"/> has put a scene on the stage.</summary>
    public event Action<SceneObject>? SceneLoaded;

    public static Stage Current => CurrentOrNone ?? throw new InvalidOperationException("No stage is running.");

    public HostServices Host { get; }

    public MainThread MainThread { get; } = new();

    public Display Display { get; } = new();

    public Input Input { get; } = new();

    public StoredSettings Settings { get; }

    public ContentFiles Content { get; }

    /// <summary>The parent of everything that outlives a scene.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The root of the loaded scene, named after it.</summary>
    public SceneObject Scene { get; private set; }

    /// <summary>The graphics quality, from 0 for the lowest.</summary>
    public int QualityLevel { get; set; } = 2;

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>The exceptions that callbacks have thrown.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    /// <summary>Every object on the stage, switched on or not.</summary>
    public IEnumerable<SceneObject> Everything => root.Branch();

    internal static Stage? CurrentOrNone { get; private set; }

    internal FrameLoop Loop { get; } = new();

    internal ILogger Logger { get; }

    internal Random RulesRandom { get; }

    internal Random LooksRandom { get; }

    internal Dictionary<Type, object> Instances { get; } = [];

    /// <summary>Destroys the loaded scene, then builds the next and puts it in its place.</summary>
    public void LoadScene(string name, Func<SceneObject> build)
    {
        Scene.Destroy();
        Scene = build();
        Scene.Name = name;
        root.Add(Scene);
        SceneLoaded?.Invoke(Scene);
    }

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Update(float seconds)
    {
        Loop.AdvanceTime(Math.Min(seconds, LongestFrame));
        MainThread.Drain();
        Log.Guard(Input, static input => input.Dispatch());
        Loop.Run();
        Log.Guard(Display, static display => display.LayOut());
    }

    public void Dispose()
    {
        if (CurrentOrNone == this)
        {
            Scene.Destroy();
            root.Destroy();
            Display.Dispose();
            CurrentOrNone = null;
        }
    }
}
