using System.Diagnostics;

namespace Tamblor.Tests.Platform;

/// <summary>
/// Clicks quicker than a frame, made by xdotool on a virtual screen of the test's own (never on the
/// desktop the tests run on), reach the game: the recorded input holds each press and release.
/// </summary>
public sealed class QuickClickWindowTests
{
    private static bool Installed(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, program)));

    public sealed class QuickClickFactAttribute : FactAttribute
    {
        public QuickClickFactAttribute()
        {
            if (!Installed("xvfb-run") || !Installed("xdotool")) Skip = "needs xvfb-run and xdotool";
        }
    }

    // Waits for the window, clicks the JAB button three times at xdotool's speed (press and release
    // well inside one frame), then ends the game with SIGTERM, which saves the recording.
    private const string Script = """
        dotnet "$1" --scene sandbox --dev --data-dir "$2" --record "$3" & game=$!
        for i in $(seq 300); do grep -q "software rendering\|multisampling" "$2/log.txt" 2>/dev/null && break; sleep 0.1; done
        sleep 1
        xdotool mousemove 1175 615
        sleep 0.3
        for i in 1 2 3; do xdotool mousedown 1 mouseup 1; sleep 0.4; done
        sleep 0.3
        kill -TERM $game
        wait $game
        """;

    [QuickClickFact]
    public void ClicksShorterThanAFrameAllReachTheGame()
    {
        using var home = new TempFolder();
        string data = Path.Combine(home.Path, "data");
        string record = Path.Combine(home.Path, "clicks.log");
        string server = Random.Shared.Next(200, 30000).ToString();
        var psi = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-n", server, "-s", "-screen 0 1280x720x24 -nolisten tcp", "bash", "-c", Script, "clicks", GameProcess.GameDll, data, record })
            psi.ArgumentList.Add(a);
        psi.Environment["XDG_DATA_HOME"] = home.Path;
        psi.Environment.Remove("DISPLAY");

        using var run = Process.Start(psi)!;
        string errors = run.StandardError.ReadToEndAsync().Result;
        Assert.True(run.WaitForExit(90_000), "the clicking script did not end");

        var log = InputLog.Load(record, out string error);
        Assert.True(log != null, $"{error}\n{errors}");
        var edges = log.Changes.Select(c => c.frame.MouseButtons & 1).ToList();
        int presses = edges.Where((held, i) => held == 1 && (i == 0 || edges[i - 1] == 0)).Count();
        Assert.True(presses == 3, $"{presses} of 3 quick clicks reached the game\n{errors}");
    }
}
