namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// Slows the guessing of one login's password and nobody else. The attempts for one login are checked one at a time, and after
/// <see cref="FreeFailures"/> wrong passwords in a row each further attempt has to wait twice as long as the one before, up to a
/// minute. An attempt that comes too soon, or finds others already waiting for the same login, is refused at once, unhashed.
/// Logins without an account are treated alike, so that the answers tell nothing of which accounts exist.
/// </summary>
internal sealed class LoginThrottle(TimeProvider time)
{
    public const int FreeFailures = 5;

    private const int MostAtOnce = 4;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Forgotten = TimeSpan.FromHours(1);

    private readonly Lock book = new();
    private readonly Dictionary<string, Attempts> logins = new(StringComparer.Ordinal);
    private int pruneAt = 1024;

    /// <summary>Runs the check when its turn comes; it gives the player's id, or null for a wrong login or password.</summary>
    public async Task<string?> Attempt(string login, Func<Task<string?>> check)
    {
        var attempts = Enter(login);
        try
        {
            await attempts.Turn.WaitAsync().ConfigureAwait(false);
            try
            {
                return await Judge(attempts, check).ConfigureAwait(false);
            }
            finally
            {
                attempts.Turn.Release();
            }
        }
        finally
        {
            Leave(login, attempts);
        }
    }

    private static TimeSpan WaitAfter(int failures) => failures < FreeFailures
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - FreeFailures), LongestWait.TotalSeconds));

    private Attempts Enter(string login)
    {
        lock (book)
        {
            if (!logins.TryGetValue(login, out var attempts))
            {
                logins[login] = attempts = new Attempts();
            }
            else if (attempts.Present == MostAtOnce)
            {
                throw RequestRefusedException.TooMany("This login is being tried too often at once. Try again in a moment.");
            }

            attempts.Present++;
            return attempts;
        }
    }

    private async Task<string?> Judge(Attempts attempts, Func<Task<string?>> check)
    {
        var now = time.GetUtcNow();
        lock (book)
        {
            if (now - attempts.LastFailure > Forgotten)
            {
                attempts.Failures = 0;
            }

            var next = attempts.LastFailure + WaitAfter(attempts.Failures);
            if (attempts.Failures >= FreeFailures && now < next)
            {
                var seconds = Math.Ceiling((next - now).TotalSeconds);
                throw RequestRefusedException.TooMany($"Too many wrong passwords for this login. Try again in {seconds:0} s.");
            }
        }

        var playerId = await check().ConfigureAwait(false);
        lock (book)
        {
            (attempts.Failures, attempts.LastFailure) = playerId is null ? (attempts.Failures + 1, now) : (0, DateTimeOffset.MinValue);
        }

        return playerId;
    }

    /// <summary>Forgets a login once nothing is left to remember of it, so that the book does not grow with every name tried.</summary>
    private void Leave(string login, Attempts attempts)
    {
        lock (book)
        {
            attempts.Present--;
            if (attempts.Present == 0 && attempts.Failures == 0)
            {
                logins.Remove(login);
            }
            else if (logins.Count > pruneAt)
            {
                var now = time.GetUtcNow();
                var stale = logins.Where(entry => entry.Value.Present == 0 && now - entry.Value.LastFailure > Forgotten).ToArray();
                foreach (var (forgotten, _) in stale)
                {
                    logins.Remove(forgotten);
                }

                pruneAt = Math.Max(1024, 2 * logins.Count);
            }
        }
    }

    private sealed class Attempts
    {
        public SemaphoreSlim Turn { get; } = new(1, 1);

        /// <summary>The attempts that wait for their turn or are being checked.</summary>
        public int Present { get; set; }

        public int Failures { get; set; }

        public DateTimeOffset LastFailure { get; set; } = DateTimeOffset.MinValue;
    }
}
