using System.Text.Json;

namespace Kelvarns.Game.Net.Transport;

/// <summary>
/// Keeps every sync in the data folder from the moment it is made until the server has it, so that neither a quit nor a
/// crash nor a kill loses a change: the next start sends what is left before it logs in.
/// </summary>
internal sealed class SyncJournal(string path)
{
    public const string FileName = "syncs.json";

    private bool isOnDisk = File.Exists(path);
    private bool hasFailed;

    /// <summary>The syncs that an earlier run left, in the order made. A damaged file is set aside.</summary>
    public List<SavedSync> Load()
    {
        try
        {
            var saved = isOnDisk ? JsonSerializer.Deserialize<List<SavedSync>>(File.ReadAllBytes(path)) : [];
            return saved is not null && saved.TrueForAll(static sync => sync is { Json.Length: > 0 })
                ? saved
                : throw new JsonException("It holds no list of syncs.");
        }
        catch (JsonException damage)
        {
            Log.Warning($"The unsent syncs are damaged and were set aside: {damage.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            isOnDisk = false;
            return [];
        }
    }

    public void Save(IReadOnlyCollection<QueuedSync> syncs)
    {
        try
        {
            if (syncs.Count > 0)
            {
                var saved = syncs.Select(static sync => new SavedSync(sync.Request.Json, sync.Request.Field, sync.Request.SubType)
                {
                    MayHaveLeft = sync.MayHaveLeft,
                    Since = sync.Request.Since,
                });
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(saved), ownerOnly: true, durable: false);
                isOnDisk = true;
            }
            else if (isOnDisk)
            {
                File.Delete(path);
                isOnDisk = false;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Once is enough: the syncs still go out, they only lose their safety net.
            if (!hasFailed)
            {
                hasFailed = true;
                Log.Error($"The unsent syncs could not be kept: {failure.Message}");
            }
        }
    }
}
