using System.Diagnostics;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Runs the game in a window. Each drawn frame adds the real time elapsed and runs as many fixed
/// game steps as fit (at most <see cref="MaxStepsPerFrame"/>, so a stall does not snowball), then draws
/// the cameras, the overlay (UI) and presents. F11 or Alt+Enter toggles fullscreen.
/// </summary>
public sealed class DesktopHost
{
    public string Title { get; set; } = "Tamblor";
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    /// <summary>
    /// On a software rasterizer every pixel costs: the 3D pass draws at this share of the window's size
    /// (the UI stays sharp). 1 draws at full size everywhere.
    /// </summary>
    public float SoftwareRenderScale { get; set; } = 0.66f;

    /// <summary>On a software rasterizer, vertices between hand-overs to its threads (<see cref="Renderer.FlushEveryVertices"/>).</summary>
    public int SoftwareFlushVertices { get; set; } = 20000;

    /// <summary>Asks for 4x multisampling; granted on graphics cards, not on software rasterizers.</summary>
    public bool Msaa { get; set; } = true;

    /// <summary>Whether the open window really multisamples.</summary>
    public bool IsMultisampled { get; private set; }
    public bool VSync { get; set; } = true;

    /// <summary>Opens the sound card with the window (tools that only draw leave it closed).</summary>
    public bool Audio { get; set; } = true;

    /// <summary>Quit after this many drawn frames; 0 runs until the window is closed.</summary>
    public int QuitAfterFrames { get; set; }

    /// <summary>Written as a PNG from the last frame before quitting.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>
    /// Exactly one game step per drawn frame: scripted runs (a number of frames and a screenshot)
    /// then show the same state as the headless host after as many steps.
    /// </summary>
    public bool OneStepPerFrame { get; set; }

    public int MaxStepsPerFrame { get; set; } = 5;

    /// <summary>
    /// The first frame's tick of game steps (the scene's Start calls: its venue, its boxers) runs on the
    /// worker right after the scene is built, while the window is still opening, with the input of a
    /// window nobody has touched yet. The first frame then only draws. Off, the first frame steps first.
    /// </summary>
    public bool FirstStepBesideWindow { get; set; }

    /// <summary>Drawn after the 3D cameras and the UI, before presenting.</summary>
    public Action? DrawOverlay { get; set; }

    /// <summary>Opens full screen (borderless, on the monitor the window is on).</summary>
    public bool FullScreen { get; set; }

    /// <summary>The window's picture in the task bar and the title bar; none keeps the system's.</summary>
    public WindowIcon? Icon { get; set; }

    /// <summary>Raised when the player resizes the window or switches full screen: the windowed size and the state.</summary>
    public event Action<int, int, bool>? WindowChanged;

    /// <summary>Raised after each frame is presented, with the count of frames drawn so far.</summary>
    public event Action<int>? FrameDrawn;

    public int FramesDrawn { get; private set; }

    /// <summary>Once the first frame is shown: how long it took from the process's start, and where the time went.</summary>
    public string? StartupReport { get; private set; }
    public bool IsOpen { get; private set; }

    public const string NoDisplayMessage = "no display: use --headless or run under xvfb-run";

    private readonly DesktopInputSource input = new();
    private readonly StartupTimeline timeline = new();
    /// <summary>
    /// Frames after a scene load at which what it freed goes back to the system: once its first frames
    /// are drawn (the building's garbage, the upload copies, the driver's compile scratch), and once its
    /// sounds are made. Between them and after, a scene allocates too little to make that worth a collection.
    /// </summary>
    private static readonly int[] SettleFrames = { 10, 120 };
    private int loadedAtFrame;
    private bool steppedBesideWindow;
    private readonly Stopwatch clock = new();
    private double accumulated;
    private double lastTime;
    private int windowedWidth, windowedHeight;
    private bool isFullScreen;

    /// <summary>Opens the window, runs frames until closed or the frame count is reached; the process exit code.</summary>
    public int Run()
    {
        if (!Open()) return 1;
        while (RunFrame()) { }
        Close();
        return 0;
    }

