namespace Tamblor.Tests.Platform;

/// <summary>A test that opens the real window: on the display there is, or on a virtual one through xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowTests.Wrapper == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "no DISPLAY and no xvfb-run: the window tests need one of them (.ci/run installs Xvfb)";
        }
    }
}

public sealed class WindowTests
{
    /// <summary>How to get a display: none needed when DISPLAY is set, else xvfb-run when it is installed.</summary>
    public static string[] Wrapper
    {
        get
        {
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
            var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':');
            bool hasXvfbRun = path.Any(dir => File.Exists(Path.Combine(dir, "xvfb-run")));
            // A server number of our own: "-a" picks the first free one and races other test runs doing the same.
            string server = Random.Shared.Next(200, 30000).ToString();
            return hasXvfbRun ? new[] { "xvfb-run", "-n", server, "-s", "-screen 0 1280x720x24 -nolisten tcp" } : null;
        }
    }

    /// <summary>Runs the game in a window, on a fresh virtual server again if one could not be started.</summary>
    public static GameProcess.Result RunInWindow(IEnumerable<string> args, string dataHome)
    {
        GameProcess.Result result = null;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            result = GameProcess.Run(args, dataHome, Wrapper);
            if (!result.Errors.Contains("Xvfb failed to start")) break;
        }
        return result;
    }

    [WindowFact]
    public void TheSandboxDrawsALitRingWithBoxersAndText()
    {
        using var home = new TempFolder();
        string png = Path.Combine(home.Path, "sandbox.png");

        var result = RunInWindow(
            new[] { "--scene", "sandbox", "--frames", "120", "--screenshot", png, "--data-dir", Path.Combine(home.Path, "data") },
            home.Path);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        Assert.True(File.Exists(png), "no screenshot written: " + result.Errors);
        var image = PngImage.Load(png);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.BrightnessVariance() > 200, $"the picture is nearly blank (variance {image.BrightnessVariance():0.0})");
    }

    [WindowFact]
    public void TheLogSaysHowLongTheFirstFrameTookAndWhereTheTimeWent()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        string png = Path.Combine(home.Path, "first.png");

        // One frame: the picture is the first one, built while the window opened.
        var result = RunInWindow(new[] { "--scene", "sandbox", "--frames", "1", "--screenshot", png, "--data-dir", data }, home.Path);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        string line = File.ReadAllLines(Path.Combine(data, "log.txt")).Single(l => l.Contains("first frame"));
        var match = System.Text.RegularExpressions.Regex.Match(line,
            @"first frame (\d+\.\d+) s after the process started: before the window \d+\.\d+ s, window \d+\.\d+ s \(beside it, the sound card and the first scene: \d+\.\d+ s(, its first step: \d+\.\d+ s)?, waited for \d+\.\d+ s\), first step \d+\.\d+ s, drawing \d+\.\d+ s");
        Assert.True(match.Success, line);
        Assert.InRange(double.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 0.01, 60);
        Assert.True(PngImage.Load(png).BrightnessVariance() > 200, "the first frame is nearly blank");
    }

    [WindowFact]
    public void TheFirstStepRunsWhileTheWindowOpensAndAScriptedRunStillStepsOncePerFrame()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        string record = Path.Combine(home.Path, "five.log");

        var result = RunInWindow(new[] { "--scene", "sandbox", "--frames", "5", "--record", record, "--data-dir", data }, home.Path);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        string line = File.ReadAllLines(Path.Combine(data, "log.txt")).Single(l => l.Contains("first frame"));
        Assert.Contains("its first step:", line);
        var log = InputLog.Load(record, out string error);
        Assert.True(log != null, error);
        Assert.Equal(5, log.Steps);
        // Before the window nobody can have touched anything: the first step sees the asked-for screen and no pointer.
        Assert.Equal("0 size=1280x720", File.ReadAllLines(record).Single(l => l.StartsWith("0 ")));
    }

    [WindowFact]
    public void AnAutoplayedFightDrawsInAWindowWithEveryShaderProgramCompiled()
    {
        using var home = new TempFolder();
        string png = Path.Combine(home.Path, "fight.png");
        string data = Path.Combine(home.Path, "data");

        var result = RunInWindow(new[] { "--scene", "fight", "--autoplay", "--frames", "240", "--screenshot", png, "--data-dir", data }, home.Path);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        string log = Path.Combine(data, "log.txt");
        Assert.DoesNotContain("did not compile", result.Output + result.Errors + (File.Exists(log) ? File.ReadAllText(log) : ""));
        Assert.True(PngImage.Load(png).BrightnessVariance() > 200, "the fight's picture is nearly blank");
    }
}
