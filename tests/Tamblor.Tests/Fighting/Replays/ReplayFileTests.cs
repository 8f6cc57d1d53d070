/*
 * Saves finished fights as replay files and plays them back in two ways. ReplayFileTests stays in
 * the test process: it presses the save button, loads the file, then runs it on the host or spoils
 * its text to see the refusal. ReplayCommandLineTests starts the game with --replay and compares
 * its exit code, its "fight " lines and the bytes of the progress file. Both set DataFolder.Path
 * in their constructors, before a fight is saved.
 */
using Tamblor.Tests.Platform;

namespace Tamblor.Tests.Fighting.Replays;

[Collection("Game")]
public sealed class ReplayFileTests : ReplayTest, IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each saves into its own folder and
    /// SavedByTheButton can insist on a single file there.
    /// </summary>
    public ReplayFileTests() => DataFolder.Path = folder.Path;

    public void Dispose() => folder.Dispose();

    /// <summary>The fight of this test saved through its "SAVE REPLAY" button; the path written.</summary>
    private string SavedByTheButton()
    {
        FightByTheKeys();
        Assert.True(host.PressButton(ReplayButtons.SaveButton));
        host.Step(3);
        var saved = Directory.GetFiles(ReplayFiles.Folder(folder.Path));
        return Assert.Single(saved);
    }

    [Fact]
    public void Save_replay_writes_a_file_of_its_own_name_in_the_replays_folder_and_says_so()
    {
        string path = SavedByTheButton();

        Assert.Matches(@"^replay-\d{4}-\d{2}-\d{2}-\d{6}\.txt$", Path.GetFileName(path));
        string label = Match.hud.gameOverPanel.Find(ReplayButtons.SavedLabel).Find("Text").GetComponent<Label>().Text;
        Assert.Contains(Path.GetFileName(path), label);

        // A second save in the same second takes the next free name, never the first file.
        string first = File.ReadAllText(path);
        Assert.True(host.PressButton(ReplayButtons.SaveButton));
        host.Step(3);
        Assert.Equal(2, Directory.GetFiles(ReplayFiles.Folder(folder.Path)).Length);
        // The count of two alone would not show whether the first file's text was touched, hence
        // the comparison with what was read before.
        Assert.Equal(first, File.ReadAllText(path));
    }

    [Fact]
    public void A_saved_replay_played_from_its_file_ends_with_the_recorded_result_line()
    {
        string path = SavedByTheButton();
        string recorded = RecordingOfThisFight().RecordedResult;
        var recording = ReplayFiles.Load(path, out string problem);
        Assert.True(recording != null, problem);

        var output = new StringWriter();
        var errors = new StringWriter();
        int code = FightReplayRun.Headless(host, recording, output, errors, () => false);

        Assert.Equal(0, code);
        Assert.Equal("fight 1: " + recorded, output.ToString().Trim());
        Assert.Equal("", errors.ToString());
        // Whatever store the run played on, the test's own must be the current one again when it
        // returns.
        Assert.Same(store, Prefs.Store);
    }

    /// <summary>
    /// Each row holds a name for the failure message, a function that spoils the text, and the
    /// words expected. It has to be a function because the good text exists only once the theory
    /// has fought and saved its fight.
    /// </summary>
    public static IEnumerable<object[]> UnplayableFiles()
    {
        // Each case changes a good recording's text; the words are what the player is told.
        yield return Case("an empty file", _ => "", "not an input log");
        yield return Case("a file of an older game", _ => "tamblor input log 1\nseed 5\nscene fight\nsteps 10\n0 size=1280x720\n", "older version");
        // Replace changes nothing unless the header reads exactly so; when the format's version
        // goes up, this text must follow.
        yield return Case("a file of a newer game", t => t.Replace("tamblor input log 2", "tamblor input log 7"), "newer game");
        yield return Case("cut in the middle", t => t[..(t.Length / 2)], "cut short");
        // If the text ends in a newline, Split yields an empty last item, so SkipLast(4) drops
        // that and three real lines. The newline put back leaves no half-written line to give the
        // cut away.
        yield return Case("cut at a line's end", t => string.Join('\n', t.Split('\n').SkipLast(4)) + "\n", "cut short");
        yield return Case("a damaged line", t => t.Replace("\nstore ", "\nstore x "), "line ");
        // Puts a 1 before the step count, so "steps 500" would become "steps 1500". The line still
        // reads as a valid number, so the refusal has to come from checking the content.
        yield return Case("a changed digit", t => t.Replace("\nsteps ", "\nsteps 1"), "damaged or changed");
        // This text is well formed, straight from ToText; it is refused for what it records, not
        // for damage.
        yield return Case("the recording of a whole session", _ => new InputLog { Seed = 1, Scene = "menu", Steps = 3 }.ToText(), "not the recording of a fight");
    }

    private static object[] Case(string what, Func<string, string> change, string said) => new object[] { what, change, said };

    [Theory]
    [MemberData(nameof(UnplayableFiles))]
    public void A_file_that_cannot_be_played_says_why(string what, Func<string, string> change, string said)
    {
        string path = SavedByTheButton();
        File.WriteAllText(path, change(File.ReadAllText(path)));

        Assert.Null(ReplayFiles.Load(path, out string problem));
        Assert.True(problem.Contains(said), $"{what}: {problem}");
    }
}

