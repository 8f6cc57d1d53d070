/*
 * Checks how the game starts when its data folder is damaged, in use or unwritable, and how the
 * banner reports such problems. StartUpTests runs the real game as a child process on a temporary
 * folder, then judges it by exit code, error output and the files it leaves. StartupBannerTests
 * works inside the test process with a headless host, and so joins the "Game" collection that
 * guards the shared static state. Stores opened by a test are closed before a game process starts,
 * so only the folder lock or the other game can be in its way.
 */
using Microsoft.Data.Sqlite;

namespace Tamblor.Tests.Platform;

/// <summary>The game's start-up against a damaged or unusable data folder, as its own process.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void ACorruptStoreIsKeptAsideReportedAndReplacedByAFreshOne()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        Directory.CreateDirectory(data);
        string store = Path.Combine(data, SqlitePrefsStore.FileName);
        // Plain text where a database is expected: the file exists but SQLite cannot read it as
        // one.
        File.WriteAllText(store, "this is not a database, it is a shopping list: gloves, tape, water");

        var result = GameProcess.Run(new[] { "--headless", "--frames", "5", "--data-dir", data }, home.Path);

        Assert.True(result.ExitCode == 0, result.Errors);
        // Assert.Single also returns the one match, so exactly one copy was set aside, and the
        // next line checks that it still holds the damaged content.
        string aside = Assert.Single(Directory.GetFiles(data, "prefs.db.corrupt-*"));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));
        Assert.Contains("Saved progress could not be read", File.ReadAllText(Path.Combine(data, MyLog.FileName)));
        using var fresh = SqlitePrefsStore.Open(store);
        Assert.False(fresh.TryRead("anything", out _));
    }

    [Fact]
    public void ASecondGameOnADataFolderInUseSaysSoAndWritesNothing()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        Directory.CreateDirectory(data);
        string file = Path.Combine(data, SqlitePrefsStore.FileName);
        // The block closes the store before the game runs. The value 7 is the mark that must come
        // through the second game unchanged.
        using (var store = SqlitePrefsStore.Open(file)) store.Write("sessions", 7);

        // The first game is running: it holds the folder.
        using (var firstGame = DataFolderLock.TryTake(data, out _))
        {
            Assert.NotNull(firstGame);
            // The fight scene's catalogue writes the free gear's unlock flags into a store it may save to.
            var second = GameProcess.Run(new[] { "--headless", "--frames", "30", "--dev", "--scene", "fight", "--data-dir", data }, home.Path);

            Assert.True(second.ExitCode == 0, second.Errors);
            Assert.Contains("Progress will not be saved: another Tamblor is running on the same data folder.", second.Errors);
        }
        using (var reopened = SqlitePrefsStore.Open(file))
        {
            // The game adds to "sessions" when it starts, so an 8 here would mean the second game
            // had saved despite the lock.
            Assert.True(reopened.TryRead("sessions", out var sessions) && (int)sessions == 7);
            Assert.False(reopened.TryRead("gloves0", out _));
        }

        // Once the folder is free, a game saves again.
        var alone = GameProcess.Run(new[] { "--headless", "--frames", "30", "--dev", "--scene", "fight", "--data-dir", data }, home.Path);
        Assert.True(alone.ExitCode == 0, alone.Errors);
        Assert.DoesNotContain("Progress will not be saved", alone.Errors);
        using var saved = SqlitePrefsStore.Open(file);
        // The same arguments now do write the flag. This gives the earlier check its meaning:
        // "gloves0" was missing because of the lock, not because the scene never writes it.
        Assert.True(saved.TryRead("gloves0", out var flag) && (int)flag == 1);
    }

    [Fact]
    public async Task TwoGamesStartedTogetherOnOneFolderLoseNoStartUp()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        Directory.CreateDirectory(data);
        string file = Path.Combine(data, SqlitePrefsStore.FileName);
        using (var store = SqlitePrefsStore.Open(file)) store.Write("sessions", 7);

        // Each start-up counts itself: read the count, write it back plus one.
        var results = await Task.WhenAll(Enumerable.Range(0, 2)
            .Select(_ => Task.Run(() => GameProcess.Run(new[] { "--headless", "--frames", "600", "--dev", "--data-dir", data }, home.Path))));

        foreach (var run in results) Assert.True(run.ExitCode == 0, run.Errors);
        // A run without the message is taken to have saved. The count is 1 when the games
        // overlapped and 2 when one began after the other had let go of the folder; both outcomes
        // are allowed.
        int saving = results.Count(r => !r.Errors.Contains("Progress will not be saved"));
        // A game that started while the other ran said so and saved nothing: every start-up that was saved is counted.
        Assert.All(results.Where(r => r.Errors.Contains("Progress will not be saved")),
            r => Assert.Contains("another Tamblor is running on the same data folder", r.Errors));
        // Two games meeting on one store must not take the contention for damage and set a good
        // file aside.
        Assert.Empty(Directory.GetFiles(data, "prefs.db.corrupt-*"));
        using var reopened = SqlitePrefsStore.Open(file);
        Assert.True(reopened.TryRead("sessions", out var sessions));
        // With one saving game the count must be 8, with two it must be 9. If both had read 7 and
        // written 8, saving would be 2 and the stored 8 would fail.
        Assert.Equal(7 + saving, (int)sessions);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGameStillRuns()
    {
        using var home = new TempFolder();
        string blocker = Path.Combine(home.Path, "file");
        // A regular file stands where a parent folder is needed, so the data folder cannot be
        // created below it, whatever rights the user running the tests has.
        File.WriteAllText(blocker, "");

        var result = GameProcess.Run(new[] { "--headless", "--frames", "5", "--dev", "--data-dir", Path.Combine(blocker, "data") }, home.Path);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("Progress will not be saved", result.Errors);
    }
}

