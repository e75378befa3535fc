namespace Kelvarns.Game.Net.Transport;

/// <summary>
/// Numbers this install's syncs in the order made, across runs, so that the server can tell a late copy of an older value from
/// a newer one. Each run takes a fresh block of numbers above every block of the runs before it.
/// </summary>
internal sealed class SyncSequence
{
    private const string Key = "syncBlock";
    private const long BlockSize = 1L << 20;
    private static readonly DateTimeOffset Origin = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private long next;
    private long end;

    public static long Next() => PerRun.Shared<SyncSequence>().Take();

    private long Take()
    {
        if (next == end)
        {
            // Stored before the first number of the block leaves, so that a kill cannot hand the same block out again. A block
            // is also never below the seconds since the origin, so that a run whose block could not be stored still starts
            // above it: a number taken for an old one would be dropped by the server.
            var settings = Stage.Current.Settings;
            var seconds = (int)Math.Clamp((Stage.Current.Host.Time.GetUtcNow() - Origin).TotalSeconds, 0, int.MaxValue - 1);
            var block = Math.Max(settings.GetInt(Key) + 1, seconds);
            settings.Set(Key, block);
            (next, end) = (block * BlockSize, (block + 1) * BlockSize);
        }

        return next++;
    }
}
