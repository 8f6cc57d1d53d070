namespace Tamblor.Engine.Storage;

/// <summary>
/// One game per data folder: the game that starts first holds the folder's lock file until it quits (or
/// dies: the system lets go of the lock with the process). A second game on the same folder finds it
/// taken, reads the progress and plays without saving, so neither overwrites the other's changes.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock of <paramref name="folder"/>; null when another game holds it.</summary>
    public static DataFolderLock? TryTake(string folder, out bool heldByAnotherGame)
    {
        heldByAnotherGame = false;
        string path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            stream.Write(id);
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            heldByAnotherGame = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder where no lock can be kept still saves; only two games at once would then clash.
            Log.Warning($"Prefs: the lock file {path} cannot be used ({e.Message})");
            return null;
        }
    }

    public void Dispose() => stream?.Dispose();

    /// <summary>
    /// Opening with no sharing locks the file (flock() on Linux and macOS, which even a second open in the
    /// same process runs into); another holder shows as "would block" there and as a sharing violation on Windows.
    /// </summary>
    private static bool IsSharingViolation(IOException e) =>
        (e.HResult & 0xFFFF) is 11 or 35 or 32 or 33;
}
