/*
 * Caches each sprite's GPU texture on the sprite itself, in GpuHandle, with the Version it was
 * made from in GpuVersion, so Get re-uploads only when the two versions differ.
 */
using Raylib_cs;

namespace Tamblor.Engine;

/// <summary>Uploads UI sprites to the window on first use and again after their pixels change.</summary>
internal static class UITextures
{
    public static unsafe Raylib_cs.Texture2D Get(Texture2D tex)
    {
        if (tex.GpuHandle is Raylib_cs.Texture2D gpu && tex.GpuVersion == tex.Version) return gpu;
        // Four bytes a pixel in R, G, B, A order: pixel 2 fills bytes 8 to 11.
        var bytes = new byte[tex.Width * tex.Height * 4];
        for (int i = 0; i < tex.Pixels.Length; i++)
        {
            var c = tex.Pixels[i];
            bytes[i * 4] = c.R8;
            bytes[i * 4 + 1] = c.G8;
            bytes[i * 4 + 2] = c.B8;
            bytes[i * 4 + 3] = c.A8;
        }
        // Overwriting in place needs the same size; otherwise the old texture is unloaded before
        // its handle is replaced.
        if (tex.GpuHandle is Raylib_cs.Texture2D old && old.Width == tex.Width && old.Height == tex.Height)
        {
            Raylib.UpdateTexture(old, bytes);
            gpu = old;
        }
        else
        {
            if (tex.GpuHandle is Raylib_cs.Texture2D stale) Raylib.UnloadTexture(stale);
            // The image holds a raw pointer, so the array stays pinned until the upload returns.
            fixed (byte* p = bytes)
            {
                var image = new Image { Data = p, Width = tex.Width, Height = tex.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                gpu = Raylib.LoadTextureFromImage(image);
            }
        }
        Raylib.SetTextureFilter(gpu, tex.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        tex.GpuHandle = gpu;
        tex.GpuVersion = tex.Version;
        return gpu;
    }
}
