/*
 * Decodes a PNG into three bytes per pixel so that tests can look at what the game drew. Load
 * walks the file's chunks, takes size and format from IHDR, joins and inflates the IDAT data and
 * hands it to Unfilter, which undoes the per-row filters and drops any alpha. Pixel and
 * BrightnessVariance then read the finished Rgb array.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tamblor.Tests.Platform;

/// <summary>Reads an 8-bit RGB or RGBA PNG (what the game's screenshots are) into pixels, for checking them.</summary>
public sealed class PngImage
{
    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue per pixel, row by row.</summary>
    public byte[] Rgb { get; }

    private PngImage(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        Rgb = rgb;
    }

    public static PngImage Load(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || data[1] != 'P' || data[2] != 'N' || data[3] != 'G') throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        // The image data may be split over several IDAT chunks that form one zlib stream, so they
        // are joined before inflating.
        using var idat = new MemoryStream();
        for (int pos = 8; pos + 8 <= data.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8) throw new InvalidDataException("only 8-bit PNGs");
                // Colour type 2 is RGB and 6 is RGBA.
                channels = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("only RGB or RGBA PNGs") };
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // The 12 are length, type and checksum, four bytes each: a 13-byte IHDR at 8 puts the
            // next chunk at 33.
            pos += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>Variance of the pixels' brightness (0..255 scale): about 0 for a blank picture.</summary>
    public double BrightnessVariance()
    {
        double sum = 0, sumSq = 0;
        int n = Width * Height;
        for (int i = 0; i < n; i++)
        {
            double y = 0.299 * Rgb[i * 3] + 0.587 * Rgb[i * 3 + 1] + 0.114 * Rgb[i * 3 + 2];
            sum += y;
            sumSq += y * y;
        }
        double mean = sum / n;
        // Mean of the squares less the square of the mean: one black and one white pixel give
        // 32512.5 - 16256.25 = 16256.25.
        return sumSq / n - mean * mean;
    }

    /// <summary>
    /// Keep x below Width: at Width 10, (10, 0) lands on the same bytes as (0, 1).
    /// </summary>
    public (byte r, byte g, byte b) Pixel(int x, int y)
    {
        int i = (y * Width + x) * 3;
        return (Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        var current = new byte[stride];
        // Starts as zeros, which is what the format prescribes for the row above the first; the
        // two buffers swap after each row.
        var previous = new byte[stride];
        var rgb = new byte[width * height * 3];
        for (int y = 0; y < height; y++)
        {
            // Each row is preceded by one byte naming its filter, hence stride + 1.
            int row = y * (stride + 1);
            byte filter = raw[row];
            for (int x = 0; x < stride; x++)
            {
                int a = x >= channels ? current[x - channels] : 0;
                int b = previous[x];
                int c = x >= channels ? previous[x - channels] : 0;
                int value = raw[row + 1 + x];
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 becomes 44.
                current[x] = (byte)(filter switch
                {
                    1 => value + a,
                    2 => value + b,
                    3 => value + (a + b) / 2,
                    4 => value + Paeth(a, b, c),
                    _ => value,
                });
            }
            for (int x = 0; x < width; x++)
            {
                Array.Copy(current, x * channels, rgb, (y * width + x) * 3, 3);
            }
            (previous, current) = (current, previous);
        }
        return rgb;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b: 10, 20 and 15 give p
    /// = 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
