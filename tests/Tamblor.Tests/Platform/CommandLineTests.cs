/*
 * Checks the command line at two levels: the parser called directly, and the built game run as its
 * own process. The direct tests cover the messages, the filled options and the help text. The
 * process tests add what only a real run shows: the exit code, the output and the files written.
 * They keep everything inside a temporary folder.
 */
namespace Tamblor.Tests.Platform;

public sealed class CommandLineTests
{
    /// <summary>
    /// A flag followed by another flag counts as having no value, so "--frames --headless" is
    /// refused like "--frames" alone. The parser also checks flags against each other and looks for
    /// the replay file. Only a part of each message is compared.
    /// </summary>
    [Theory]
    [InlineData("unknown argument '--bogus'", "--bogus")]
    [InlineData("unknown argument 'sandbox'", "sandbox")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a value", "--frames", "--headless")]
    [InlineData("--frames: '0' is not a whole number above 0", "--frames", "0")]
    [InlineData("--frames: 'ten' is not a whole number above 0", "--frames", "ten")]
    [InlineData("--seed: '1.5' is not a whole number", "--seed", "1.5")]
    [InlineData("--fights: '-2' is not a whole number above 0", "--fights=-2")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--screenshot needs --frames", "--screenshot", "out.png")]
    [InlineData("--screenshot needs a window", "--headless", "--frames", "3", "--screenshot", "out.png")]
    [InlineData("cannot be used together", "--record", "a.log", "--replay", "b.log")]
    [InlineData("--replay: no file", "--replay", "/nonexistent/session.log")]
    public void BadCommandLinesAreRefusedWithAClearMessage(string message, params string[] args)
    {
        Assert.False(CommandLine.TryParse(args, out _, out string error));
        Assert.Contains(message, error);
    }

    [Fact]
    public void FlagsFillTheOptions()
    {
        // Values come both as the next argument and after "=". "-7" is taken as the seed's value
        // although it starts with a dash.
        string[] args = { "--scene", "sandbox", "--headless", "--frames", "120", "--seed", "-7", "--dev", "--data-dir=/tmp/x", "--autoplay", "--fights", "3" };

        Assert.True(CommandLine.TryParse(args, out var o, out string error), error);

        // The options are compared as a whole, so one not named here must have kept its default.
        Assert.Equal(new CommandLineOptions
        {
            Scene = "sandbox", Headless = true, Frames = 120, Seed = -7, Dev = true, DataDir = "/tmp/x", Autoplay = true, Fights = 3,
        }, o);
    }

    [Fact]
    public void HelpListsEveryFlag()
    {
        string usage = CommandLine.Usage();
        // Each entry includes the placeholder for its value, so help that drops the placeholder
        // fails too.
        foreach (var flag in new[] { "--data-dir DIR", "--scene NAME", "--headless", "--frames N", "--screenshot FILE", "--seed N", "--dev", "--record FILE", "--replay FILE", "--help" })
        {
            Assert.Contains(flag, usage);
        }
    }

    [Theory]
    [InlineData("unknown argument '--bogus'", "--bogus")]
    [InlineData("no scene named 'nowhere'", "--scene", "nowhere")]
    [InlineData("--frames: 'x' is not a whole number", "--headless", "--frames", "x")]
    public void TheGameRefusesABadCommandLineWithExitCode2AndWritesNothing(string message, params string[] args)
    {
        using var home = new TempFolder();
        // Only a path: the folder is not created here, so the game would have to make it.
        string dataDir = Path.Combine(home.Path, "explicit");

        var result = GameProcess.Run(args.Append("--data-dir").Append(dataDir), home.Path);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains(message, result.Errors);
        // The temporary folder is also the game's data home, so this covers the default data
        // folder as well as the one named by --data-dir.
        Assert.Empty(Directory.GetFileSystemEntries(home.Path));
    }

    [Fact]
    public void AHeadlessRunStartsTheStoreAndTheLogInTheDataFolder()
    {
        using var home = new TempFolder();
        string dataDir = Path.Combine(home.Path, "data");

        var result = GameProcess.Run(new[] { "--headless", "--frames", "30", "--seed", "4242", "--dev", "--data-dir", dataDir }, home.Path);

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.True(File.Exists(Path.Combine(dataDir, "prefs.db")));
        // The seed must reach both the log and the console, and the log must hold no bold tags.
        string log = File.ReadAllText(Path.Combine(dataDir, "log.txt"));
        Assert.Contains("seed 4242", log);
        Assert.DoesNotContain("<b>", log);
        Assert.Contains("seed 4242", result.Output);
    }
}
