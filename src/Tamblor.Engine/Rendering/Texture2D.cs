namespace Tamblor.Engine.Rendering;

/// <summary>
/// An image in memory (RGBA, row 0 at the top), made in code or loaded from a PNG. The renderer
/// uploads it on first use and again after <see cref="Apply"/>. Also serves as a UI sprite.
/// The pixels are kept as the graphics card takes them, a byte a channel: a quarter of the memory
/// of colours in floats, and nothing to convert when it is uploaded.
/// </summary>
public sealed class Texture2D
{
    public string Name { get; set; } = "texture";
    public int Width { get; }
    public int Height { get; }
    public bool Smooth { get; set; } = true;
    public int Version { get; private set; }

    /// <summary>Four bytes a pixel, red, green, blue and alpha, row after row.</summary>
    internal byte[] Rgba { get; }

    internal object? GpuHandle;
    internal int GpuVersion = -1;

    public Texture2D(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Rgba = new byte[Width * Height * 4];
    }

    public Color GetPixel(int x, int y)
    {
        int i = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return Color.FromBytes(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        int i = (y * Width + x) * 4;
        Rgba[i] = c.R8;
        Rgba[i + 1] = c.G8;
        Rgba[i + 2] = c.B8;
        Rgba[i + 3] = c.A8;
    }

    public void Fill(Color c)
    {
        byte[] pixel = { c.R8, c.G8, c.B8, c.A8 };
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan()).Fill(BitConverter.ToUInt32(pixel));
    }

    /// <summary>Marks the pixels as changed so the next draw uploads them.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// A white image whose alpha is <paramref name="alpha"/> of the distance from its centre (0 there,
    /// 1 at the middle of an edge): dots, glows and rings to tint.
    /// </summary>
    public static Texture2D Radial(string name, int size, Func<float, float> alpha)
    {
        var t = new Texture2D(size, size) { Name = name };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                t.SetPixel(x, y, new Color(1f, 1f, 1f, alpha(MathF.Sqrt(dx * dx + dy * dy))));
            }
        }
        t.Apply();
        return t;
    }

    public static Texture2D Solid(Color c, int size = 2)
    {
        var t = new Texture2D(size, size);
        t.Fill(c);
        return t;
    }
}
