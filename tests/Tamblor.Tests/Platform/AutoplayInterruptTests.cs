using System.Runtime.InteropServices;

namespace Tamblor.Tests.Platform;

/// <summary>Unattended fights on the headless host (--autoplay --headless) ended by a signal, as their own process.</summary>
public sealed class AutoplayInterruptTests : IDisposable
{
    private readonly PlayerFolder folder = new();
    private string data => folder.Data;

    public void Dispose() => folder.Dispose();

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    public void One_signal_ends_the_run_saving_the_recording_and_the_store(int signal)
    {
        string record = Path.Combine(folder.Home, "session.log");
        // Far more fights than the test waits for: only the signal can end this run in time.
        using var game = GameProcess.Start(new[] { "--data-dir", data, "--headless", "--autoplay", "--fights", "100000", "--record", record }, folder.Home);
        string logFile = Path.Combine(data, MyLog.FileName);
        // Each line of the log starts with its frame: a line after frame 0 means the fights are under way.
        bool Playing() => File.Exists(logFile) && File.ReadLines(logFile).Any(l => int.TryParse(l.AsSpan(0, Math.Min(7, l.Length)), out int frame) && frame > 0);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Playing() && waited.ElapsedMilliseconds < 30_000) Thread.Sleep(50);
        Assert.True(Playing(), "the fights never started");

        Assert.Equal(0, kill(game.Process.Id, signal));
        var result = game.WaitForExit(20_000);

        Assert.Equal(128 + signal, result.ExitCode);
        Assert.True(InputLog.Load(record, out string error) != null, error);
        Assert.Contains((signal == 2 ? "SIGINT" : "SIGTERM") + ": saving and quitting", File.ReadAllText(logFile));
        Assert.Contains("interrupted", result.Output);
        // The player's store is left as it was and closed cleanly.
        Assert.False(File.Exists(Path.Combine(data, SqlitePrefsStore.FileName) + "-wal"));
        using var store = SqlitePrefsStore.Open(Path.Combine(data, SqlitePrefsStore.FileName));
        Assert.True(store.TryRead("totalWins", out var wins) && (int)wins == PlayerFolder.Wins);
    }
}
