using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer.Storage;

/// <summary>The SQLite file: accounts, their devices, and named JSON documents. Every use is inside a transaction.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>The owner of the documents that all players share.</summary>
    public const string Everyone = "";

    // A commit to the write-ahead log has reached the operating system when it returns, so it outlives a killed process.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, login TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS devices (account TEXT NOT NULL, device TEXT NOT NULL, PRIMARY KEY (account, device));
        CREATE TABLE IF NOT EXISTS documents (name TEXT NOT NULL, owner TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (name, owner));
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string directory)
    {
        Directory.CreateDirectory(directory);
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, FileName), Pooling = false };
        CreateForOwnerOnly(settings.DataSource);
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work alone, also among processes that share the file, and keeps either all of its changes or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    public T? Load<T>(string name, string owner)
        where T : class =>
        Query("SELECT json FROM documents WHERE name = $1 AND owner = $2", name, owner) is [[var json]] ? Json.Read<T>(json) : null;

    /// <summary>Every owner's document of one name, oldest first.</summary>
    public IEnumerable<(string Owner, T Document)> LoadAll<T>(string name) =>
        Query("SELECT owner, json FROM documents WHERE name = $1 ORDER BY rowid", name).Select(row => (row[0], Json.Read<T>(row[1])));

    public void Save<T>(string name, string owner, T document) =>
        Execute("INSERT INTO documents VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = $3", name, owner, Json.Write(document));

    public void Execute(string sql, params string[] values)
    {
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    public List<string[]> Query(string sql, params string[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }

        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    /// <summary>A player's id and device are enough to act for them. SQLite gives its side files the mode of this one.</summary>
    private static void CreateForOwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Open(path, new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, UnixCreateMode = Owner }).Dispose();
        }
    }

    private SqliteCommand Prepare(string sql, string[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
