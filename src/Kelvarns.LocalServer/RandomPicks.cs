namespace Kelvarns.LocalServer;

/// <summary>Draws without putting back.</summary>
internal static class RandomPicks
{
    /// <summary>At most <paramref name="count"/> different entries, in a random order.</summary>
    public static T[] Pick<T>(this Random random, IEnumerable<T> entries, int count)
    {
        var all = entries.ToArray();
        random.Shuffle(all);
        return all[..Math.Min(count, all.Length)];
    }
}
