using System.Text.Json;

namespace Kelvarns.LocalServer.Storage;

/// <summary>Reads the files of the Data folder, which are built into the assembly.</summary>
internal static class DataFile
{
    public static T Read<T>(string name)
    {
        var stream = typeof(DataFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(stream);
        try
        {
            return Json.ReadExactly<T>(reader.ReadToEnd());
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Data/{name}, at {error.Path}: {error.Message}", error);
        }
    }
}
