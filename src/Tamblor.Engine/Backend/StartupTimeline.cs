using System.Diagnostics;
using System.Globalization;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Where a start's wait goes, from the process's start to the first frame on screen: the runtime's
/// start and the game's set-up (store, log), opening the window (and, beside it, opening the sound card and building the first
/// scene), the first step and drawing the first frame. Written to the log once that frame is shown.
/// </summary>
internal sealed class StartupTimeline
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double sinceProcessStart;
    private double windowOpened, sceneBuilt, sceneSeconds = -1, stepSeconds = -1, stepped;

    public StartupTimeline()
    {
        using var process = Process.GetCurrentProcess();
        sinceProcessStart = Math.Max(0, (DateTime.Now - process.StartTime).TotalSeconds - clock.Elapsed.TotalSeconds);
    }

    /// <summary>Seconds since the process started.</summary>
    public double Now => sinceProcessStart + clock.Elapsed.TotalSeconds;

    public void WindowOpened() => windowOpened = Now;

    /// <summary>
    /// The worker beside the window is done: <paramref name="seconds"/> is how long it built the scene,
    /// <paramref name="stepSeconds"/> how long it ran the first step after that (negative: it did not).
    /// </summary>
    public void SceneBuilt(double seconds, double stepSeconds = -1)
    {
        sceneBuilt = Now;
        sceneSeconds = seconds;
        this.stepSeconds = stepSeconds;
    }

    public void Stepped() => stepped = Now;

    /// <summary>The log line of a first frame shown now.</summary>
    public string FirstFrame()
    {
        double shown = Now;
        double ready = Math.Max(windowOpened, sceneBuilt);
        var inv = CultureInfo.InvariantCulture;
        string firstStep = stepSeconds >= 0 ? string.Format(inv, ", its first step: {0:0.000} s", stepSeconds) : "";
        string beside = sceneSeconds >= 0
            ? string.Format(inv, " (beside it, the sound card and the first scene: {0:0.000} s{1}, waited for {2:0.000} s)", sceneSeconds, firstStep, Math.Max(0, sceneBuilt - windowOpened))
            : "";
        return string.Format(inv, "first frame {0:0.000} s after the process started: before the window {1:0.000} s, window {2:0.000} s{3}, first step {4:0.000} s, drawing {5:0.000} s",
            shown, sinceProcessStart, windowOpened - sinceProcessStart, beside, Math.Max(0, stepped - ready), shown - Math.Max(stepped, ready));
    }
}
