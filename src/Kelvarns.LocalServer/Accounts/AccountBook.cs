using System.Security.Cryptography;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>Logins, passwords, and the devices from which each player has logged in.</summary>
/// <remarks>
/// The two look-ups open their own transactions and hash between them, so that a login holds nobody else up. Every refusal of a
/// typable login and password costs one hash, whether or not the account exists, so that its time tells nothing. Every hash
/// waits for its turn in <paramref name="hashes"/>.
/// </remarks>
internal sealed class AccountBook(Database database, int passwordIterations, HashQueue hashes)
{
    public const int ShortestLogin = 4, LongestLogin = 40, ShortestPassword = 4, LongestPassword = 40;

    // Checked in place of a missing account's hash, at the cost of a new one. It matches no password, and costs nothing to make.
    private readonly PasswordHash standIn = new(passwordIterations, RandomNumberGenerator.GetBytes(16), RandomNumberGenerator.GetBytes(32));

    /// <summary>The player's id, when the account exists and the password is right.</summary>
    /// <param name="fromKnownDevice">Whether the device has logged in to the account before, which gives its hash a kept place.</param>
    public async Task<string?> Find(string login, string password, bool fromKnownDevice = false) => CouldExist(login, password)
        ? await Verify(database.InTransaction(() => Read(login)), password, fromKnownDevice).ConfigureAwait(false)
        : null;

    /// <summary>As <see cref="Find"/>, but a free login becomes a new account.</summary>
    public async Task<string?> FindOrCreate(string login, string password, bool fromKnownDevice = false)
    {
        if (!CouldExist(login, password))
        {
            return null;
        }

        if (database.InTransaction(() => Read(login)) is { } existing)
        {
            return await Verify(existing, password, fromKnownDevice).ConfigureAwait(false);
        }

        if (login.Length < ShortestLogin || password.Length < ShortestPassword)
        {
            return await Verify(null, password).ConfigureAwait(false);
        }

        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var hash = Json.Write(await hashes.Run(() => PasswordHash.Of(password, passwordIterations)).ConfigureAwait(false));
        var stored = database.InTransaction(() =>
        {
            // Somebody else may have taken the login while the password was being hashed.
            database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", id, login, hash);
            return Read(login);
        });
        return stored?.Id == id ? id : await Verify(stored, password).ConfigureAwait(false);
    }

    public void RememberDevice(string playerId, string device) =>
        database.Execute("INSERT OR IGNORE INTO devices VALUES ($1, $2)", playerId, device);

    public bool IsKnownDevice(string playerId, string device) =>
        database.Query("SELECT account FROM devices WHERE account = $1 AND device = $2", playerId, device).Count > 0;

    /// <summary>Whether the device has logged in to the account of this login before.</summary>
    public bool HasLoggedInFrom(string login, string device) => database.Query(
        "SELECT id FROM accounts JOIN devices ON account = id WHERE login = $1 AND device = $2", login, device).Count > 0;

    /// <summary>
    /// Whether some account could have this login and password, which costs nothing to tell and so is asked before any throttle or
    /// hash. No account is made with a longer login or password. A control character cannot be typed, and a trailing NUL would even
    /// hash as the password without it, since the hash pads its key with zeros.
    /// </summary>
    public static bool CouldExist(string login, string password) =>
        login.Length <= LongestLogin && password.Length <= LongestPassword && !login.Any(char.IsControl) && !password.Any(char.IsControl);

    private async Task<string?> Verify(Account? account, string password, bool fromKnownDevice = false) =>
        await hashes.Run(() => (account?.Password ?? standIn).Matches(password), fromKnownDevice).ConfigureAwait(false) && account is not null
            ? account.Id
            : null;

    private Account? Read(string login) =>
        database.Query("SELECT id, password_hash FROM accounts WHERE login = $1", login) is [[var id, var hash]]
            ? new Account(id, Json.Read<PasswordHash>(hash))
            : null;

    private sealed record Account(string Id, PasswordHash Password);
}
