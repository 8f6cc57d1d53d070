#nullable enable

namespace Tamblor.Services;

/// <summary>
/// The game's diagnostic log. Lines carry rich-text tags by convention (white "---" for a step, red "!!!"
/// for an anomaly, ...). Development builds print everything to the console and to "log.txt" in the data
/// folder; release builds keep quiet except for warnings, errors and the session's own lines
/// (<see cref="Session"/>), which still go to the file. The player never sees these lines. The engine's
/// own log goes through here too.
/// </summary>
public static class MyLog
{
    public const string FileName = LogFile.FileName;
    public const string PreviousFileName = LogFile.PreviousFileName;
    private const int RecentCapacity = 256;

    private static readonly Queue<string> recent = new();
    private static readonly Queue<string> problems = new();
    private static LogFile? file;
    private static bool ansiConsole;

    /// <summary>Development output: console and every level in the file.</summary>
    public static bool isDevelopment = IsDebugBuild;

    /// <summary>The last lines logged, as plain text, oldest first (tests and the development console read them).</summary>
    public static IReadOnlyCollection<string> Recent => recent;

    /// <summary>The last warnings and errors, kept apart from <see cref="Recent"/> so a long run's info lines never push them out.</summary>
    public static IReadOnlyCollection<string> Problems => problems;

    public static string? FilePath => file?.Path;

    public static void Info(string content, SceneObject? targetObject = null) => Write(LogLevel.Info, WithTarget(content, targetObject));
    public static void Warning(string content, SceneObject? targetObject = null) => Write(LogLevel.Warning, WithTarget(content, targetObject));
    public static void Error(string content, SceneObject? targetObject = null) => Write(LogLevel.Error, WithTarget(content, targetObject));

    /// <summary>
    /// A line every build keeps in the file, as a bug report needs it: how the session started (its
    /// seed, its data folder, which log it writes).
    /// </summary>
    public static void Session(string content) => Write(LogLevel.Info, content, toFile: true);

    /// <summary>
    /// Starts the session's log: the previous session's file is kept as "log.old.txt", and the engine's
    /// log is routed here. A folder that cannot be written just means no file; a folder where another
    /// game is running gets a log of its own (<see cref="LogFile"/>).
    /// </summary>
    public static void Install(bool development, string dataFolder)
    {
        isDevelopment = development;
        ansiConsole = !Console.IsOutputRedirected;
        CloseFile();
        if (dataFolder != null && DataFolder.EnsureWritable(dataFolder)) file = LogFile.Open(dataFolder);
        Log.Sink = Write;
        if (file != null && file.Number > 1)
        {
            Session($"another game is running on this folder and writing {FileName}: this one logs to {Path.GetFileName(file.Path)}");
        }
    }

    /// <summary>Flushes and closes the file at exit.</summary>
    public static void Close() => CloseFile();

    /// <summary>One line from the game or the engine.</summary>
    public static void Write(LogLevel level, string content) => Write(level, content, toFile: false);

    private static void Write(LogLevel level, string content, bool toFile)
    {
        string plain = Prefix(level) + LogText.Plain(content);
        Remember(recent, plain);
        if (level != LogLevel.Info) Remember(problems, plain);
        if (isDevelopment)
        {
            var console = level == LogLevel.Info ? Console.Out : Console.Error;
            console.WriteLine(ansiConsole ? Prefix(level) + LogText.Ansi(content) : plain);
        }
        if (file != null && (toFile || isDevelopment || level != LogLevel.Info)) WriteToFile(file, plain);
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

    private static string WithTarget(string content, SceneObject? target) => target == null ? content : $"{content} [{target.Name}]";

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

    private static void WriteToFile(LogFile target, string line)
    {
        try { target.Writer.WriteLine($"{Time.FrameCount,7} {line}"); }
        catch (IOException)
        {
            // A full disk must not stop the game; the console still has the line in development.
            CloseFile();
        }
    }

    private static void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
