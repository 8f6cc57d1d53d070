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
        File.WriteAllText(store, "this is not a database, it is a shopping list: gloves, tape, water");

        var result = GameProcess.Run(new[] { "--headless", "--frames", "5", "--data-dir", data }, home.Path);

        Assert.True(result.ExitCode == 0, result.Errors);
        string aside = Assert.Single(Directory.GetFiles(data, "prefs.db.corrupt-*"));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));
        Assert.Contains("Saved progress could not be read", File.ReadAllText(Path.Combine(data, MyLog.FileName)));
        using var fresh = SqlitePrefsStore.Open(store);
        Assert.False(fresh.TryRead("anything", out _));
    }

    [Fact]
    public async Task TwoGamesOnOneDataFolderBothRunAndLeaveTheStoreSound()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        Directory.CreateDirectory(data);
        using (var store = SqlitePrefsStore.Open(Path.Combine(data, SqlitePrefsStore.FileName))) store.Write("sessions", 7);

        var results = await Task.WhenAll(Enumerable.Range(0, 2)
            .Select(_ => Task.Run(() => GameProcess.Run(new[] { "--headless", "--frames", "600", "--dev", "--data-dir", data }, home.Path))));

        foreach (var run in results)
        {
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.DoesNotContain("Progress will not be saved", run.Errors);
        }
        Assert.Empty(Directory.GetFiles(data, "prefs.db.corrupt-*"));
        using var reopened = SqlitePrefsStore.Open(Path.Combine(data, SqlitePrefsStore.FileName));
        Assert.True(reopened.TryRead("sessions", out var sessions) && (int)sessions >= 7);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGameStillRuns()
    {
        using var home = new TempFolder();
        string blocker = Path.Combine(home.Path, "file");
        File.WriteAllText(blocker, "");

        var result = GameProcess.Run(new[] { "--headless", "--frames", "5", "--dev", "--data-dir", Path.Combine(blocker, "data") }, home.Path);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("Progress will not be saved", result.Errors);
    }
}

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

        Assert.Null(StartupBanner.Show(null));
        StartupBanner.Show("Progress will not be saved: the folder /x cannot be written.");
        host.Step();
        SceneManager.Load("b");
        host.Step();
        var text = host.FindUI("Text")?.GetComponent<Label>();
        Assert.Equal("Progress will not be saved: the folder /x cannot be written.", text?.Text);

        host.StepSeconds(StartupBanner.ShowSeconds);
        Assert.Null(host.FindUI("StartupBanner"));

        StartupBanner.Show("again");
        host.Step();
        Assert.True(host.PressButton("Strip"));
        host.Step(3);
        Assert.Null(host.FindUI("StartupBanner"));
    }
}
