/*
 * Checks the game's log: how rich text is turned into plain or terminal text, which lines reach
 * the file in which build, and how log files are named when games share a data folder. Most tests
 * install MyLog on a temporary folder, log a few lines, close it and read the file back, while the
 * shared-folder test starts real game processes. MyLog is static, so the constructor starts from
 * fresh game state and Dispose resets the log before its folder is deleted.
 */
namespace Tamblor.Tests.Platform;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which keeps tests that touch the same
/// statics apart.
/// </summary>
[Collection("Game")]
public sealed class MyLogTests : IDisposable
{
    private readonly TempFolder temp = new();

    public MyLogTests()
    {
        GameState.Fresh();
    }

    public void Dispose()
    {
        MyLog.ResetStatics();
        temp.Dispose();
    }

    /// <summary>
    /// The last case holds the limit: a lone "&lt;" and a tag name the log does not know are text
    /// and must stay.
    /// </summary>
    [Theory]
    [InlineData("<color=white><b>--- Player's First Session ---</b></color>", "--- Player's First Session ---")]
    [InlineData("<color=white><b>--- Sound Effects are <color=lime>enabled</color> ---</b></color>", "--- Sound Effects are enabled ---")]
    [InlineData("<size=30>big</size> <i>and</i> <color=#ff8800>hex</color>", "big and hex")]
    [InlineData("Quit game?", "Quit game?")]
    [InlineData("a < b and <tag> stay", "a < b and <tag> stay")]
    public void RichTextTagsBecomePlainText(string rich, string plain) => Assert.Equal(plain, LogText.Plain(rich));

    [Fact]
    public void ColoursBecomeTerminalEscapesThatEndPlain()
    {
        string ansi = LogText.Ansi("<color=red><b>!!! Forced loading !!!</b></color> after");

        // Each tag writes a reset and then every style still open: red, then red with bold, then
        // red again after </b>, and a bare reset after </color>, so " after" is plain.
        Assert.Equal("\u001b[0m\u001b[38;2;255;0;0m\u001b[0m\u001b[38;2;255;0;0m\u001b[1m!!! Forced loading !!!" +
                     "\u001b[0m\u001b[38;2;255;0;0m\u001b[0m after", ansi);
    }

    [Theory]
    [InlineData(true, new[] { "--- a step ---", "Warning: careful", "Error: broken [Ring]" })]
    [InlineData(false, new[] { "Warning: careful", "Error: broken [Ring]" })]
    public void ReleaseBuildsKeepOnlyWarningsAndErrorsInTheFile(bool development, string[] expected)
    {
        MyLog.Install(development, temp.Path);
        var ring = SceneObject.Create("Ring");

        MyLog.Info("<color=white><b>--- a step ---</b></color>");
        MyLog.Warning("careful");
        MyLog.Error("<color=red>broken</color>", ring);
        MyLog.Close();

        // The first eight characters of each line are a prefix that the expected texts leave out.
        var lines = File.ReadAllLines(Path.Combine(temp.Path, MyLog.FileName)).Select(l => l[8..]).ToArray();
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void EngineLinesGoThroughTheGameLogAndTheLastSessionIsKept()
    {
        File.WriteAllText(Path.Combine(temp.Path, MyLog.FileName), "earlier session\n");
        MyLog.Install(true, temp.Path);

        Log.Error("no scene named \"x\"");
        MyLog.Error("missing object", null);

        // Only the two newest lines are compared, so anything logged earlier does not matter.
        Assert.Equal(new[] { "Error: no scene named \"x\"", "Error: missing object" }, MyLog.Recent.TakeLast(2));
        Assert.Equal("earlier session\n", File.ReadAllText(Path.Combine(temp.Path, MyLog.PreviousFileName)));
    }

    [Fact]
    public void TheSessionsOwnLinesReachTheFileInEveryBuild()
    {
        MyLog.Install(development: false, temp.Path);

        MyLog.Session("<color=white><b>--- Tamblor starting: seed 77 ---</b></color>");
        MyLog.Info("--- not kept ---");
        MyLog.Close();

        var lines = File.ReadAllLines(Path.Combine(temp.Path, MyLog.FileName)).Select(l => l[8..]).ToArray();
        Assert.Equal(new[] { "--- Tamblor starting: seed 77 ---" }, lines);
    }

    [Fact]
    public void ASecondGameOnTheFolderLogsToAFileOfItsOwnAndLeavesTheRunningGamesLogInPlace()
    {
        string running = Path.Combine(temp.Path, MyLog.FileName);
        File.WriteAllText(Path.Combine(temp.Path, MyLog.PreviousFileName), "the session before\n");
        // This process holds the log as a running game does; the game under test is a second process.
        using (var held = new FileStream(running, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete))
        {
            // On Unix a lock of length 0 reaches to the end of the file however far it grows, so
            // it also covers the line written next.
            held.Lock(0, 0);
            held.Write("the running game's lines\n"u8);
            held.Flush();

            var second = GameProcess.Run(new[] { "--headless", "--frames", "5", "--seed", "31", "--data-dir", temp.Path }, temp.Path);

            Assert.True(second.ExitCode == 0, second.Errors);
            Assert.Equal("the running game's lines\n", File.ReadAllText(running));
            Assert.Equal("the session before\n", File.ReadAllText(Path.Combine(temp.Path, MyLog.PreviousFileName)));
            string own = File.ReadAllText(Path.Combine(temp.Path, "log-2.txt"));
            Assert.Contains("seed 31", own);
            Assert.Contains("another game is running on this folder", own);
        }

        // Once the first game has ended, the next one takes the usual name again and keeps its lines aside.
        var third = GameProcess.Run(new[] { "--headless", "--frames", "5", "--seed", "32", "--data-dir", temp.Path }, temp.Path);

        Assert.True(third.ExitCode == 0, third.Errors);
        // The first game's lines replace "the session before", since only one earlier session is
        // kept under this name.
        Assert.Equal("the running game's lines\n", File.ReadAllText(Path.Combine(temp.Path, MyLog.PreviousFileName)));
        Assert.Contains("seed 32", File.ReadAllText(running));
    }

    [Fact]
    public void AGameStartingWhileAnotherProbesTheFolderStillGetsItsLog()
    {
        // Another game is checking at this very moment that the folder takes a file.
        using var otherProbe = new FileStream(Path.Combine(temp.Path, ".write-test"), FileMode.Create, FileAccess.Write, FileShare.None);

        // The probe file is held with FileShare.None, so opening it here fails; Install must not
        // take that for an unwritable folder and give up the usual log path.
        MyLog.Install(true, temp.Path);

        Assert.Equal(Path.Combine(temp.Path, MyLog.FileName), MyLog.FilePath);
    }
}
