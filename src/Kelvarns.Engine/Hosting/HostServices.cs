using Microsoft.Extensions.Logging;

namespace Kelvarns.Engine.Hosting;

/// <summary>Everything a run takes from the outside world. The window and the playtest driver each supply their own.</summary>
public sealed record HostServices
{
    /// <summary>The folder for settings, the log and caches.</summary>
    public required string DataDirectory { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random draw of the run; without it each run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Carries all HTTP traffic of the run.</summary>
    public HttpMessageHandler Transport { get; init; } = new SocketsHttpHandler();

    /// <summary>Where the log goes; without it, to a file in <see cref="DataDirectory"/>.</summary>
    public ILogger? Logger { get; init; }

    /// <summary>Writes the files that keep the player's progress until the server has it; a test puts a full disk in its place.</summary>
    public FileWriter WriteFile { get; init; } = AtomicFile.Write;

    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IAudioOutput Audio { get; init; } = new Silence();

    public Func<string> ReadClipboard { get; init; } = () => "";

    public Action<string> WriteClipboard { get; init; } = _ => { };

    /// <summary>Shows an address in the system's browser.</summary>
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
}
