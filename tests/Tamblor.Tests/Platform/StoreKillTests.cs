/*
 * Kills a separate writer process at varying moments and checks that its SQLite file stays whole.
 * Each of eight rounds starts StoreTorture.dll on the same folder, kills it, reads its remaining
 * output and then inspects the file over a connection of its own. The highest "committed" number
 * seen carries over from round to round, as the least the file and the next writer may show.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tamblor.Tests.Platform;

/// <summary>A store whose process is killed (SIGKILL) in the middle of writing, again and again.</summary>
public sealed class StoreKillTests
{
    private static string TortureDll => Path.Combine(AppContext.BaseDirectory, "StoreTorture.dll");

    [Fact]
    public void AKillAtAnyMomentLeavesASoundFileWithEveryCommittedValueAndNoHalfBatch()
    {
        using var data = new TempFolder();
        // The fixed seed repeats the same delays on every run, though where in a write the kill
        // falls still depends on the machine.
        var random = new Random(3);
        int committed = 0;
        for (int kill = 0; kill < 8; kill++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add(TortureDll);
            psi.ArgumentList.Add(data.Path);
            using var writer = Process.Start(psi)!;
            // Waits until the writer has opened the store and reported its count. Null means it
            // ended without a line, and its error output then explains the failure.
            string first = writer.StandardOutput.ReadLine();
            if (first == null || !first.StartsWith("started ")) Assert.Fail(first + writer.StandardError.ReadToEnd());
            Assert.True(int.Parse(first["started ".Length..]) >= committed, "a committed value was lost: " + first);

            Thread.Sleep(random.Next(30, 300));
            writer.Kill();
            writer.WaitForExit();
            // Lines printed before the kill are still in the pipe and can be read after the
            // process has gone.
            foreach (var line in writer.StandardOutput.ReadToEnd().Split('\n'))
            {
                if (line.StartsWith("committed ")) committed = Math.Max(committed, int.Parse(line["committed ".Length..]));
            }

            var (integrity, fights, wins, name) = ReadAsAnotherProgram(Path.Combine(data.Path, SqlitePrefsStore.FileName));
            Assert.Equal("ok", integrity);
            // Both counters and the name must come from the same batch: 12 fights beside 11 wins
            // would be half of one.
            Assert.Equal(fights, wins);
            Assert.Equal("Fighter " + fights, name);
            // The file may be ahead, since a kill can fall between a commit and its printed line,
            // but never behind.
            Assert.True(fights >= committed, $"{fights} on disk, but {committed} was committed");
        }
        Assert.True(committed > 0, "the writer never got to commit");
    }

    private static (string integrity, long fights, long wins, string name) ReadAsAnotherProgram(string file)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        string Scalar(string sql)
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }
        string integrity = Scalar("PRAGMA integrity_check");
        // A key without a row comes back from Scalar as empty text and counts as 0.
        long Value(string key) => long.Parse(Scalar($"SELECT value FROM prefs WHERE key = '{key}'") is { Length: > 0 } v ? v : "0");
        return (integrity, Value("totalFights"), Value("totalWins"), Scalar("SELECT value FROM prefs WHERE key = 'p0name'"));
    }
}
