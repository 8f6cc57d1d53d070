using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// The persistent key/value store: ints, floats and texts by key. An absent key, or a key read as
/// another type than it was written with, reads as the caller's default. A write is seen by every read
/// at once and reaches the disk moments later (see <see cref="SqlitePrefsStore"/>); changes made inside
/// one <see cref="Batch"/> reach it together. Until <see cref="Open"/> is called the store lives in memory.
/// </summary>
public static class Prefs
{
    /// <summary>How long a scene change waits for the writes before it (when saving works).</summary>
    private static readonly TimeSpan SceneChangeFlush = TimeSpan.FromSeconds(1);

    public static IPrefsStore Store => S.Store;

    private static EngineState.StoreState S => EngineState.Current.Store;

    /// <summary>What went wrong opening the store, for the game to show once on screen; null when all is well.</summary>
    public static StoreProblem? StartupIssue => S.StartupIssue;

    /// <summary>The text of <see cref="StartupIssue"/>; null when all is well.</summary>
    public static string? StartupProblem => StartupIssue?.Text;

    /// <summary>Why the changes of this session are not reaching the disk right now; null while saving works.</summary>
    public static StoreProblem? SavingProblem => (Store as SqlitePrefsStore)?.SavingProblem;

    /// <summary>False when progress lives only in memory and will not be saved.</summary>
    public static bool IsPersistent => Store is SqlitePrefsStore;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>. Only a damaged file is set aside (under a name stamped
    /// with <paramref name="clock"/>'s time), after what can still be read from it has been saved into a
    /// fresh store. A file that can be read but not written (read-only, no permission, locked, a full disk,
    /// a folder that cannot be written, another game on the same folder) is read and left as it is, and the
    /// game runs without saving. Either way <see cref="StartupIssue"/> says what happened.
    /// </summary>
    public static void Open(string folder, Func<DateTime>? clock = null)
    {
        clock ??= () => GameClock.Now;
        UseStore(new MemoryPrefsStore());
        S.StartupIssue = null;
        string file = Path.Combine(folder, SqlitePrefsStore.FileName);

        if (!DataFolder.EnsureWritable(folder))
        {
            ReadWithoutSaving(file, StoreCause.FolderNotWritable, folder);
            return;
        }
        var folderLock = DataFolderLock.TryTake(folder, out bool heldByAnotherGame);
        if (heldByAnotherGame)
        {
            ReadWithoutSaving(file, StoreCause.AnotherGame, folder);
            return;
        }

        try
        {
            UseStore(SqlitePrefsStore.Open(file, folderLock));
        }
        catch (StoreException e)
        {
            folderLock?.Dispose();
            UseStore(new MemoryPrefsStore(e.Values));
            Report(StoreProblem.NotSaved(e.Cause, $"{file}: {e.Message}"));
        }
        catch (SqliteException e) when (!StoreProblem.IsDamage(e))
        {
            folderLock?.Dispose();
            ReadWithoutSaving(file, StoreProblem.CauseOf(e, file), $"{file}: {e.Message}");
        }
        catch (SqliteException e)
        {
            RecoverDamaged(file, e, clock(), folderLock);
        }
    }

    /// <summary>Replaces the store (tests use a fresh <see cref="MemoryPrefsStore"/>); the old one is closed after its last writes.</summary>
    public static void UseStore(IPrefsStore store)
    {
        if (store == Store) return;
        Store.Dispose();
        S.Store = store;
    }

    /// <summary>
    /// Puts <paramref name="store"/> in place of the one in use until the returned scope ends; the one
    /// in use is set aside, not closed, and comes back then (unless the store was replaced meanwhile).
    /// A replay plays on a store of its own this way, and the player's progress is never touched.
    /// </summary>
    public static IDisposable Substitute(IPrefsStore store)
    {
        var aside = Store;
        S.Store = store;
        return new SubstituteScope(store, aside);
    }

    private sealed class SubstituteScope(IPrefsStore substitute, IPrefsStore aside) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            if (S.Store != substitute)
            {
                // The substitute was replaced meanwhile: the store set aside can never come back, so it closes.
                aside.Dispose();
                return;
            }
            substitute.Dispose();
            S.Store = aside;
        }
    }

    /// <summary>Notes every key used from now on with the value it held before (see <see cref="StoreJournal"/>); several may run at once.</summary>
    public static StoreJournal StartJournal()
    {
        StoreJournal journal = null!;
        journal = new StoreJournal(() => S.Journals.Remove(journal));
        S.Journals.Add(journal);
        return journal;
    }

    private static void Note(string key)
    {
        var journals = S.Journals;
        for (int i = 0; i < journals.Count; i++) journals[i].Note(key, Store);
    }

    public static int GetInt(string key, int defaultValue = 0) => Read(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Read(key, out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Read(key, out var v) && v is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Write(key, value);

    public static void SetFloat(string key, float value)
    {
        // The file cannot keep NaN, and an infinity is never a value the game means.
        if (!float.IsFinite(value))
        {
            Log.Warning($"Prefs: '{key}' was not changed: {value} is not a finite number");
            return;
        }
        Write(key, value);
    }

    public static void SetString(string key, string value) => Write(key, value ?? "");

    public static bool HasKey(string key) => Read(key, out _);

    public static void DeleteKey(string key)
    {
        if (!IsValidKey(key)) return;
        Note(key);
        Store.Delete(key);
    }

    public static void DeleteAll()
    {
        foreach (var journal in S.Journals) journal.NoteClearing();
        Store.DeleteAll();
    }

    /// <summary>
    /// Changes that belong together: until the returned scope is disposed they are kept, then they reach
    /// the disk in one transaction, so a kill leaves all of them or none. Scopes may nest.
    /// </summary>
    public static IDisposable Batch() => Store.BeginBatch();

    /// <summary>Waits (at most <paramref name="timeout"/>) until every change is on disk; false when that did not happen.</summary>
    public static bool Flush(TimeSpan timeout) => Store.Flush(timeout);

    /// <summary>A scene change lets the writes of the scene before it reach the disk, unless saving is failing.</summary>
    internal static void FlushBeforeSceneChange() => Store.Flush(SceneChangeFlush);

    /// <summary>Back to an empty in-memory store with no problem reported (tests).</summary>
    public static void ResetStatics()
    {
        UseStore(new MemoryPrefsStore());
        S.StartupIssue = null;
    }

    private static bool Read(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value)
    {
        value = null;
        if (!IsValidKey(key)) return false;
        Note(key);
        return Store.TryRead(key, out value);
    }

    private static void Write(string key, object value)
    {
        if (!IsValidKey(key)) return;
        Note(key);
        Store.Write(key, value);
    }

    private static bool IsValidKey(string key)
    {
        if (key != null) return true;
        Log.Warning("Prefs: a null key was used");
        return false;
    }

    private static void Report(StoreProblem problem)
    {
        S.StartupIssue = problem;
        Log.Error(problem.Text);
    }

    /// <summary>The game runs on what the file holds, in memory; the file is not touched.</summary>
    private static void ReadWithoutSaving(string file, StoreCause cause, string detail)
    {
        var values = StoreSnapshot.TryRead(file);
        UseStore(new MemoryPrefsStore(values));
        string read = values == null
            ? File.Exists(file) ? "; the saved progress could not be read either" : ""
            : $"; {values.Count} saved entries were read";
        Report(StoreProblem.NotSaved(cause, detail + read));
    }

    /// <summary>Rescues what can be read, sets the damaged file aside and saves the rescued rows into a fresh store.</summary>
    private static void RecoverDamaged(string file, SqliteException damage, DateTime now, IDisposable? folderLock)
    {
        var rescued = StoreSalvage.Rescue(file);
        string? aside = MoveAside(file, now);
        if (aside == null)
        {
            folderLock?.Dispose();
            UseStore(new MemoryPrefsStore(rescued));
            Report(StoreProblem.NotSaved(StoreCause.Damaged,
                $"{file} is damaged ({damage.Message}) and cannot be moved aside; {rescued.Count} entries could still be read"));
            return;
        }

        SqlitePrefsStore fresh;
        try
        {
            fresh = SqlitePrefsStore.Open(file, folderLock);
        }
        catch (Exception e) when (e is SqliteException or StoreException)
        {
            folderLock?.Dispose();
            UseStore(new MemoryPrefsStore(rescued));
            Report(StoreProblem.NotSaved(e is StoreException s ? s.Cause : StoreProblem.CauseOf((SqliteException)e),
                $"the damaged file was kept as {Path.GetFileName(aside)}, but a fresh {file} cannot be made ({e.Message})"));
            return;
        }
        using (fresh.BeginBatch())
        {
            foreach (var (key, value) in rescued) fresh.Write(key, value);
        }
        bool saved = fresh.Flush(TimeSpan.FromSeconds(5));
        UseStore(fresh);
        string kept = $"it was kept as {Path.GetFileName(aside)} ({damage.Message})";
        Report(rescued.Count == 0
            ? new StoreProblem(StoreCause.Damaged, "Saved progress could not be read; a fresh start was made.", kept)
            : new StoreProblem(StoreCause.Damaged, "Saved progress could not be read whole; what could still be read was saved into a fresh store.",
                $"{rescued.Count} entries {(saved ? "saved" : "rescued, saving them is still being tried")}; {kept}"));
    }

    /// <summary>Renames the file (and its WAL companions) to a time-stamped name; null when that fails.</summary>
    private static string? MoveAside(string file, DateTime now)
    {
        string stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = $"{file}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{file}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(file, aside);
            foreach (var suffix in new[] { "-wal", "-shm" })
            {
                if (File.Exists(file + suffix)) File.Move(file + suffix, aside + suffix);
            }
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
