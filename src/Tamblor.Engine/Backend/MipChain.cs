using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// The mipmaps of an 8-bit-per-channel image, each level the mean of 2x2 pixels of the one above,
/// as a graphics driver makes them. A wider filter would reach across the few pixels of padding
/// between a font atlas's glyphs and leave a neighbour's edge beside a letter in small text.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>How many levels an image of this size has, down to one pixel, and their pixels in all.</summary>
    public static int Levels(int width, int height, out int pixels)
    {
        int levels = 1;
        pixels = width * height;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            pixels += width * height;
            levels++;
        }
        return levels;
    }

    /// <summary>Writes every level below the first, which <paramref name="chain"/> starts with, each after the one above.</summary>
    public static void Fill(Span<byte> chain, int width, int height, int channels)
    {
        int above = 0;
        while (width > 1 || height > 1)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            int below = above + width * height * channels;
            Halve(chain.Slice(above, width * height * channels), width, height, chain.Slice(below, w * h * channels), w, h, channels);
            above = below;
            width = w;
            height = h;
        }
    }

    /// <summary>Replaces the image's pixels by the whole chain (the image keeps its format).</summary>
    public static void Build(ref Image image, int channels)
    {
        if (image.Data == null || image.Mipmaps > 1 || image.Width <= 0 || image.Height <= 0) return;
        int levels = Levels(image.Width, image.Height, out int pixels);
        byte* chain = (byte*)Raylib.MemAlloc((uint)(pixels * channels));
        var span = new Span<byte>(chain, pixels * channels);
        new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * channels).CopyTo(span);
        Fill(span, image.Width, image.Height, channels);
        Raylib.MemFree(image.Data);
        image.Data = chain;
        image.Mipmaps = levels;
    }

    private static void Halve(ReadOnlySpan<byte> src, int width, int height, Span<byte> dst, int w, int h, int channels)
    {
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, height - 1) * width, y1 = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1), x1 = Math.Min(2 * x + 1, width - 1);
                for (int c = 0; c < channels; c++)
                {
                    int sum = src[(y0 + x0) * channels + c] + src[(y0 + x1) * channels + c] + src[(y1 + x0) * channels + c] + src[(y1 + x1) * channels + c];
                    dst[(y * w + x) * channels + c] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
