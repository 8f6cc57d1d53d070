using Microsoft.Data.Sqlite;

namespace Tamblor.Engine;

/// <summary>
/// The persistent key/value store: ints, floats and texts by key. An absent key, or a key read as
/// another type than it was written with, reads as the caller's default. Every write is durable when
/// it returns. Until <see cref="Open"/> is called the store lives in memory.
/// </summary>
public static class Prefs
{
    public static IPrefsStore Store { get; private set; } = new MemoryPrefsStore();

    /// <summary>What went wrong opening the store, for the game to show once on screen; null when all is well.</summary>
    public static string StartupProblem { get; private set; }

    /// <summary>False when progress lives only in memory because the data folder could not be used.</summary>
    public static bool IsPersistent => Store is SqlitePrefsStore;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>. A corrupt or unreadable file is moved aside under a
    /// name stamped with <paramref name="clock"/>'s time and a fresh store is used; a folder that cannot be
    /// written leaves the game on an in-memory store. Either way <see cref="StartupProblem"/> says so.
    /// </summary>
    public static void Open(string folder, Func<DateTime> clock = null)
    {
        clock ??= () => GameClock.Now;
        UseStore(new MemoryPrefsStore());
        StartupProblem = null;

        if (!DataFolder.EnsureWritable(folder))
        {
            Report($"Progress will not be saved: the folder {folder} cannot be written.");
            return;
        }

        string file = Path.Combine(folder, SqlitePrefsStore.FileName);
        try
        {
            UseStore(SqlitePrefsStore.Open(file));
            return;
        }
        catch (SqliteException e) when (SqlitePrefsStore.IsDamaged(e))
        {
            string aside = MoveAside(file, clock());
            if (aside == null)
            {
                Report($"Progress will not be saved: {file} cannot be read or moved ({e.Message}).");
                return;
            }
            Report($"Saved progress could not be read ({e.Message}); it was kept as {Path.GetFileName(aside)} and a fresh start was made.");
        }
        catch (SqliteException e)
        {
            Report($"Progress will not be saved: {file} is in use ({e.Message}).");
            return;
        }

        try { UseStore(SqlitePrefsStore.Open(file)); }
        catch (SqliteException e)
        {
            Report($"Progress will not be saved: a fresh {file} cannot be made ({e.Message}).");
        }
    }

    /// <summary>Replaces the store (tests use a fresh <see cref="MemoryPrefsStore"/>).</summary>
    public static void UseStore(IPrefsStore store)
    {
        if (store == Store) return;
        Store?.Dispose();
        Store = store;
    }

    public static int GetInt(string key, int defaultValue = 0) => Read(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Read(key, out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Read(key, out var v) && v is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Write(key, value);
    public static void SetFloat(string key, float value) => Write(key, value);
    public static void SetString(string key, string value) => Write(key, value ?? "");

    public static bool HasKey(string key) => Read(key, out _);

    public static void DeleteKey(string key)
    {
        if (IsValidKey(key)) Store.Delete(key);
    }

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Back to an empty in-memory store with no problem reported (tests).</summary>
    public static void ResetStatics()
    {
        UseStore(new MemoryPrefsStore());
        StartupProblem = null;
    }

    private static bool Read(string key, out object value)
    {
        value = null;
        return IsValidKey(key) && Store.TryRead(key, out value);
    }

    private static void Write(string key, object value)
    {
        if (IsValidKey(key)) Store.Write(key, value);
    }

    private static bool IsValidKey(string key)
    {
        if (key != null) return true;
        Log.Warning("Prefs: a null key was used");
        return false;
    }

    private static void Report(string problem)
    {
        StartupProblem = problem;
        Log.Error(problem);
    }

    /// <summary>Renames the file (and its WAL companions) to a time-stamped name; null when that fails.</summary>
    private static string MoveAside(string file, DateTime now)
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
