namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// Slows the guessing of one login's password and nobody else. The attempts for one login are checked one at a time, and after
/// <see cref="FreeFailures"/> wrong passwords in a row each further attempt has to wait twice as long as the one before, up to a
/// minute. An attempt that comes too soon, or finds others already waiting for the same login, is refused at once, unhashed.
/// Logins without an account are treated alike, so that the answers tell nothing of which accounts exist.
/// </summary>
/// <remarks>
/// A device that has logged in to the account before is counted apart from everybody else, so that whoever knows a login cannot
/// keep its owner out: strangers' guesses slow only strangers.
/// </remarks>
internal sealed class LoginThrottle(TimeProvider time)
{
    public const int FreeFailures = 5;

    /// <summary>The most logins that the book holds; beyond it the oldest failures are forgotten first.</summary>
    public const int MostRemembered = 10_000;

    private const int MostAtOnce = 4;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Forgotten = TimeSpan.FromHours(1);

    private readonly Lock book = new();
    private readonly Dictionary<(string Login, string? Device), Attempts> logins = [];

    /// <summary>How many logins the book holds now.</summary>
    public int Remembered
    {
        get
        {
            lock (book)
            {
                return logins.Count;
            }
        }
    }

    /// <summary>Runs the check when its turn comes; it gives the player's id, or null for a wrong login or password.</summary>
    /// <param name="knownDevice">The device, when it has logged in to the account before; null for a stranger.</param>
    public async Task<string?> Attempt(string login, string? knownDevice, Func<Task<string?>> check)
    {
        var key = (login, knownDevice);
        var attempts = Enter(key);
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
            Leave(key, attempts);
        }
    }

    private static TimeSpan WaitAfter(int failures) => failures < FreeFailures
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - FreeFailures), LongestWait.TotalSeconds));

    private Attempts Enter((string, string?) key)
    {
        lock (book)
        {
            if (!logins.TryGetValue(key, out var attempts))
            {
                if (logins.Count >= MostRemembered)
                {
                    MakeRoom();
                }

                logins[key] = attempts = new Attempts();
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
    private void Leave((string, string?) key, Attempts attempts)
    {
        lock (book)
        {
            attempts.Present--;
            if (attempts.Present == 0 && attempts.Failures == 0)
            {
                logins.Remove(key);
            }
        }
    }

    /// <summary>
    /// Forgets what an hour has made stale and, when that is not enough, a quarter of the book, the oldest failures first. Filling
    /// the book takes thousands of hashed guesses, so it buys a guesser little.
    /// </summary>
    private void MakeRoom()
    {
        var now = time.GetUtcNow();
        var forgotten = logins.Where(entry => entry.Value.Present == 0)
            .OrderBy(entry => entry.Value.LastFailure)
            .TakeWhile((entry, index) => index < MostRemembered / 4 || now - entry.Value.LastFailure > Forgotten)
            .ToArray();
        foreach (var (key, _) in forgotten)
        {
            logins.Remove(key);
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
