using Microsoft.Data.Sqlite;

namespace Tamblor.Engine.Storage;

/// <summary>
/// Turns rows of the store's table into values without trusting them: a row with no key, no type, a
/// type it does not know or a value that does not fit its type is skipped with a warning; a whole
/// number past 32 bits or a float past the float range is clamped to the nearest value that fits.
/// </summary>
internal static class StoreRows
{
    /// <summary>The columns <see cref="TryDecode"/> expects, in this order.</summary>
    public const string Columns = "key, type, value, typeof(value)";

    /// <summary>Reads every row into <paramref name="values"/>; returns how many rows were skipped.</summary>
    public static int LoadAll(SqliteConnection connection, IDictionary<string, object> values, string file, Action<string> warn)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = $"SELECT {Columns} FROM prefs";
        using var reader = cmd.ExecuteReader();
        int skipped = 0;
        while (reader.Read())
        {
            if (TryDecode(reader, file, warn, out string? key, out object? value)) values[key] = value;
            else skipped++;
        }
        return skipped;
    }

    /// <summary>The key and value of the reader's current row; false (and a warning) when it has none to give.</summary>
    public static bool TryDecode(SqliteDataReader row, string file, Action<string> warn, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object? value)
    {
        bool Skip(string name, string why)
        {
            warn($"Prefs: the row '{name}' in {file} was skipped: {why}");
            return false;
        }

        key = row.IsDBNull(0) ? null : row.GetValue(0) as string;
        value = null;
        if (key == null) return Skip("(no key)", "it has no key");
        string? type = row.IsDBNull(1) ? null : row.GetValue(1) as string;
        if (type == null) return Skip(key, "it has no type");
        string storage = row.GetString(3);
        if (storage == "null") return Skip(key, "it has no value");

        switch (type)
        {
            case "int" when storage == "integer":
                value = ClampToInt(row.GetInt64(2), key, file, warn);
                return true;
            case "float" when storage is "integer" or "real":
                double number = row.GetDouble(2);
                if (!double.IsFinite(number)) return Skip(key, $"its float {number} is not a finite number");
                value = ClampToFloat(number, key, file, warn);
                return true;
            case "text" when storage == "text":
                value = row.GetString(2);
                return true;
            case "int" or "float" or "text":
                return Skip(key, $"it is typed {type} but holds {storage} data");
            default:
                return Skip(key, $"its type '{type}' is not int, float or text");
        }
    }

    private static int ClampToInt(long stored, string key, string file, Action<string> warn)
    {
        if (stored is >= int.MinValue and <= int.MaxValue) return (int)stored;
        int clamped = stored > 0 ? int.MaxValue : int.MinValue;
        warn($"Prefs: '{key}' in {file} holds {stored}, past 32 bits; read as {clamped}");
        return clamped;
    }

    private static float ClampToFloat(double stored, string key, string file, Action<string> warn)
    {
        if (Math.Abs(stored) <= float.MaxValue) return (float)stored;
        float clamped = stored > 0 ? float.MaxValue : float.MinValue;
        warn($"Prefs: '{key}' in {file} holds {stored}, past the float range; read as {clamped}");
        return clamped;
    }
}