/// <summary>`--replay` as a player runs it: its own process, a data folder with progress in it.</summary>
[Collection("Game")]
public sealed class ReplayCommandLineTests : ReplayTest, IDisposable
{
    private readonly PlayerFolder folder = new();
    private string data => folder.Data;

    /// <summary>
    /// Keeps what this process saves apart from folder.Data, where the last test expects no log
    /// file.
    /// </summary>
    public ReplayCommandLineTests() => DataFolder.Path = Path.Combine(folder.Home, "fought");

    public void Dispose() => folder.Dispose();

    private GameProcess.Result Game(params string[] args) => folder.Game(args);

    /// <summary>
    /// Raw bytes, so a rewrite that changes the file in any way shows up.
    /// </summary>
    private byte[] Progress() => File.ReadAllBytes(folder.StoreFile);

    private static string[] FightLines(string output) => output.Split('\n').Where(l => l.StartsWith("fight ")).ToArray();

    [Fact]
    public void A_saved_fight_replays_to_its_result_line_and_leaves_the_progress_alone()
    {
        FightByTheKeys();
        string recorded = RecordingOfThisFight().RecordedResult;
        string file = ReplayFiles.Save(RecordingOfThisFight(), DataFolder.Path, DateTime.Now, out _);
        byte[] before = Progress();

        var result = Game("--headless", "--replay", file);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(new[] { "fight 1: " + recorded }, FightLines(result.Output));
        Assert.Equal(before, Progress());
    }

    [Fact]
    public void An_autoplayed_session_replays_to_the_same_lines_with_its_own_options()
    {
        string record = Path.Combine(folder.Home, "session.log");
        var fought = Game("--headless", "--autoplay", "--fights", "2", "--difficulty", "hard", "--seed", "41", "--record", record);
        Assert.True(fought.ExitCode == 0, fought.Errors);
        byte[] before = Progress();

        // No seed, difficulty or fight count is passed here, so they must come out of the
        // recording.
        var replayed = Game("--headless", "--replay", record);

        Assert.True(replayed.ExitCode == 0, replayed.Errors);
        // Two empty lists would compare equal below, so the count is checked first.
        Assert.Equal(2, FightLines(fought.Output).Length);
        Assert.Equal(FightLines(fought.Output), FightLines(replayed.Output));
        Assert.Equal(before, Progress());
    }

    /// <summary>
    /// The first two rows differ only in the version, 1 against 2, which shows that the version
    /// decides which reason is given.
    /// </summary>
    [Theory]
    [InlineData("tamblor input log 1\nseed 5\nscene fight\nsteps 10\n0 size=1280x720\n", "older version of the game")]
    [InlineData("tamblor input log 2\nseed 5\nscene fight\nsteps 10\n0 size=1280x720\n", "cut short")]
    [InlineData("tamblor input log 3\nseed 5\n", "newer game")]
    public void An_older_or_damaged_file_is_refused_saying_why_and_nothing_runs(string text, string said)
    {
        string file = Path.Combine(folder.Home, "replay.txt");
        File.WriteAllText(file, text);
        byte[] before = Progress();

        var result = Game("--headless", "--replay", file);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains(said, result.Errors);
        Assert.Equal(before, Progress());
        // An exit code alone would not show that nothing ran; the missing log file in the data
        // folder is the sign of it.
        Assert.False(File.Exists(Path.Combine(data, MyLog.FileName)));
    }
}
