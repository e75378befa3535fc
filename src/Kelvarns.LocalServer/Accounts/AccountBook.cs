using System.Security.Cryptography;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>Logins, passwords, and the devices from which each player has logged in.</summary>
/// <remarks>The two look-ups open their own transactions and hash between them, so that a login holds nobody else up.</remarks>
internal sealed class AccountBook(Database database, int passwordIterations)
{
    /// <summary>The player's id, when the account exists and the password is right.</summary>
    public string? Find(string login, string password) => Verify(database.InTransaction(() => Read(login)), password);

    /// <summary>As <see cref="Find"/>, but a free login becomes a new account.</summary>
    public string? FindOrCreate(string login, string password)
    {
        if (database.InTransaction(() => Read(login)) is { } existing)
        {
            return Verify(existing, password);
        }

        if (login.Length is < 4 or > 40 || password.Length is < 4 or > 40)
        {
            return null;
        }

        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var hash = Json.Write(PasswordHash.Of(password, passwordIterations));
        var stored = database.InTransaction(() =>
        {
            // Somebody else may have taken the login while the password was being hashed.
            database.Execute("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", id, login, hash);
            return Read(login);
        });
        return stored?.Id == id ? id : Verify(stored, password);
    }

    public void RememberDevice(string playerId, string device) =>
        database.Execute("INSERT OR IGNORE INTO devices VALUES ($1, $2)", playerId, device);

    public bool IsKnownDevice(string playerId, string device) =>
        database.Query("SELECT account FROM devices WHERE account = $1 AND device = $2", playerId, device).Count > 0;

    private static string? Verify(Account? account, string password) => account?.Password.Matches(password) == true ? account.Id : null;

    private Account? Read(string login) =>
        database.Query("SELECT id, password_hash FROM accounts WHERE login = $1", login) is [[var id, var hash]]
            ? new Account(id, Json.Read<PasswordHash>(hash))
            : null;

    private sealed record Account(string Id, PasswordHash Password);
}
