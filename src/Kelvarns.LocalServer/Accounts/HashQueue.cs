namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// Lets a few password hashes run at once, on about half the cores, so that a crowd of logins leaves the other half to everyone
/// else's requests. A hash that finds too many others already waiting is refused at once, and the requests that hash nothing
/// never come here.
/// </summary>
internal sealed class HashQueue
{
    /// <summary>How many hashes may wait for their turn, for each one that runs: a wait of a few hashes' time at most.</summary>
    public const int WaitingPerSlot = 4;

    private readonly SemaphoreSlim turns;
    private int present;

    public HashQueue(int slots)
    {
        Slots = slots;
        turns = new SemaphoreSlim(slots, slots);
    }

    public static int SlotsOnThisMachine => Math.Max(1, Environment.ProcessorCount / 2);

    public int Slots { get; }

    /// <summary>Those that run, and those that wait.</summary>
    public int MostPresent => Slots * (1 + WaitingPerSlot);

    public async Task<T> Run<T>(Func<T> hash)
    {
        if (Interlocked.Increment(ref present) > MostPresent)
        {
            Interlocked.Decrement(ref present);
            throw RequestRefusedException.TooMany("The server is checking too many logins at once. Try again in a moment.");
        }

        try
        {
            await turns.WaitAsync().ConfigureAwait(false);
            try
            {
                return hash();
            }
            finally
            {
                turns.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref present);
        }
    }
}
