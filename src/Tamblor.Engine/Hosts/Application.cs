namespace Tamblor.Engine.Hosts;

/// <summary>
/// The program as a whole: the game asks to quit here (whichever host is running ends after the
/// current frame), hears when the window gains or loses the focus, and asks for full screen or a
/// window size, which the desktop host carries out before its next frame.
/// </summary>
public static class Application
{
    public static bool QuitRequested => EngineState.Current.App.QuitRequested;

    /// <summary>
    /// Done once the window shows its first frame (at once where there is no window). Work of the
    /// background that may come a moment later, such as making sounds, waits for it: its garbage would
    /// otherwise stop the threads that build the first picture while they collect it.
    /// </summary>
    public static Task FirstFrameShown => EngineState.Current.App.FirstFrame.Task;

    /// <summary>The host is opening a window: <see cref="FirstFrameShown"/> waits for its first frame.</summary>
    internal static void AwaitFirstFrame() => EngineState.Current.App.FirstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The host showed its first frame, or gave up opening the window.</summary>
    internal static void FirstFrameDone() => EngineState.Current.App.FirstFrame.TrySetResult();

    /// <summary>Whether the window has the keyboard (a headless run always has it).</summary>
    public static bool IsFocused => EngineState.Current.App.IsFocused;

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => EngineState.Current.App.FocusChanged += value;
        remove => EngineState.Current.App.FocusChanged -= value;
    }

    /// <summary>The host reports the focus; only a change is passed on.</summary>
    public static void SetFocused(bool focused)
    {
        var app = EngineState.Current.App;
        if (app.IsFocused == focused) return;
        app.IsFocused = focused;
        app.FocusChanged?.Invoke(focused);
    }

    /// <summary>Whether the window is full screen now (as the host last reported it).</summary>
    public static bool IsFullScreen
    {
        get => EngineState.Current.App.IsFullScreen;
        internal set => EngineState.Current.App.IsFullScreen = value;
    }

    /// <summary>Asks the window to go full screen or back; the desktop host does it before its next frame.</summary>
    public static void RequestFullScreen(bool on)
    {
        EngineState.Current.App.FullScreenRequest = on;
        IsFullScreen = on;
    }

    /// <summary>Asks the window for a size (in windowed mode); the desktop host does it before its next frame.</summary>
    public static void RequestWindowSize(int width, int height) => EngineState.Current.App.WindowSizeRequest = (width, height);

    internal static bool? TakeFullScreenRequest()
    {
        var app = EngineState.Current.App;
        var request = app.FullScreenRequest;
        app.FullScreenRequest = null;
        return request;
    }

    internal static (int width, int height)? TakeWindowSizeRequest()
    {
        var app = EngineState.Current.App;
        var request = app.WindowSizeRequest;
        app.WindowSizeRequest = null;
        return request;
    }

    public static void Quit()
    {
        if (QuitRequested) return;
        EngineState.Current.App.QuitRequested = true;
        Log.Info("quitting");
    }
}
