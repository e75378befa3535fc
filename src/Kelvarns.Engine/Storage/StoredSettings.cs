using System.Globalization;
using System.Text.Json;

namespace Kelvarns.Engine.Storage;

/// <summary>Small values that last between launches. Every change is on disk when its call returns.</summary>
public sealed class StoredSettings
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly Dictionary<string, string?> values;

    public StoredSettings(string path)
    {
        this.path = path;
        values = Load(path);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Save();
        }
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    private static Dictionary<string, string?> Load(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path))
                    ?? throw new JsonException("It is empty.")
                : [];
        }
        catch (Exception damage) when (SetAside.IsUnusable(damage))
        {
            // One that cannot be read is of as little use as a damaged one, and must not keep the game from starting either.
            SetAside.Unusable(path, "The stored settings", damage);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            // Settings can hold a login or a device id, which are enough to act for the player.
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Indented), ownerOnly: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be stored: {failure.Message}");
        }
    }
}
