using Microsoft.Data.Sqlite;

namespace Tamblor.Engine;

/// <summary>
/// The store on disk: one SQLite table (key, type, value) in WAL mode with synchronous=FULL, so every
/// write has reached the disk when it returns, and a busy timeout so a second game process on the same
/// folder waits its turn instead of failing. Reads come from a copy loaded at open: they are cheap
/// enough for any frame.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    public const string FileName = "prefs.db";
    private const int BusyTimeoutMs = 5000;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;
    private readonly Dictionary<string, object> values = new();
    private bool writeFailureLogged;

    public string FilePath { get; }

    private SqlitePrefsStore(string filePath)
    {
        FilePath = filePath;
        // No pooling: disposing the store must really close the file (moving a corrupt one aside, tests reopening it).
        var cs = new SqliteConnectionStringBuilder { DataSource = filePath, Pooling = false, DefaultTimeout = BusyTimeoutMs / 1000 };
        connection = new SqliteConnection(cs.ToString());
        try
        {
            connection.Open();
            Execute($"PRAGMA busy_timeout = {BusyTimeoutMs}");
            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = FULL");
            CheckIntegrity();
            Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, type TEXT NOT NULL, value)");
            LoadAll();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        upsert = Prepare("INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
                         "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value", "$key", "$type", "$value");
        delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Prepare("DELETE FROM prefs");
    }

    /// <summary>Opens (or creates) the store file; throws <see cref="SqliteException"/> when it is corrupt or unreadable.</summary>
    public static SqlitePrefsStore Open(string filePath) => new(filePath);

    /// <summary>Error codes that mean the file itself is bad (as opposed to busy): it must be moved aside.</summary>
    public static bool IsDamaged(SqliteException e) => e.SqliteErrorCode switch
    {
        11 => true, // SQLITE_CORRUPT
        26 => true, // SQLITE_NOTADB
        14 => true, // SQLITE_CANTOPEN
        10 => true, // SQLITE_IOERR
        8 => true,  // SQLITE_READONLY
        3 => true,  // SQLITE_PERM
        _ => false,
    };

    public bool TryRead(string key, out object value) => values.TryGetValue(key, out value);

    public void Write(string key, object value)
    {
        values[key] = value;
        upsert.Parameters["$key"].Value = key;
        upsert.Parameters["$type"].Value = TypeName(value);
        upsert.Parameters["$value"].Value = value is float f ? (double)f : value;
        Run(upsert);
    }

    public void Delete(string key)
    {
        values.Remove(key);
        delete.Parameters["$key"].Value = key;
        Run(delete);
    }

    public void DeleteAll()
    {
        values.Clear();
        Run(deleteAll);
    }

    public void Dispose()
    {
        upsert?.Dispose();
        delete?.Dispose();
        deleteAll?.Dispose();
        connection.Dispose();
    }

    private void Run(SqliteCommand command)
    {
        try { command.ExecuteNonQuery(); }
        catch (SqliteException e)
        {
            // The game carries on with the value in memory; say it once rather than every frame.
            if (writeFailureLogged) return;
            writeFailureLogged = true;
            Log.Error($"progress could not be saved to {FilePath}: {e.Message}");
        }
    }

    private void CheckIntegrity()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        var result = cmd.ExecuteScalar() as string;
        if (result != "ok") throw new SqliteException($"store failed its integrity check: {result}", 11);
    }

    private void LoadAll()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(2)) continue;
            string key = reader.GetString(0);
            object value = reader.GetString(1) switch
            {
                "int" => (int)reader.GetInt64(2),
                "float" => (float)reader.GetDouble(2),
                "text" => reader.GetString(2),
                _ => null,
            };
            if (value != null) values[key] = value;
        }
    }

    private static string TypeName(object value) => value switch
    {
        int => "int",
        float => "float",
        _ => "text",
    };

    private void Execute(string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        foreach (var p in parameters) cmd.Parameters.Add(new SqliteParameter(p, null));
        cmd.Prepare();
        return cmd;
    }
}
