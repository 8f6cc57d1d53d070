using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>Serves the <see cref="ScreenCapture"/> requests from the window's drawn frame.</summary>
internal static class FrameCapture
{
    private static EngineState.RenderState S => EngineState.Current.Render;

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
