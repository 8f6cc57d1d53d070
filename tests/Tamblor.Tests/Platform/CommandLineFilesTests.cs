/*
 * Starts the built game on a prepared player folder and judges it by its exit code, its error
 * output and the files it leaves behind. Refused command lines must end with code 2 before the log
 * is begun, while a recording that fails only at the end must still fail the run. The last test
 * stops a running session with a signal and then reads back its recording and store. Each test
 * case gets its own folder, because xUnit creates the class anew for each one and disposes it
 * afterwards.
 */
using System.Runtime.InteropServices;

namespace Tamblor.Tests.Platform;

/// <summary>The files a command line names, and how the game ends, as its own process.</summary>
public sealed class CommandLineFilesTests : IDisposable
{
    private readonly PlayerFolder folder = new();
    private string data => folder.Data;

    public void Dispose() => folder.Dispose();

    private string StoreFile => folder.StoreFile;

    private GameProcess.Result Game(params string[] args) => folder.Game(args);

    /// <summary>
    /// Gives -1 when the store has no such key.
    /// </summary>
    private int StoredWins()
    {
        using var store = SqlitePrefsStore.Open(StoreFile);
        return store.TryRead("totalWins", out var wins) ? (int)wins : -1;
    }

    /// <summary>
    /// The target is refused for where it lies, whether it is the store, the log or a file in a
    /// subfolder. The link case reaches the store by a path outside the data folder, so comparing
    /// the paths as written would miss it.
    /// </summary>
    [Theory]
    [InlineData("--record", "data/prefs.db")]
    [InlineData("--record", "data/log.txt")]
    [InlineData("--record", "data/records/session.log")]
    [InlineData("--record", "link-to-data/prefs.db")]
    [InlineData("--screenshot", "data/prefs.db")]
    public void AFileInTheDataFolderIsRefusedAndTheProgressKept(string flag, string target)
    {
        Directory.CreateSymbolicLink(Path.Combine(folder.Home, "link-to-data"), data);
        byte[] before = File.ReadAllBytes(StoreFile);

        var result = Game("--frames", "5", flag, Path.Combine(folder.Home, target));

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("is in the game's data folder", result.Errors);
        // The bytes are compared before StoredWins opens the database itself.
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Equal(PlayerFolder.Wins, StoredWins());
        Assert.False(File.Exists(Path.Combine(data, MyLog.FileName)));
    }

    /// <summary>
    /// /dev/full is a device, so no file can lie beneath it. In the last case the two paths differ
    /// as text but name one file once the "./" is resolved.
    /// </summary>
    [Theory]
    [InlineData("--data-dir: '{data}/prefs.db' is a file, not a folder", "--headless", "--frames", "5", "--data-dir", "{data}/prefs.db")]
    [InlineData("--screenshot: '/dev/full/shot.png' cannot be written", "--frames", "5", "--screenshot", "/dev/full/shot.png")]
    [InlineData("--screenshot: '{home}' is a folder", "--frames", "5", "--screenshot", "{home}")]
    [InlineData("--record: '/dev/full/session.log' cannot be written", "--headless", "--frames", "5", "--record", "/dev/full/session.log")]
    [InlineData("--record and --screenshot name the same file", "--frames", "5", "--record", "{home}/out.png", "--screenshot", "{home}/./out.png")]
    public void AnUnusableFileOrFolderIsRefusedBeforeAnythingRuns(string message, params string[] args)
    {
        // Attribute arguments must be constants and the folder is known only at run time, so
        // placeholders stand in the arguments and in the expected message alike.
        string Fill(string s) => s.Replace("{data}", data).Replace("{home}", folder.Home);

        var result = Game(args.Select(Fill).ToArray());

        Assert.Equal(2, result.ExitCode);
        Assert.Contains(Fill(message), result.Errors);
        Assert.False(File.Exists(Path.Combine(data, MyLog.FileName)));
    }

    [Fact]
    public void ARecordingThatCannotBeSavedFailsTheRun()
    {
        // /dev/full opens for writing and then refuses every byte: the end of the session is what fails.
        var result = Game("--headless", "--frames", "5", "--record", "/dev/full");

        Assert.NotEqual(0, result.ExitCode);
        Assert.Contains("could not be written", result.Errors);
    }

    [Fact]
    public void AReplayWithAMalformedLineIsRefusedNamingTheLine()
    {
        string log = Path.Combine(folder.Home, "session.log");
        // Four header lines and one step come first, so the line holding a single space is the
        // sixth. It counts as empty.
        File.WriteAllText(log, "tamblor input log 1\nseed 5\nscene sandbox\nsteps 10\n0 size=1280x720\n \n");

        var result = Game("--headless", "--replay", log);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("line 6: an empty line where a step was expected", result.Errors);
    }

    /// <summary>
    /// Process.Kill would send SIGKILL on Unix, which a process cannot catch, so the signal is sent
    /// through libc. A result of 0 means it was sent.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [Fact]
    public void SigtermSavesTheRecordingAndClosesTheStore()
    {
        string record = Path.Combine(folder.Home, "session.log");
        // No --frames is given, so the session has no set length and the signal is what ends it.
        using var game = GameProcess.Start(new[] { "--data-dir", data, "--headless", "--scene", "fight", "--dev", "--record", record }, folder.Home);
        string logFile = Path.Combine(data, MyLog.FileName);
        // Each line of the log starts with its frame: a line after frame 0 means the session is under way.
        bool Playing() => File.Exists(logFile) && File.ReadLines(logFile).Any(l => int.TryParse(l.AsSpan(0, Math.Min(7, l.Length)), out int frame) && frame > 0);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Playing() && waited.ElapsedMilliseconds < 30_000) Thread.Sleep(50);

        Assert.Equal(0, kill(game.Process.Id, 15));
        var result = game.WaitForExit(30_000);

        // The shell's convention for a process ended by a signal: 128 + 15 = 143.
        Assert.Equal(128 + 15, result.ExitCode);
        var saved = InputLog.Load(record, out string error);
        Assert.True(saved != null, error);
        Assert.True(saved.Steps > 0);
        Assert.Contains("SIGTERM: saving and quitting", File.ReadAllText(logFile));
        // A store closed cleanly has folded its write-ahead log back into the file.
        Assert.False(File.Exists(StoreFile + "-wal"));
        // Read last, since opening the store could itself create the "-wal" file checked for
        // above.
        Assert.Equal(PlayerFolder.Wins, StoredWins());
    }
}
