namespace Tamblor.Tests.Engine.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(4, 4, 3, 16 + 4 + 1)]
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]
    [InlineData(2048, 2048, 12, 5592405)]
    public void A_chain_goes_down_to_one_pixel(int width, int height, int levels, int pixels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height, out int all));
        Assert.Equal(pixels, all);
    }

    [Fact]
    public void Each_level_is_the_mean_of_two_by_two_pixels_of_the_one_above_per_channel()
    {
        // 4x2, two channels: the gray stays full, the alpha is a ramp.
        byte[] top = { 255, 0, 255, 40, 255, 100, 255, 200, 255, 0, 255, 40, 255, 60, 255, 0 };
        MipChain.Levels(4, 2, out int pixels);
        var chain = new byte[pixels * 2];
        top.CopyTo(chain, 0);

        MipChain.Fill(chain, 4, 2, 2);

        Assert.Equal(top, chain[..16]);
        Assert.Equal(new byte[] { 255, 20, 255, 90 }, chain[16..20]); // 2x1: (0+40+0+40)/4, (100+200+60+0)/4
        Assert.Equal(new byte[] { 255, 55 }, chain[20..22]); // 1x1: the mean of 20 and 90, rounded
    }

    [Fact]
    public void A_glyph_never_bleeds_into_a_neighbour_across_its_padding()
    {
        // Two glyphs side by side in a 16-pixel row, four pixels of padding between them: on the
        // levels where the padding is still a pixel wide, the first glyph's cells stay clear of the second.
        const int width = 16, height = 4;
        MipChain.Levels(width, height, out int pixels);
        var chain = new byte[pixels];
        for (int y = 0; y < height; y++)
        {
            for (int x = 8; x < 16; x++) chain[y * width + x] = 255;
        }

        MipChain.Fill(chain, width, height, 1);

        var secondLevel = chain.AsSpan(width * height, 8 * 2);
        for (int y = 0; y < 2; y++)
        {
            for (int x = 0; x < 4; x++) Assert.Equal(0, secondLevel[y * 8 + x]);
            for (int x = 4; x < 8; x++) Assert.Equal(255, secondLevel[y * 8 + x]);
        }
    }
}
