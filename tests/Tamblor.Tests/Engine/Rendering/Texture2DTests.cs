/*
 * Checks how a texture stores colours as four bytes per pixel, row by row, and how it treats
 * coordinates beyond its edges.
 */
namespace Tamblor.Tests.Engine.Rendering;

public class Texture2DTests
{
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, 255, 128, 0, 255)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.25f, 51, 102, 153, 64)]
    [InlineData(1.5f, -0.5f, 1f, 0f, 255, 0, 255, 0)]
    public void A_pixel_is_kept_as_the_bytes_the_card_is_given(float r, float g, float b, float a, int r8, int g8, int b8, int a8)
    {
        var t = new Texture2D(3, 2);

        t.SetPixel(2, 1, new Color(r, g, b, a));

        // Pixel (2, 1) of a 3-wide texture starts at byte (1 * 3 + 2) * 4 = 20. A channel of 0.5
        // becomes 127.5, kept as 128.
        Assert.Equal(new byte[] { (byte)r8, (byte)g8, (byte)b8, (byte)a8 }, t.Rgba[20..24]);
        Assert.Equal(Color.FromBytes((byte)r8, (byte)g8, (byte)b8, (byte)a8), t.GetPixel(2, 1));
        Assert.All(t.Rgba[..20], v => Assert.Equal(0, v));
    }

    [Fact]
    public void Fill_paints_every_pixel_and_reads_outside_the_edge_clamp()
    {
        var t = new Texture2D(4, 3);
        var orange = Color.FromBytes(250, 120, 10, 200);

        t.Fill(orange);
        t.SetPixel(9, 9, Color.Black); // outside: ignored

        for (int i = 0; i < 12; i++) Assert.Equal(new byte[] { 250, 120, 10, 200 }, t.Rgba[(i * 4)..(i * 4 + 4)]);
        // Reads clamp where writes are dropped: (-3, 7) reads pixel (0, 2).
        Assert.Equal(orange, t.GetPixel(-3, 7));
    }
}
