/*
 * Reads the screen back once per frame with requests and serves them all from that image. Each
 * request may write a file, fill a texture, or both, then has its callback run. The list is
 * emptied and the image freed even if one throws.
 */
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
        // Draws still queued in raylib's batch would be missing from the read-back.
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
            // Only logged, so the request's texture and callback still get their turn.
            Log.Error($"could not write the screen capture to {path}: {e.Message}");
        }
    }

    private static unsafe void Fill(Texture2D texture, Image image)
    {
        var bytes = (byte*)image.Data;
        var pixels = texture.Rgba;
        int w = Math.Min(texture.Width, image.Width), h = Math.Min(texture.Height, image.Height);
        for (int y = 0; y < h; y++)
        {
            // Rows are copied singly because widths may differ: from 1280 to 640 pixels, row 1
            // starts at byte 5120 in the image, 2560 in the texture, and 2560 bytes are copied.
            new ReadOnlySpan<byte>(bytes + y * image.Width * 4, w * 4).CopyTo(pixels.AsSpan(y * texture.Width * 4));
            for (int x = 0; x < w; x++) pixels[(y * texture.Width + x) * 4 + 3] = 255;
        }
        texture.Apply();
    }
}