    /// <summary>
    /// Opens the window; false (with a message on standard error) when there is no display.
    /// Opening a window is most of a start's wait and needs none of the engine, so the sound card is
    /// opened and <paramref name="whileOpening"/> (the first scene's building) runs on a worker
    /// meanwhile, against the window's asked-for size; the window's own work stays on this thread,
    /// and nothing here touches the engine until the worker is done.
    /// </summary>
    public bool Open(Action? whileOpening = null)
    {
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(NoDisplayMessage);
            return false;
        }
        NativeHeap.KeepLargeBlocksApart();
        // The fonts need no window to be rasterized, only to become textures: start them now.
        Fonts.RasterizeInBackground();
        Screen.Width = Width;
        Screen.Height = Height;
        Application.IsFullScreen = FullScreen;
        Loop.InputSource = input.Sample;
        SceneManager.SceneLoaded += _ => loadedAtFrame = FramesDrawn;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        input.BeforeWindow = true;
        steppedBesideWindow = false;
        Application.AwaitFirstFrame();
        var preparing = Task.Run(() =>
        {
            var watch = Stopwatch.StartNew();
            if (Audio) AudioDevice.Initialize();
            whileOpening?.Invoke();
            double built = watch.Elapsed.TotalSeconds;
            if (FirstStepBesideWindow)
            {
                // The step sees a window that will draw what it does (the crowd poses, cameras choose
                // their detail), as it would once the window is open; its renderer comes with the window.
                Renderer.Backend = new NothingDrawnYet();
                Loop.Tick(input.Sample);
                steppedBesideWindow = true;
            }
            return (built, stepped: watch.Elapsed.TotalSeconds - built);
        });
        var flags = ConfigFlags.ResizableWindow;
        if (VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Width, Height, Title);
        if (!Raylib.IsWindowReady())
        {
            DisplayProbe.Release();
            preparing.Wait();
            input.BeforeWindow = false;
            Renderer.Backend = null;
            Application.FirstFrameDone();
            Console.Error.WriteLine(NoDisplayMessage);
            return false;
        }
        string renderer = GraphicsInfo.RendererName();
        bool software = GraphicsInfo.IsSoftware(renderer);
        if (Msaa && !software) OpenMultisampled(flags);
        DisplayProbe.Release();
        var fitted = FitOnMonitor();
        if (Icon != null) SetIcon(Icon);
        if (FullScreen) Raylib.ToggleBorderlessWindowed();
        isFullScreen = FullScreen;
        timeline.WindowOpened();
        // The fonts' textures are made while the first scene may still be being built.
        Fonts.PrepareRasterized();
        // An exception of the scene's building comes out here, as it would have without the worker.
        var (built, stepped) = preparing.GetAwaiter().GetResult();
        input.BeforeWindow = false;
        timeline.SceneBuilt(built, steppedBesideWindow ? stepped : -1);
        if (Msaa && software) Log.Info($"software rendering ({renderer}): drawing without multisampling");
        if (fitted != null) Log.Info(fitted);
        Application.IsFullScreen = isFullScreen;
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        // Where the display ignores vsync, still draw no faster than it shows; scripted runs go flat out.
        if (VSync && !OneStepPerFrame)
        {
            int hz = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            Raylib.SetTargetFPS(hz > 0 ? hz : 60);
        }
        Screen.Width = Raylib.GetScreenWidth();
        Screen.Height = Raylib.GetScreenHeight();
        Renderer.Backend = new RaylibRenderer();
        if (software)
        {
            Renderer.Scale = SoftwareRenderScale;
            Renderer.FlushEveryVertices = SoftwareFlushVertices;
            Log.Info($"software rendering: the 3D picture is drawn at {SoftwareRenderScale:0.##} of the window's size");
        }
        IsOpen = true;
        clock.Restart();
        lastTime = 0;
        accumulated = 0;
        return true;
    }

    /// <summary>
    /// A window asked for larger than the monitor it opens on (a remembered size from a bigger screen,
    /// or the default on a small one) is made to fit it, and centred.
    /// </summary>
    /// <returns>The line for the log when the window was made smaller, else null.</returns>
    private string? FitOnMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        windowedWidth = Raylib.GetScreenWidth();
        windowedHeight = Raylib.GetScreenHeight();
        if (mw <= 0 || mh <= 0 || (windowedWidth <= mw && windowedHeight <= mh)) return null;
        windowedWidth = Math.Min(windowedWidth, mw);
        windowedHeight = Math.Min(windowedHeight, mh);
        Raylib.SetWindowSize(windowedWidth, windowedHeight);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (mw - windowedWidth) / 2, (int)origin.Y + (mh - windowedHeight) / 2);
        return $"the window is made {windowedWidth}x{windowedHeight} to fit the {mw}x{mh} screen";
    }

    private void SetFullScreen(bool on)
    {
        Raylib.ToggleBorderlessWindowed();
        isFullScreen = on;
        Application.IsFullScreen = on;
        WindowChanged?.Invoke(windowedWidth, windowedHeight, isFullScreen);
    }

    /// <summary>A size asked for by the game: in a window at once, never larger than the monitor; full screen keeps it for later.</summary>
    private void Resize(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw > 0 && mh > 0)
        {
            width = Math.Min(width, mw);
            height = Math.Min(height, mh);
        }
        if (isFullScreen)
        {
            windowedWidth = width;
            windowedHeight = height;
            WindowChanged?.Invoke(width, height, true);
            return;
        }
        Raylib.SetWindowSize(width, height);
        NoteWindowedSize();
    }

    private void NoteWindowedSize()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w == windowedWidth && h == windowedHeight) return;
        windowedWidth = w;
        windowedHeight = h;
        WindowChanged?.Invoke(w, h, isFullScreen);
    }

    private static unsafe void SetIcon(WindowIcon icon)
    {
        if (icon.Rgba == null || icon.Rgba.Length < icon.Width * icon.Height * 4) return;
        fixed (byte* pixels = icon.Rgba)
        {
            var image = new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }

    /// <summary>
    /// Multisampling is chosen when the window is made, and it is cheap on a graphics card but triples
    /// the frame's cost on a software rasterizer. So the window opens without it, and is made again
    /// with it when a graphics card draws.
    /// </summary>
    private void OpenMultisampled(ConfigFlags flags)
    {
        Raylib.CloseWindow();
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, Title);
        IsMultisampled = true;
    }

    /// <summary>Runs the steps due and draws one frame; false once the program should end.</summary>
    public bool RunFrame()
    {
        if (!IsOpen || Raylib.WindowShouldClose() || Application.QuitRequested) return false;
        input.Poll();
        Application.SetFocused(Raylib.IsWindowFocused());
        // From the frame's queued presses, like every other key, so a quick tap is never lost.
        if (input.FullScreenToggled) SetFullScreen(!isFullScreen);
        else if (Application.TakeFullScreenRequest() is bool wanted && wanted != isFullScreen) SetFullScreen(wanted);
        else if (!isFullScreen && Raylib.IsWindowResized()) NoteWindowedSize();
        if (Application.TakeWindowSizeRequest() is var (w, h)) Resize(w, h);
        // The first frame's step may have run beside the window already.
        if (FramesDrawn > 0 || !steppedBesideWindow) RunSteps();
        if (FramesDrawn == 0) timeline.Stepped();

        bool last = QuitAfterFrames > 0 && FramesDrawn + 1 >= QuitAfterFrames;
        if (last && !string.IsNullOrEmpty(ScreenshotPath)) Screenshot(ScreenshotPath);
        Raylib.BeginDrawing();
        // The renderer clears the window, unless its picture is stretched over all of it.
        Renderer.DrawAll();
        UIRenderer.DrawAll();
        DrawOverlay?.Invoke();
        FrameCapture.ServePending();
        Raylib.EndDrawing();
        FramesDrawn++;
        if (FramesDrawn == 1)
        {
            StartupReport = timeline.FirstFrame();
            Application.FirstFrameDone();
        }
        if (Array.IndexOf(SettleFrames, FramesDrawn - loadedAtFrame) >= 0) ReleaseFreedMemory();
        FrameDrawn?.Invoke(FramesDrawn);
        return !last;
    }

    /// <summary>
    /// Nothing else collects once a scene runs (a frame allocates next to nothing), so the collector
    /// would keep what the building left committed for good: it is collected, compacted and given back.
    /// </summary>
    private static void ReleaseFreedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void RunSteps()
    {
        double now = clock.Elapsed.TotalSeconds;
        double elapsed = now - lastTime;
        lastTime = now;
        // The first frame always runs one step, so Start has run before anything is drawn.
        if (OneStepPerFrame || FramesDrawn == 0)
        {
            Loop.Tick(input.Sample);
            return;
        }
        accumulated = Math.Min(accumulated + elapsed, MaxStepsPerFrame * Time.FixedStep);
        while (accumulated >= Time.FixedStep)
        {
            accumulated -= Time.FixedStep;
            Loop.Tick(input.Sample);
        }
    }

    /// <summary>Writes the next drawn frame, UI included, as a PNG (folders are created).</summary>
    public void Screenshot(string path) => ScreenCapture.Capture(path);

    /// <summary>Stands for the window's renderer while the window is still opening.</summary>
    private sealed class NothingDrawnYet : IRenderBackend
    {
        public void DrawFrame() { }
    }

    /// <summary>Closes the window and returns drawing to the headless no-op.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Application.FirstFrameDone();
        Renderer.Backend = null;
        Renderer.Scale = 1f;
        Renderer.FlushEveryVertices = 0;
        if (Audio) AudioDevice.Shutdown();
        input.Dispose();
        Raylib.CloseWindow();
    }
}
