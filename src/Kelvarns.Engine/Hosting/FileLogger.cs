using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Kelvarns.Engine.Hosting;

/// <summary>Appends plain lines to a file. A file that has grown large is moved aside at start.</summary>
internal sealed class FileLogger : ILogger
{
    private const long MaxBytes = 2 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly TimeProvider time;

    public FileLogger(string path, TimeProvider time)
    {
        this.path = path;
        this.time = time;
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
        {
            try
            {
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A log that grows on is better than no game, or than no word of why the game refuses to start.
            }
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = exception?.ToString() ?? formatter(state, null);
        var line = string.Create(CultureInfo.InvariantCulture, $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {text}\n");
        lock (gate)
        {
            try
            {
                File.AppendAllText(path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full or vanished disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}
