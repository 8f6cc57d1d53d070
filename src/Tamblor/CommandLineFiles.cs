#nullable enable

namespace Tamblor;

/// <summary>
/// Checks the files and folders a command line names before the game touches anything: the data
/// folder must be a folder, and what the session writes at its end (the input log, the screenshot)
/// must be writable and must not be inside the data folder, which belongs to the game (a recording
/// written over "prefs.db" would replace the player's progress).
/// </summary>
public static class CommandLineFiles
{
    /// <summary>Null when the files are fine, else what is wrong (the command line is then refused).</summary>
    public static string? Check(CommandLineOptions options, string dataFolder)
    {
        if (File.Exists(dataFolder)) return $"--data-dir: '{dataFolder}' is a file, not a folder";
        string? problem = Target("--record", options.Record, dataFolder) ?? Target("--screenshot", options.Screenshot, dataFolder);
        if (problem == null && options.Record != null && options.Screenshot != null
            && RealPath(Path.GetFullPath(options.Record)) == RealPath(Path.GetFullPath(options.Screenshot)))
            problem = "--record and --screenshot name the same file; one would overwrite the other";
        return problem;
    }

    private static string? Target(string flag, string? path, string dataFolder)
    {
        if (path == null) return null;
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{flag}: '{path}' is not a file name";
        }
        if (IsInside(RealPath(full), RealPath(Path.GetFullPath(dataFolder))))
            return $"{flag}: '{path}' is in the game's data folder '{dataFolder}'; write it somewhere else";
        if (Directory.Exists(full)) return $"{flag}: '{path}' is a folder";
        string? problem = WriteProblem(full);
        return problem == null ? null : $"{flag}: '{path}' cannot be written ({problem})";
    }

    private static bool IsInside(string path, string folder)
    {
        string prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return path == folder || path.StartsWith(prefix, StringComparison.Ordinal);
    }

    /// <summary>
    /// The path with every symbolic link along it followed, as far as it exists, so a link cannot
    /// lead a file into the data folder unseen.
    /// </summary>
    internal static string RealPath(string fullPath, int depth = 0)
    {
        string root = Path.GetPathRoot(fullPath) ?? "/";
        var parts = fullPath[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        string real = root;
        for (int i = 0; i < parts.Length; i++)
        {
            string next = Path.Combine(real, parts[i]);
            FileSystemInfo info = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            // A loop of links is left as it is: the check then falls back on the name.
            if (info.LinkTarget != null && depth < 40)
            {
                string target = Path.GetFullPath(info.LinkTarget, real);
                return RealPath(Path.Combine(parts[(i + 1)..].Prepend(target).ToArray()), depth + 1);
            }
            real = next;
        }
        return real;
    }

    /// <summary>
    /// Why a file cannot be written at the path, or null. An existing file is opened for writing
    /// (not changed); for a new one, its nearest existing folder must take a file (the folders between
    /// are made when it is written).
    /// </summary>
    private static string? WriteProblem(string full)
    {
        try
        {
            if (File.Exists(full))
            {
                using (new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) { }
                return null;
            }
            string? folder = Path.GetDirectoryName(full);
            while (folder != null && !Directory.Exists(folder))
            {
                if (File.Exists(folder)) return $"'{folder}' is a file, not a folder";
                folder = Path.GetDirectoryName(folder);
            }
            if (folder == null) return "no folder to write it in";
            string probe = Path.Combine(folder, $".tamblor-write-test-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
