using Raylib_cs;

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
    public static void Capture(string path, Action done = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("screen capture without a file name");
            return;
        }
        Request(path, null, done);
    }

    /// <summary>A texture of the screen's size that receives the frame once it is drawn.</summary>
    public static Texture2D CaptureTexture(Action done = null)
    {
        var t = new Texture2D(Screen.Width, Screen.Height) { Name = "screen capture" };
        Request(null, t, done);
        return t;
    }

    public static bool HasPending => S.PendingCaptures.Count > 0;

    private static void Request(string path, Texture2D texture, Action done)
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

    /// <summary>Serves the requests; the desktop host calls it after drawing, before presenting.</summary>
    internal static unsafe void ServePending()
    {
        if (S.PendingCaptures.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            foreach (var (path, texture, done) in S.PendingCaptures.ToArray())
            {
                if (path != null) Write(image, path);
                if (texture != null) Fill(texture, image);
                done?.Invoke();
            }
        }
        finally
        {
            S.PendingCaptures.Clear();
            Raylib.UnloadImage(image);
        }
    }

    private static void Write(Image image, string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path)) Log.Error($"could not write the screen capture to {path}");
        }
        catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
        {
            Log.Error($"could not write the screen capture to {path}: {e.Message}");
        }
    }

    private static unsafe void Fill(Texture2D texture, Image image)
    {
        var bytes = (byte*)image.Data;
        int w = Math.Min(texture.Width, image.Width), h = Math.Min(texture.Height, image.Height);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = (y * image.Width + x) * 4;
                texture.Pixels[y * texture.Width + x] = Color.FromBytes(bytes[i], bytes[i + 1], bytes[i + 2], 255);
            }
        }
        texture.Apply();
    }
}
