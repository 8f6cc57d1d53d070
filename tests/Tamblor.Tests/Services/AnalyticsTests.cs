/*
 * Checks that analytics events become timestamped lines in a log file, and that switching off, odd
 * names and an unwritable folder are handled. The constructor resets the game, fixes the clock and
 * opens the log in a folder of the test's own; Dispose undoes this after each test. Events go in
 * through LogEvent and are read back from the file or from the static Recent list.
 */
namespace Tamblor.Tests.Services;

/// <summary>The analytics events: one line each in the data folder's "analytics.log", and none when switched off.</summary>
[Collection("Game")]
public class AnalyticsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tamblor-analytics-" + Guid.NewGuid().ToString("N"));

    public AnalyticsTests()
    {
        GameState.Fresh();
        Directory.CreateDirectory(folder);
        GameClock.Source = () => new DateTime(2027, 3, 4, 5, 6, 7);
        GameAnalytics.Open(folder);
    }

    public void Dispose()
    {
        GameAnalytics.ResetStatics();
        GameClock.Source = GameClock.SystemNow;
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// A missing file counts as no lines, so tests that expect nothing written need not care
    /// whether the file was created.
    /// </summary>
    private string[] Lines() => File.Exists(Path.Combine(folder, GameAnalytics.FileName)) ? File.ReadAllLines(Path.Combine(folder, GameAnalytics.FileName)) : Array.Empty<string>();

    [Fact]
    public void EnteringAChampionshipWritesItsEventWithTheTime()
    {
        GameAnalytics.LogEvent("championship" + 7 + "_Begin");
        GameAnalytics.LogEvent("career_slt_TrainerAdvice");

        Assert.Equal(new[] { "2027-03-04 05:06:07\tchampionship7_Begin", "2027-03-04 05:06:07\tcareer_slt_TrainerAdvice" }, Lines());
    }

    [Fact]
    public void SwitchedOffNothingIsWritten()
    {
        Keys.AnalyticsOff.Set(1);
        GameAnalytics.LogEvent("championship1_Begin");
        Assert.Empty(Lines());
        // An event dropped by the switch is not kept in memory either.
        Assert.Empty(GameAnalytics.Recent);
    }

    [Fact]
    public void ANameCannotForgeASecondLine()
    {
        // The name carries a line break and a well-formed second entry; written as it stands, it
        // would give two lines.
        GameAnalytics.LogEvent("dlg_champion_theme_1_End\n2027-01-01 00:00:00\tfake");
        Assert.Single(Lines());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneWarning()
    {
        GameAnalytics.Open(Path.Combine(folder, "missing", "deeper"));
        GameAnalytics.LogEvent("championship2_Begin");
        GameAnalytics.LogEvent("championship3_Begin");
        Assert.Single(MyLog.Problems, l => l.Contains("analytics: cannot write"));
        // Both events are still kept in memory though neither reached the file, and the second
        // failure added no warning.
        Assert.Equal(2, GameAnalytics.Recent.Count);
    }
}
