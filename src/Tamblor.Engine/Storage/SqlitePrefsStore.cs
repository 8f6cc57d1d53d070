using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// The store on disk: one SQLite table (key, type, value) in WAL mode with synchronous=FULL. Reads come
/// from a copy loaded at open, cheap enough for any frame; writes change that copy at once and are
/// committed by a <see cref="StoreWriter"/> on its own thread within moments, so a frame never waits
/// for the disk and a kill at any moment leaves a sound file with every committed value. Changes made
/// inside <see cref="BeginBatch"/> are committed together or not at all.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    public const string FileName = "prefs.db";
    private const int BusyTimeoutMs = 1000;
    private const string ProbeKey = "\u0001write-probe";

    private readonly Dictionary<string, object> values;
    private readonly StoreWriter writer;
    private readonly IDisposable? folderLock;
    private PendingChanges? batch;
    private int batchDepth;
    private StoreProblem? reportedFailure;

    public string FilePath { get; }

    /// <summary>Rows of the file that held nothing usable and were left out at open.</summary>
    public int SkippedRows { get; }

    private SqlitePrefsStore(string filePath, SqliteConnection connection, Dictionary<string, object> values, int skippedRows, IDisposable? folderLock)
    {
        FilePath = filePath;
        this.values = values;
        SkippedRows = skippedRows;
        this.folderLock = folderLock;
        writer = new StoreWriter(connection, filePath);
    }

    /// <summary>
    /// Opens (or creates) the store file. Throws <see cref="SqliteException"/> when the file cannot be
    /// opened or is damaged (<see cref="StoreProblem.IsDamage"/>), and <see cref="StoreException"/> when it
    /// can be read but not written or has a table layout of another kind. <paramref name="folderLock"/> is
    /// held for as long as the store is open.
    /// </summary>
    public static SqlitePrefsStore Open(string filePath, IDisposable? folderLock = null)
    {
        var connection = Connect(filePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            Execute(connection, $"PRAGMA busy_timeout = {BusyTimeoutMs}");
            CheckIntegrity(connection);
            // The layout is checked before anything is changed: a file of another kind stays exactly as it is.
            bool readable = HasOurLayout(connection, out bool isNew, out string layout);
            if (!readable) throw new StoreException(StoreCause.WrongLayout, layout);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (isNew) Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, type TEXT NOT NULL, value)");
            var values = new Dictionary<string, object>();
            int skipped = StoreRows.LoadAll(connection, values, Path.GetFileName(filePath), Warn);
            if (CannotWrite(connection) is { } e) throw new StoreException(StoreProblem.CauseOf(e, filePath), e.Message, values, e);
            return new SqlitePrefsStore(filePath, connection, values, skipped, folderLock);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    internal static SqliteConnection Connect(string filePath, SqliteOpenMode mode) =>
        // No pooling: disposing the store must really close the file (moving a damaged one aside, tests reopening it).
        new(new SqliteConnectionStringBuilder { DataSource = filePath, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Why the last commit failed, while saving fails; the changes are kept and retried.</summary>
    public StoreProblem? SavingProblem
    {
        get
        {
            ReportSaving();
            return writer.Failure;
        }
    }

    /// <summary>Changes not on disk yet.</summary>
    public int Unsaved => writer.Unsaved + (batch?.Count ?? 0);

    public bool TryRead(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value) => values.TryGetValue(key, out value);

    public void Write(string key, object value)
    {
        values[key] = value;
        Change(c => c.Set(key, value));
    }

    public void Delete(string key)
    {
        values.Remove(key);
        Change(c => c.Delete(key));
    }

    public void DeleteAll()
    {
        values.Clear();
        Change(c => c.DeleteAll());
    }

    public IDisposable BeginBatch()
    {
        batchDepth++;
        batch ??= new PendingChanges();
        return new BatchScope(this);
    }

    public bool Flush(TimeSpan timeout)
    {
        ReportSaving();
        // While saving fails nothing would come of waiting: the writer keeps trying on its own.
        return writer.Failure == null && writer.Flush(timeout);
    }

    public void Dispose()
    {
        if (batchDepth > 0) EndBatch(force: true);
        int unsaved = writer.Stop(TimeSpan.FromSeconds(5));
        if (unsaved > 0) Log.Error($"Prefs: {unsaved} changes could not be saved to {FilePath} before it was closed: {writer.Failure?.Text}");
        folderLock?.Dispose();
    }

    private void Change(Action<PendingChanges> change)
    {
        if (batchDepth > 0)
        {
            change(batch!); // open while batchDepth > 0
            return;
        }
        var single = new PendingChanges();
        change(single);
        writer.Submit(single);
        ReportSaving();
    }

    private void EndBatch(bool force = false)
    {
        if (batchDepth == 0) return;
        batchDepth = force ? 0 : batchDepth - 1;
        if (batchDepth > 0) return;
        var done = batch;
        batch = null;
        if (done != null) writer.Submit(done);
    }

    /// <summary>Says in the log when saving starts failing and when it works again (on the game's thread).</summary>
    private void ReportSaving()
    {
        var failure = writer.Failure;
        if (failure == reportedFailure || (failure != null && failure.Cause == reportedFailure?.Cause)) return;
        if (failure != null) Log.Error($"Prefs: {failure.Text}");
        else Log.Info($"Prefs: saving to {FilePath} works again");
        reportedFailure = failure;
    }

    private static void Warn(string message) => Log.Warning(message);

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "PRAGMA quick_check";
        var result = cmd.ExecuteScalar() as string;
        if (result != "ok") throw new SqliteException($"store failed its integrity check: {result}", SqliteCodes.Corrupt);
    }

    /// <summary>False (with the layout found) when the file holds a prefs table of another kind; a file without one is new.</summary>
    private static bool HasOurLayout(SqliteConnection connection, out bool isNew, out string layout)
    {
        var columns = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM pragma_table_info('prefs')";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        isNew = columns.Count == 0;
        layout = $"its prefs table has the columns ({string.Join(", ", columns)}) instead of (key, type, value)";
        return isNew || (columns.Contains("key") && columns.Contains("type") && columns.Contains("value"));
    }

    /// <summary>
    /// Tries a write and takes it back: the error when this file cannot be written at all (read-only, no
    /// permission, a key that is not unique); null when it can, or when another program only holds it
    /// locked for now (the writer waits that out).
    /// </summary>
    private static SqliteException? CannotWrite(SqliteConnection connection)
    {
        try
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            using var cmd = connection.CreateCommand();
            cmd.Transaction = transaction;
            cmd.CommandText = "INSERT INTO prefs (key, type, value) VALUES ($key, 'int', 0) " +
                              "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";
            cmd.Parameters.AddWithValue("$key", ProbeKey);
            cmd.ExecuteNonQuery();
            transaction.Rollback();
            return null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCodes.Busy or SqliteCodes.Locked)
        {
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private sealed class BatchScope(SqlitePrefsStore store) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            store.EndBatch();
        }
    }
}
