namespace Tamblor.Engine.Rendering;

/// <summary>
/// Captures the drawn frame, to a PNG file or into a <see cref="Texture2D"/>. A request is served when
/// the current frame has been drawn (UI included), so game code can ask at any point of its step.
/// With no window (headless) a capture does nothing, says so once in the log, and still reports done.
/// </summary>
public static class ScreenCapture
{
    private static EngineState.RenderState S => EngineState.Current.Render;

    /// <summary>Writes the frame as a PNG (folders are created); <paramref name="done"/> runs after.</summary>
    public static void Capture(string path, Action? done = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("screen capture without a file name");
            return;
        }
        Request(path, null, done);
    }

    /// <summary>A texture of the screen's size that receives the frame once it is drawn.</summary>
    public static Texture2D CaptureTexture(Action? done = null)
    {
        var t = new Texture2D(Screen.Width, Screen.Height) { Name = "screen capture" };
        Request(null, t, done);
        return t;
    }

    public static bool HasPending => S.PendingCaptures.Count > 0;

    private static void Request(string? path, Texture2D? texture, Action? done)
    {
        if (!Renderer.IsAvailable)
        {
            if (!S.WarnedHeadlessCapture) Log.Info("screen capture needs a window: nothing captured on the headless host");
            S.WarnedHeadlessCapture = true;
            done?.Invoke();
            return;
        }
        S.PendingCaptures.Add((path, texture, done));
    }
}
