using Microsoft.Data.Sqlite;

namespace Kelvarns.LocalServer.Storage;

/// <summary>
/// The SQLite file: accounts, their devices, named JSON documents, and what the lists of players show of each. Every use is inside
/// a transaction.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>The owner of the documents that all players share.</summary>
    public const string Everyone = "";

    // Kept in the file's user_version. A file of layout 0 predates the listed players, and one of layout 1 listed whole decks and
    // skill books; in both the listings are then filled anew from the profiles.
    private const int Layout = 2;

    // A commit to the write-ahead log has reached the operating system when it returns, so it outlives a killed process.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, login TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS devices (account TEXT NOT NULL, device TEXT NOT NULL, PRIMARY KEY (account, device));
        CREATE TABLE IF NOT EXISTS documents (name TEXT NOT NULL, owner TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (name, owner));
        CREATE TABLE IF NOT EXISTS listed_players (
            owner TEXT PRIMARY KEY, exp INTEGER NOT NULL, dungeon_points INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS listed_by_exp ON listed_players (exp, owner);
        CREATE INDEX IF NOT EXISTS listed_by_dungeon_points ON listed_players (dungeon_points);
        """;

    private const int Corrupt = 11, NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <summary>
    /// Opens the file, or creates it when it is missing. A file that is empty or damaged is refused and left as it is, and so is
    /// one that cannot be written, which would otherwise let the server start and then fail every change.
    /// </summary>
    /// <exception cref="IOException">The file cannot be used, with the reason.</exception>
    public Database(string directory)
    {
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        try
        {
            if (!File.Exists(path))
            {
                Create(path);
            }
            else if (new FileInfo(path).Length == 0)
            {
                throw Refusal(path, "is empty");
            }

            connection = Connect(path);
        }
        catch (SqliteException error)
        {
            throw Unwritable(path, error);
        }

        try
        {
            if (Query("PRAGMA quick_check") is not [["ok"]] and [[var problem], ..])
            {
                throw Refusal(path, $"is damaged: {problem}");
            }

            Execute(Schema);
            var version = Query("PRAGMA user_version") is [[var stored]] ? int.Parse(stored) : 0;
            IsBehind = version < Layout;

            // SQLite opens a file that it may not write for reading alone, without a word: one real write finds that out.
            InTransaction(() => Execute($"PRAGMA user_version = {version}"));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection.Dispose();
            throw Refusal(path, $"is damaged: {error.Message}");
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw Unwritable(path, error);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The file was written by an earlier layout and has to be brought up to date with <see cref="CatchUp"/>.</summary>
    public bool IsBehind { get; private set; }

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

    /// <summary>Fills what an earlier layout lacked, and marks the file as up to date in the same transaction.</summary>
    public void CatchUp(Action fill)
    {
        InTransaction(() =>
        {
            fill();
            Execute($"PRAGMA user_version = {Layout}");
        });
        IsBehind = false;
    }

    public T? Load<T>(string name, string owner)
        where T : class =>
        Query("SELECT json FROM documents WHERE name = $1 AND owner = $2", name, owner) is [[var json]] ? Json.Read<T>(json) : null;

    /// <summary>Every owner's document of one name, oldest first.</summary>
    public IEnumerable<(string Owner, T Document)> LoadAll<T>(string name) =>
        Query("SELECT owner, json FROM documents WHERE name = $1 ORDER BY rowid", name).Select(row => (row[0], Json.Read<T>(row[1])));

    public void Save<T>(string name, string owner, T document) => SaveJson(name, owner, Json.Write(document));

    /// <summary>Stores a document that the caller has already written, such as one whose size it checked.</summary>
    public void SaveJson(string name, string owner, string json) =>
        Execute("INSERT INTO documents VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = $3", name, owner, json);

    public void Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    public List<string[]> Query(string sql, params object[] values)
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

    /// <summary>
    /// Builds a new file under another name and only then moves it into place, so that an interrupted start leaves no empty file,
    /// which the next start would refuse.
    /// </summary>
    private static void Create(string path)
    {
        var draft = path + ".new";
        foreach (var leftover in new[] { draft, draft + "-wal", draft + "-shm" })
        {
            File.Delete(leftover);
        }

        CreateForOwnerOnly(draft);
        using (var fresh = Connect(draft))
        {
            using var command = fresh.CreateCommand();
            command.CommandText = $"{Schema} PRAGMA user_version = {Layout};";
            command.ExecuteNonQuery();
        }

        File.Move(draft, path);
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static IOException Refusal(string path, string reason) => new($"The database {path} {reason.ReplaceLineEndings(" ").TrimEnd('.')}. "
        + "Restore it from a backup, or move it away to start with no accounts.");

    private static IOException Unwritable(string path, SqliteException error) =>
        new($"The database {path} cannot be used: {error.Message.ReplaceLineEndings(" ")}", error);

    /// <summary>A player's id and device are enough to act for them. SQLite gives its side files the mode of this one.</summary>
    private static void CreateForOwnerOnly(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = Owner };
            File.Open(path, options).Dispose();
        }
    }

    private SqliteCommand Prepare(string sql, object[] values)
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
