using Microsoft.Extensions.Logging;

namespace Kelvarns.Engine.Hosting;

/// <summary>The run's log. Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>The log's file in the data folder.</summary>
    public const string FileName = "game.log";

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>A failure that the game expects and lives with, such as a request that did not get through.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>A defect. Playtests fail on it.</summary>
    public static void Exception(Exception exception)
    {
        Write(LogLevel.Critical, exception.Message, exception);
        Stage.CurrentOrNone?.Faults.Enqueue(exception);
    }

    /// <summary>A failure that may be a defect, or the machine's trouble, such as a full disk, which is logged as an error.</summary>
    public static void Failure(Exception failure)
    {
        if (failure is IOException)
        {
            Error(failure.Message);
        }
        else
        {
            Exception(failure);
        }
    }

    /// <summary>Adds an error to the log file of a data folder when no run is under way, as when the game refuses to start.</summary>
    public static void ErrorIn(string folder, string message) =>
        new FileLogger(Path.Combine(folder, FileName), TimeProvider.System).Log(LogLevel.Error, default, message, null, static (text, _) => text);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Stage.CurrentOrNone?.Logger.Log(level, default, message, exception, static (text, _) => text);
}
