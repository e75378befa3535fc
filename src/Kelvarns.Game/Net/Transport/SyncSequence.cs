namespace Kelvarns.Game.Net.Transport;

/// <summary>
/// Numbers this install's syncs in the order made, across runs, so that the server can tell a late copy of an older value from
/// a newer one. Each run takes a fresh block of numbers, above every block of the runs before it.
/// </summary>
internal sealed class SyncSequence
{
    private const string Key = "syncBlock";
    private const long BlockSize = 1L << 24;

    private long next;
    private long end;

    public static long Next() => PerRun.Shared<SyncSequence>().Take();

    private long Take()
    {
        if (next == end)
        {
            // Stored before the first number of the block leaves, so that a kill cannot hand the same block out again.
            var settings = Stage.Current.Settings;
            var block = settings.GetInt(Key) + 1;
            settings.Set(Key, block);
            (next, end) = (block * BlockSize, (block + 1) * BlockSize);
        }

        return next++;
    }
}
