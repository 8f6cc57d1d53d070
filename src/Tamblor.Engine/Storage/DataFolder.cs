namespace Tamblor.Engine.Storage;

/// <summary>The player's own data folder: progress, the log file and anything else the game keeps.</summary>
public static class DataFolder
{
    /// <summary>The folder in use; the game sets it at start-up (from --data-dir or <see cref="Default"/>).</summary>
    public static string Path
    {
        get => EngineState.Current.Store.DataFolder;
        set => EngineState.Current.Store.DataFolder = value;
    }

    /// <summary><c>$XDG_DATA_HOME/Tamblor</c>, else <c>~/.local/share/Tamblor</c>.</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // The base directory rules ignore a relative XDG_DATA_HOME.
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)) return System.IO.Path.Combine(xdg, "Tamblor");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return System.IO.Path.Combine(home, ".local", "share", "Tamblor");
    }

    /// <summary>Creates the folder if needed; false when it cannot be created or written.</summary>
    public static bool EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A name of this process's own: two games starting together on one folder must not collide.
            string probe = System.IO.Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            using (File.Create(probe, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    public static void ResetStatics() => Path = Default();
}
