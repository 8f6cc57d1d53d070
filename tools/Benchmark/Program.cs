using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Tamblor.Benchmark;

/// <summary>
/// Measures, in one window and one run, the median frame time of an empty window, of the proof scene
/// ("sandbox") through the engine and of the same meshes, materials and lights drawn directly with
/// Raylib-cs; then the headless host's steps per second on the proof scene and the time from process
/// start to the first frame. The cases take turns in short slices so a busy machine hurts them alike.
/// </summary>
public static class Program
{
    private const double EngineBudget = 1.3, HeadlessBudget = 5000, StartBudget = 0.5;

    public static int Main(string[] args)
    {
        int frames = IntArg(args, "--frames", 30);
        int rounds = IntArg(args, "--rounds", 12);
        string screenshot = StringArg(args, "--screenshot");
        // The proof scene by default; any scene of the game can be measured the same way.
        string scene = StringArg(args, "--scene") ?? "sandbox";
        bool msaa = !args.Contains("--no-msaa");
        // A fight is measured in a round, not in its intro: the computer plays both sides and the
        // game runs this many seconds undrawn first.
        int skipSeconds = IntArg(args, "--skip", 0);
        if (args.Contains("--autoplay")) AutoplayRunner.Prepare();
        // The venue of the fight (0 the gym, 1 the arena with the biggest crowd, ...).
        if (int.TryParse(StringArg(args, "--venue"), out int venue)) Fight.scenario = venue;

        GameScenes.RegisterAll();
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"no scene named '{scene}'");
            return 2;
        }
        var host = new DesktopHost { VSync = false, OneStepPerFrame = true, Audio = false, Msaa = msaa, FirstStepBesideWindow = true };
        // As the game starts: the scene is built, and its first step run, while the window opens.
        if (!host.Open(() => SceneManager.LoadNow(scene))) return 1;
        // The engine is compared with the direct draw at the same full size; the game as played may draw
        // its 3D picture smaller (software rendering), measured in a case of its own.
        float playedScale = Renderer.Scale;
        Renderer.Scale = 1f;
        host.RunFrame();
        double startSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        string startReport = host.StartupReport;
        for (int i = 0; i < skipSeconds * 60; i++) Loop.Step();
        var direct = new DirectScene();
        var canvases = SceneManager.FindAll<Canvas>().Select(c => c.Object).ToArray();

        var empty = new Samples();
        var engine = new Samples();
        var engine3D = new Samples();
        var raw = new Samples();
        var played = new Samples();
        int drawCalls = 0;
        void ShowUi(bool show)
        {
            foreach (var canvas in canvases) canvas.SetActive(show);
        }
        var cases = new (Samples times, Action frame, bool ui)[]
        {
            (empty, () =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                Raylib.EndDrawing();
            }, true),
            (engine, () => host.RunFrame(), true),
            // The direct draw has no UI: compare it with the engine drawing the 3D scene alone.
            (engine3D, () =>
            {
                host.RunFrame();
                drawCalls = Renderer.DrawCalls;
            }, false),
            (raw, direct.DrawFrame, true),
            (played, () =>
            {
                Renderer.Scale = playedScale;
                host.RunFrame();
                Renderer.Scale = 1f;
            }, true),
        };
        // Each round starts with the next case, so none always follows the same one.
        for (int r = 0; r < rounds; r++)
        {
            for (int i = 0; i < cases.Length; i++)
            {
                var (times, frame, ui) = cases[(r + i) % cases.Length];
                ShowUi(ui);
                Time(times, frames, frame);
            }
        }
        ShowUi(true);
        if (screenshot != null)
        {
            host.Screenshot(screenshot);
            host.RunFrame();
        }
        host.Close();

        double headless = HeadlessStepsPerSecond(scene);
        double a = empty.Median, b = engine.Median, b3 = engine3D.Median, c = raw.Median;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(inv, "Tamblor benchmark, scene \"{0}\": {1}x{2}, {3}, no vsync, {4} frames x {5} slices per case",
            scene, host.Width, host.Height, host.IsMultisampled ? "MSAA 4x" : "no MSAA", frames, rounds));
        Console.WriteLine(string.Format(inv, "  {0,-44}{1,10}{2,8}{3,14}{4,15}", "case", "median ms", "fps", "cpu ms/frame", "main ms/frame"));
        Row("(a) empty window", empty);
        Row("(b) the scene through the engine, with UI", engine);
        Row($"(b) the same, 3D only ({drawCalls} draw calls)", engine3D);
        Row($"(c) same meshes drawn directly ({direct.DrawCount} draws)", raw);
        Row(string.Format(inv, "(d) as played: 3D at {0:0.##} of the window, UI", playedScale), played);
        Console.WriteLine(string.Format(inv, "  {0,-44}{1,10:F2}  budget <= {2:F1}   {3}", "engine / direct, 3D (b/c)", b3 / c, EngineBudget, Verdict(b3 / c <= EngineBudget)));
        Console.WriteLine(string.Format(inv, "  {0,-44}{1,10:F2}", "engine with UI / direct", b / c));
        Console.WriteLine(string.Format(inv, "  {0,-44}{1,10:F0}  budget >= {2:F0}  {3}", "headless steps per second", headless, HeadlessBudget, Verdict(headless >= HeadlessBudget)));
        Console.WriteLine(string.Format(inv, "  {0,-44}{1,10:F3}  budget < {2:F1} s  {3}", "process start to first frame, s", startSeconds, StartBudget, Verdict(startSeconds < StartBudget)));
        Console.WriteLine("    " + startReport);
        return 0;
    }

    private static void Row(string name, Samples s) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,-44}{1,10:F2}{2,8:F0}{3,14:F1}{4,15:F1}", name, s.Median, 1000.0 / s.Median, s.CpuPerFrame, s.MainPerFrame));

    private static string Verdict(bool ok) => ok ? "ok" : "OVER BUDGET";

    /// <summary>
    /// Frame times in milliseconds, each from the end of one present to the end of the next, and the
    /// processor time of all the process's threads (the software rasterizer's included) per frame,
    /// which a busy machine disturbs much less than the wall clock; and the main thread's own processor
    /// time, which bounds the frame rate where the rasterizer's threads have cores to spare (the driver
    /// sets up every vertex on the main thread).
    /// </summary>
    private sealed class Samples
    {
        private readonly List<double> wall = new();
        private double cpuMs, mainMs;

        public double MainPerFrame => wall.Count == 0 ? 0 : mainMs / wall.Count;
        public void AddMain(double ms) => mainMs += ms;

        public double Median => wall.Count == 0 ? 0 : wall.Order().ElementAt(wall.Count / 2);
        public double CpuPerFrame => wall.Count == 0 ? 0 : cpuMs / wall.Count;

        public void Add(double ms) => wall.Add(ms);
        public void AddCpu(double ms) => cpuMs += ms;
    }

    private static void Time(Samples into, int frames, Action frame)
    {
        for (int i = 0; i < 5; i++) frame(); // settle caches and the driver after the switch
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        double main = ThreadClock.Milliseconds();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            frame();
            into.Add(sw.Elapsed.TotalMilliseconds);
            sw.Restart();
        }
        into.AddMain(ThreadClock.Milliseconds() - main);
        process.Refresh();
        into.AddCpu((process.TotalProcessorTime - cpu).TotalMilliseconds);
    }

    private static double HeadlessStepsPerSecond(string scene)
    {
        // The same fight set-up (--autoplay, --venue) on a fresh engine, every scene still registered.
        Loop.Reset();
        GameScenes.RegisterAll();
        var host = new HeadlessHost();
        SceneManager.LoadNow(scene);
        host.Step(1000);
        const int steps = 20000;
        var sw = Stopwatch.StartNew();
        host.Step(steps);
        return steps / sw.Elapsed.TotalSeconds;
    }

    private static int IntArg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) && v > 0 ? v : fallback;
    }

    private static string StringArg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
