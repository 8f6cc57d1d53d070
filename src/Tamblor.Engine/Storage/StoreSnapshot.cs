using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// Reads a store file that will not be written: read-only, locked, in a folder that cannot be written.
/// The file itself is never changed: when it cannot be opened read-only where it is, a copy of it (and
/// of its write-ahead log, which holds the latest commits) is read instead.
/// </summary>
internal static class StoreSnapshot
{
    /// <summary>The values in <paramref name="file"/>; null when there is no such file or nothing could be read.</summary>
    public static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file)) return null;
        return ReadWhereItIs(file) ?? ReadACopy(file);
    }

    private static Dictionary<string, object>? ReadWhereItIs(string file)
    {
        try
        {
            using var connection = SqlitePrefsStore.Connect(file, SqliteOpenMode.ReadOnly);
            connection.Open();
            return Load(connection, file);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static Dictionary<string, object>? ReadACopy(string file)
    {
        string? folder = null;
        try
        {
            folder = Directory.CreateTempSubdirectory("tamblor-store-").FullName;
            string copy = Path.Combine(folder, SqlitePrefsStore.FileName);
            File.Copy(file, copy);
            if (File.Exists(file + "-wal")) File.Copy(file + "-wal", copy + "-wal");
            using var connection = SqlitePrefsStore.Connect(copy, SqliteOpenMode.ReadWrite);
            connection.Open();
            return Load(connection, file);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            if (folder != null)
            {
                try { Directory.Delete(folder, true); }
                catch (IOException) { }
            }
        }
    }

    private static Dictionary<string, object> Load(SqliteConnection connection, string file)
    {
        var values = new Dictionary<string, object>();
        StoreRows.LoadAll(connection, values, Path.GetFileName(file), Log.Warning);
        return values;
    }
}
