using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// Commits the store's changes on a thread of its own, so no frame ever waits for the disk. Whatever
/// is pending goes into one transaction as soon as the thread is free; a commit that fails (the file
/// locked by another program, a full disk) keeps its changes pending, says why in
/// <see cref="Failure"/> and is tried again, sooner at first, then every couple of seconds.
/// </summary>
internal sealed class StoreWriter : IDisposable
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LastRetry = TimeSpan.FromSeconds(2);

    private readonly object gate = new();
    private readonly SqliteConnection connection;
    private readonly string file;
    private readonly Thread thread;
    private PendingChanges pending = new();
    private int inFlight;
    private bool stopping;
    private StoreProblem? failure;

    /// <summary>Takes over <paramref name="connection"/>: from now on only the writer's thread uses it.</summary>
    public StoreWriter(SqliteConnection connection, string file)
    {
        this.connection = connection;
        this.file = file;
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <summary>Why the last commit failed; null once a commit has succeeded again.</summary>
    public StoreProblem? Failure
    {
        get { lock (gate) return failure; }
    }

    /// <summary>Changes made but not yet on disk.</summary>
    public int Unsaved
    {
        get { lock (gate) return pending.Count + inFlight; }
    }

    /// <summary>Queues changes; they are committed together, after everything submitted before them.</summary>
    public void Submit(PendingChanges changes)
    {
        if (changes.IsEmpty) return;
        lock (gate)
        {
            pending.Append(changes);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything submitted so far is on disk; false when <paramref name="timeout"/> passes first.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        lock (gate)
        {
            while (!pending.IsEmpty || inFlight > 0)
            {
                var left = timeout - clock.Elapsed;
                if (left <= TimeSpan.Zero || !thread.IsAlive) return false;
                Monitor.Wait(gate, left);
            }
            return true;
        }
    }

    /// <summary>Waits up to <paramref name="timeout"/> for the last commits, then stops; returns how many changes were left unsaved.</summary>
    public int Stop(TimeSpan timeout)
    {
        Flush(timeout);
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join(TimeSpan.FromSeconds(2));
        int unsaved = Unsaved;
        connection.Dispose();
        return unsaved;
    }

    public void Dispose() => Stop(TimeSpan.FromSeconds(5));

    private void Run()
    {
        var retry = FirstRetry;
        while (true)
        {
            PendingChanges batch;
            lock (gate)
            {
                while (pending.IsEmpty && !stopping) Monitor.Wait(gate);
                if (stopping) return;
                batch = pending;
                pending = new PendingChanges();
                inFlight = batch.Count;
            }

            var problem = Commit(batch);
            lock (gate)
            {
                inFlight = 0;
                if (problem == null)
                {
                    failure = null;
                    retry = FirstRetry;
                }
                else
                {
                    // What failed goes back in front of what was changed meanwhile.
                    batch.Append(pending);
                    pending = batch;
                    failure = problem;
                }
                Monitor.PulseAll(gate);
                if (problem == null) continue;
                var waited = Stopwatch.StartNew();
                while (!stopping)
                {
                    var left = retry - waited.Elapsed;
                    if (left <= TimeSpan.Zero) break;
                    Monitor.Wait(gate, left);
                }
                retry = retry * 2 < LastRetry ? retry * 2 : LastRetry;
            }
        }
    }

    private StoreProblem? Commit(PendingChanges batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            if (batch.DeletesAll) Run(transaction, "DELETE FROM prefs");
            foreach (var (key, value) in batch.Changes)
            {
                if (ReferenceEquals(value, PendingChanges.Deleted)) Run(transaction, "DELETE FROM prefs WHERE key = $key", ("$key", key));
                else Run(transaction, Upsert, ("$key", key), ("$type", TypeName(value)), ("$value", value is float f ? (double)f : value));
            }
            transaction.Commit();
            return null;
        }
        catch (SqliteException e)
        {
            return StoreProblem.NotSavingNow(StoreProblem.CauseOf(e, file), $"{Path.GetFileName(file)}: {e.Message}");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            return StoreProblem.NotSavingNow(StoreCause.Other, $"{Path.GetFileName(file)}: {e.Message}");
        }
    }

    private const string Upsert = "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
                                  "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value";

    private void Run(SqliteTransaction transaction, string sql, params (string name, object value)[] parameters)
    {
        using var cmd = connection.CreateCommand();
        cmd.Transaction = transaction;
        cmd.CommandText = sql;
        foreach (var (name, value) in parameters) cmd.Parameters.AddWithValue(name, value);
        cmd.ExecuteNonQuery();
    }

    public static string TypeName(object value) => value switch
    {
        int => "int",
        float => "float",
        _ => "text",
    };
}
