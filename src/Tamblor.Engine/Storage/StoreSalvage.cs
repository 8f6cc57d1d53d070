using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// Rescues what can still be read from a damaged store before it is set aside. A damaged page stops a
/// scan of the table where it lies, so the rows are looked for along several roads: from the first row
/// on, from the last row back, key by key through the key index, and row number by row number; a row
/// that any of them reads whole is saved. The damaged file is only read.
/// </summary>
internal static class StoreSalvage
{
    private const int MaxRowProbes = 100_000;

    public static Dictionary<string, object> Rescue(string file)
    {
        var rescued = new Dictionary<string, object>();
        var warned = new HashSet<string>();
        void Warn(string message)
        {
            if (warned.Add(message)) Log.Warning(message);
        }
        try
        {
            using var connection = SqlitePrefsStore.Connect(file, SqliteOpenMode.ReadOnly);
            connection.Open();
            string name = Path.GetFileName(file);
            long lastRow = 0;
            lastRow = Math.Max(lastRow, Scan(connection, "ORDER BY rowid", rescued, name, Warn));
            lastRow = Math.Max(lastRow, Scan(connection, "ORDER BY rowid DESC", rescued, name, Warn));
            foreach (var key in IndexedKeys(connection))
            {
                if (!rescued.ContainsKey(key)) ReadOne(connection, "key = $p", key, rescued, name, Warn);
            }
            long probes = Math.Min(lastRow + 1000, MaxRowProbes);
            for (long row = 1; row <= probes; row++) ReadOne(connection, "rowid = $p", row, rescued, name, Warn);
        }
        catch (SqliteException e)
        {
            // Nothing more can be read: the file's header or its table of tables is gone.
            Log.Warning($"Prefs: salvage of {file} stopped: {e.Message}");
        }
        return rescued;
    }

    /// <summary>Reads rows in one order until a damaged page stops it; returns the highest row number seen.</summary>
    private static long Scan(SqliteConnection connection, string order, Dictionary<string, object> into, string name, Action<string> warn)
    {
        long highest = 0;
        try
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = $"SELECT {StoreRows.Columns}, rowid FROM prefs {order}";
            using var reader = cmd.ExecuteReader();
            while (reader.Read())
            {
                highest = Math.Max(highest, reader.GetInt64(4));
                if (StoreRows.TryDecode(reader, name, warn, out string? key, out object? value)) into.TryAdd(key, value);
            }
        }
        catch (SqliteException) { }
        return highest;
    }

    private static List<string> IndexedKeys(SqliteConnection connection)
    {
        var keys = new List<string>();
        try
        {
            using var cmd = connection.CreateCommand();
            // Only the key is asked for, so it is read from the key index, not from the table's pages.
            cmd.CommandText = "SELECT key FROM prefs WHERE key IS NOT NULL ORDER BY key";
            using var reader = cmd.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(0) is string key) keys.Add(key);
            }
        }
        catch (SqliteException) { }
        return keys;
    }

    private static void ReadOne(SqliteConnection connection, string where, object parameter, Dictionary<string, object> into, string name, Action<string> warn)
    {
        try
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = $"SELECT {StoreRows.Columns} FROM prefs WHERE {where}";
            cmd.Parameters.AddWithValue("$p", parameter);
            using var reader = cmd.ExecuteReader();
            if (reader.Read() && StoreRows.TryDecode(reader, name, warn, out string? key, out object? value)) into.TryAdd(key, value);
        }
        catch (SqliteException) { }
    }
}
