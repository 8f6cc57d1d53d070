using System.Globalization;

namespace Tamblor.Fighting.Replays;

/// <summary>
/// Saved replays: text files in the "replays" folder of the data folder, named by the moment they were
/// saved (the name is the game's own, never taken from outside, and an existing file is never replaced).
/// Reading one says plainly what is wrong with a file that cannot be played.
/// </summary>
public static class ReplayFiles
{
    public const string FolderName = "replays";
    public const string Extension = ".txt";

    public static string Folder(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <summary>Writes the recording; the path written, or null with the reason in <paramref name="error"/>.</summary>
    public static string Save(FightRecording recording, string dataFolder, DateTime now, out string error)
    {
        error = null;
        string folder = Folder(dataFolder);
        string stem = "replay-" + now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            for (int n = 1; n < 1000; n++)
            {
                string path = Path.Combine(folder, (n == 1 ? stem : stem + "-" + n.ToString(CultureInfo.InvariantCulture)) + Extension);
                try
                {
                    using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                    using var writer = new StreamWriter(file);
                    writer.Write(recording.ToText());
                    return path;
                }
                catch (IOException) when (File.Exists(path)) { }
            }
            error = "too many replays saved in the same second";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = e.Message;
        }
        MyLog.Warning("<color=red><b>!!! The replay could not be saved in " + folder + ": " + error + " !!!</b></color>");
        return null;
    }

    /// <summary>
    /// Reads a saved replay; null when it cannot be played, with a sentence for the player in
    /// <paramref name="problem"/> (a damaged line, a file of an older or newer game, not a fight).
    /// </summary>
    public static FightRecording Load(string path, out string problem)
    {
        var log = InputLog.Load(path, out string error);
        if (log == null)
        {
            problem = "the file is damaged or is not a replay (" + error + ")";
            return null;
        }
        problem = FightRecording.ProblemWith(log);
        return problem == null ? new FightRecording(log) : null;
    }
}
