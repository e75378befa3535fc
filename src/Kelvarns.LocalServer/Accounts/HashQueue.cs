namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// Lets a few password hashes run at once, on about half the cores, so that a crowd of logins leaves the other half to everyone
/// else's requests. A hash that finds too many others already waiting is refused at once, and the requests that hash nothing
/// never come here. The last places, one for each slot, are kept for devices that have logged in to the account before, so that
/// a crowd of logins under made-up names cannot keep every player out.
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

    /// <param name="hash">The work.</param>
    /// <param name="forKnownDevice">Whether it checks a login from a device that has logged in to that account before.</param>
    public async Task<T> Run<T>(Func<T> hash, bool forKnownDevice = false)
    {
        if (Interlocked.Increment(ref present) > (forKnownDevice ? MostPresent : MostPresent - Slots))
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
