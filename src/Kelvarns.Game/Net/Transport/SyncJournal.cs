using System.Text.Json;

namespace Kelvarns.Game.Net.Transport;

/// <summary>
/// Keeps every sync in the data folder from the moment it is made until the server has it, so that neither a quit nor a
/// crash nor a kill loses a change: the next start sends what is left before it logs in.
/// </summary>
internal sealed class SyncJournal(string path, FileWriter write)
{
    public const string FileName = "syncs.json";

    private const string DiskFullText = "The disk is full, so your progress can no longer be saved. Free some space: the game keeps trying.";
    private const string UnwritableText = "Your progress can no longer be saved in the data folder. The game keeps trying.";

    private bool isOnDisk = File.Exists(path);
    private bool hasFailed;
    private bool hasTold;

    /// <summary>Whether the last save wrote the file, so that it holds the syncs as they are now.</summary>
    public bool IsCurrent { get; private set; } = true;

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
        catch (Exception damage) when (SetAside.IsUnusable(damage))
        {
            SetAside.Unusable(path, "The unsent syncs", damage);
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
                write(path, JsonSerializer.SerializeToUtf8Bytes(saved), ownerOnly: true, durable: false);
                isOnDisk = true;
                foreach (var sync in syncs)
                {
                    sync.IsOnDisk = true;
                }
            }
            else if (isOnDisk)
            {
                File.Delete(path);
                isOnDisk = false;
            }

            IsCurrent = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Every later change tries again. Once is enough to say it: the syncs still go out, they only lose their safety net,
            // and a server on the same full disk cannot keep them either.
            IsCurrent = false;
            if (!hasFailed)
            {
                Log.Error($"The unsent syncs could not be kept: {failure.Message}");
            }

            // A write that fails leaves the file as it was, so only a sync that no earlier write kept is at risk.
            if (!hasTold && !syncs.All(static sync => sync.IsOnDisk))
            {
                hasTold = true;
                NotificationController.Instance.SetNotification(
                    AtomicFile.IsDiskFull(failure) ? DiskFullText : UnwritableText, NotificationType.ERROR);
            }

            hasFailed = true;
        }
    }
}
