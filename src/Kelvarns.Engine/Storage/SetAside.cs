using System.Text.Json;

namespace Kelvarns.Engine.Storage;

/// <summary>Moves a file that cannot be used out of the way, so that a start goes on without it and the player can still look at it.</summary>
public static class SetAside
{
    /// <summary>Whether a failure to read a file means that it is of no use, as a damaged file or one that cannot be read is.</summary>
    public static bool IsUnusable(Exception failure) => failure is JsonException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// Sets the file aside and logs why, under <paramref name="what"/>, which it holds. A file that cannot be moved stays where it is,
    /// and the log says that instead.
    /// </summary>
    public static void Unusable(string path, string what, Exception damage)
    {
        var fault = damage is JsonException ? "are damaged" : "cannot be read";
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{what} {fault} and were set aside: {damage.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what} {fault} ({damage.Message}), and could not be set aside: {failure.Message}");
        }
    }
}
