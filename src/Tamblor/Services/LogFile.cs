#nullable enable

namespace Tamblor.Services;

/// <summary>
/// The session's log file in the data folder. A running game holds an OS lock on its file, so a second
/// game started on the same folder sees it and takes the next free name ("log-2.txt", ...) instead of
/// setting the running game's log aside. The game holding a name keeps its previous session's lines as
/// the matching old file ("log.old.txt", "log-2.old.txt", ...); only it ever touches either.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.old.txt";

    /// <summary>More games than this on one folder at once log nowhere.</summary>
    public const int MaxGamesPerFolder = 8;

    private readonly FileStream stream;

    public StreamWriter Writer { get; }
    public string Path { get; }

    /// <summary>1 for "log.txt"; above 1 when other games held the names before it.</summary>
    public int Number { get; }

    private LogFile(FileStream stream, string path, int number)
    {
        this.stream = stream;
        Path = path;
        Number = number;
        Writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public static string NameOf(int number) => number == 1 ? FileName : $"log-{number}.txt";
    public static string PreviousNameOf(int number) => number == 1 ? PreviousFileName : $"log-{number}.old.txt";

    /// <summary>Takes the first log name no running game holds, its last session kept aside; null when there is none to take.</summary>
    public static LogFile? Open(string folder)
    {
        for (int number = 1; number <= MaxGamesPerFolder; number++)
        {
            var stream = TryLock(System.IO.Path.Combine(folder, NameOf(number)));
            if (stream == null) continue;
            KeepPreviousSession(stream, System.IO.Path.Combine(folder, PreviousNameOf(number)));
            return new LogFile(stream, System.IO.Path.Combine(folder, NameOf(number)), number);
        }
        return null;
    }

    /// <summary>
    /// The file, opened without changing it and locked for this process; null when another game holds it
    /// or it cannot be opened. The lock is a POSIX record lock (the whole file): readers that do not lock,
    /// and .NET readers (which share), can still read it while the game runs.
    /// </summary>
    private static FileStream? TryLock(string path)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            // macOS has no such lock: there the log is written without the guard against a second game.
            if (!OperatingSystem.IsMacOS()) stream.Lock(0, 0);
            return stream;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            stream?.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Copies the last session's lines to the old file and starts the locked file empty. Copying (not
    /// renaming) keeps the lock on the one file named "log.txt" at every moment. If the copy fails, the
    /// new session is appended after the old one instead, so nothing is lost.
    /// </summary>
    private static void KeepPreviousSession(FileStream stream, string previousPath)
    {
        if (stream.Length > 0)
        {
            try
            {
                using (var previous = new FileStream(previousPath, FileMode.Create, FileAccess.Write, FileShare.Read))
                {
                    stream.Position = 0;
                    stream.CopyTo(previous);
                }
                stream.SetLength(0);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Fall through and append.
            }
        }
        stream.Seek(0, SeekOrigin.End);
    }

    public void Dispose()
    {
        try { Writer.Dispose(); }
        catch (IOException) { }
        stream.Dispose();
    }
}
