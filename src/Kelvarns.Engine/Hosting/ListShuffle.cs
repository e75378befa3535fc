using System.Runtime.InteropServices;

namespace Kelvarns.Engine.Hosting;

/// <summary>Shuffles lists by the run's own chance.</summary>
public static class ListShuffle
{
    /// <summary>A copy in random order; the list itself keeps its own.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        Chance.Rules.Shuffle(CollectionsMarshal.AsSpan(copy));
        return copy;
    }
}