/// <summary>
/// The banner belongs to no single scene, so these tests change scenes beneath it and drive it by
/// time, by a press and by the state of saving.
/// </summary>
[Collection("Game")]
public sealed class StartupBannerTests
{
    [Fact]
    public void TheProblemShowsOverEverySceneUntilItTimesOutOrIsPressed()
    {
        GameState.Fresh();
        var host = new HeadlessHost();
        SceneManager.Register("a", () => SceneObject.Create("A"));
        SceneManager.Register("b", () => SceneObject.Create("B"));
        SceneManager.LoadNow("a");

        // With no problem to report, Show still returns a banner, but one that is not showing.
        var quiet = StartupBanner.Show(null);
        host.Step();
        Assert.False(quiet.IsShowing);
        // Each banner is destroyed before the next is shown, so the lookups by name further down
        // cannot find a part of an old one.
        SceneObject.Destroy(quiet.Object);
        host.Step();

        var banner = StartupBanner.Show("Progress will not be saved: the folder /x cannot be written.");
        host.Step();
        // The banner was made in scene "a"; finding its text after "b" has loaded shows that it
        // outlives a scene change.
        SceneManager.Load("b");
        host.Step();
        var text = host.FindUI("Text")?.GetComponent<Label>();
        Assert.Equal("Progress will not be saved: the folder /x cannot be written.", text?.Text);
        Assert.True(banner.IsShowing);

        host.StepSeconds(StartupBanner.ShowSeconds);
        Assert.False(banner.IsShowing);
        SceneObject.Destroy(banner.Object);
        host.Step();

        var again = StartupBanner.Show("again");
        host.Step();
        Assert.True(host.PressButton("Strip"));
        host.Step(3);
        Assert.False(again.IsShowing);
    }

    [Fact]
    public void WhileSavingFailsTheBannerSaysWhyAndGoesWhenSavingWorksAgain()
    {
        GameState.Fresh();
        using var data = new TempFolder();
        Prefs.Open(data.Path);
        var host = new HeadlessHost();
        SceneManager.Register("a", () => SceneObject.Create("A"));
        SceneManager.LoadNow("a");
        // A healthy folder gives no start-up problem, so the banner starts hidden. The same banner
        // must later appear by itself when saving fails.
        var banner = StartupBanner.Show(Prefs.StartupProblem);
        host.Step();
        Assert.False(banner.IsShowing);

        using (var other = new SqliteConnection($"Data Source={Path.Combine(data.Path, SqlitePrefsStore.FileName)};Pooling=False"))
        {
            other.Open();
            // A transaction that is not deferred takes SQLite's write lock at once, without
            // needing a write first. Until the rollback, no other connection can save to this
            // file.
            using var hold = other.BeginTransaction(deferred: false);
            Prefs.SetInt("totalFights", 3);
            // The sleep lets real time pass between game steps, as the failed save need not show
            // on the first one. The loop ends when the banner appears, or gives up after 300
            // rounds, at least three seconds.
            for (int i = 0; i < 300 && !banner.IsShowing; i++)
            {
                Thread.Sleep(10);
                host.Step();
            }
            Assert.True(banner.IsShowing);
            Assert.StartsWith("Progress is not being saved right now: another program holds the saved progress locked.",
                host.FindUI("Text")?.GetComponent<Label>()?.Text);
            hold.Rollback();
        }
        // The lock is gone, and nothing sets the value again: the banner has to clear through
        // stepping alone, within 500 rounds.
        for (int i = 0; i < 500 && banner.IsShowing; i++)
        {
            Thread.Sleep(10);
            host.Step();
        }
        Assert.False(banner.IsShowing);
        // Prefs is static and open on the temporary folder, so it is reset before that folder is
        // disposed at the end of the method.
        Prefs.ResetStatics();
    }
}
