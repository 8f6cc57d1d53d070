using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The game's diagnostic log. Lines carry rich-text tags by convention (white "---" for a step, red "!!!"
/// for an anomaly, ...). Development builds print everything to the console and to "log.txt" in the data
/// folder; release builds keep quiet except for warnings and errors, which still go to the file.
/// The player never sees these lines. The engine's own log goes through here too.
/// </summary>
public static class MyLog
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.old.txt";
    private const int RecentCapacity = 256;

    private static readonly Queue<string> recent = new();
    private static readonly Queue<string> problems = new();
    private static StreamWriter file;
    private static bool ansiConsole;

    /// <summary>Development output: console and every level in the file.</summary>
    public static bool isDevelopment = IsDebugBuild;

    /// <summary>The last lines logged, as plain text, oldest first (tests and the development console read them).</summary>
    public static IReadOnlyCollection<string> Recent => recent;

    /// <summary>The last warnings and errors, kept apart from <see cref="Recent"/> so a long run's info lines never push them out.</summary>
    public static IReadOnlyCollection<string> Problems => problems;

    public static string FilePath { get; private set; }

    public static void Info(string content, SceneObject targetObject = null) => Write(LogLevel.Info, WithTarget(content, targetObject));
    public static void Warning(string content, SceneObject targetObject = null) => Write(LogLevel.Warning, WithTarget(content, targetObject));
    public static void Error(string content, SceneObject targetObject = null) => Write(LogLevel.Error, WithTarget(content, targetObject));

    /// <summary>
    /// Starts the session's log: the previous session's file is kept as "log.old.txt", and the engine's
    /// log is routed here. A folder that cannot be written just means no file.
    /// </summary>
    public static void Install(bool development, string dataFolder)
    {
        isDevelopment = development;
        ansiConsole = !Console.IsOutputRedirected;
        CloseFile();
        if (dataFolder != null && DataFolder.EnsureWritable(dataFolder))
        {
            string path = Path.Combine(dataFolder, FileName);
            try
            {
                if (File.Exists(path)) File.Move(path, Path.Combine(dataFolder, PreviousFileName), true);
                // Shared so a second game process on the same folder can still log.
                var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                file = new StreamWriter(stream) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
            }
        }
        Log.Sink = Write;
    }

    /// <summary>Flushes and closes the file at exit.</summary>
    public static void Close() => CloseFile();

    /// <summary>One line from the game or the engine.</summary>
    public static void Write(LogLevel level, string content)
    {
        string plain = Prefix(level) + LogText.Plain(content);
        Remember(recent, plain);
        if (level != LogLevel.Info) Remember(problems, plain);
        if (isDevelopment)
        {
            var console = level == LogLevel.Info ? Console.Out : Console.Error;
            console.WriteLine(ansiConsole ? Prefix(level) + LogText.Ansi(content) : plain);
        }
        if (file != null && (isDevelopment || level != LogLevel.Info)) WriteToFile(plain);
    }

    /// <summary>Back to a fresh process: no file, no remembered lines, the build's default output (tests).</summary>
    public static void ResetStatics()
    {
        CloseFile();
        recent.Clear();
        problems.Clear();
        isDevelopment = IsDebugBuild;
    }

    private static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    private static string WithTarget(string content, SceneObject target) => target == null ? content : $"{content} [{target.Name}]";

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "Warning: ",
        LogLevel.Error => "Error: ",
        _ => "",
    };

    private static void Remember(Queue<string> lines, string line)
    {
        if (lines.Count == RecentCapacity) lines.Dequeue();
        lines.Enqueue(line);
    }

    private static void WriteToFile(string line)
    {
        try { file.WriteLine($"{Time.FrameCount,7} {line}"); }
        catch (IOException)
        {
            // A full disk must not stop the game; the console still has the line in development.
            CloseFile();
        }
    }

    private static void CloseFile()
    {
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
        FilePath = null;
    }
}
