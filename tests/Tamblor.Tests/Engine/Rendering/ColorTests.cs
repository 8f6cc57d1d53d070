/*
 * Checks how hex colours are read: good text gives exact channels, while bad text throws from
 * FromHex and returns false from TryParseHex.
 */
namespace Tamblor.Tests.Engine.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("00FF00", 0f, 1f, 0f, 1f)]
    [InlineData("#0000FF80", 0f, 0f, 1f, 128 / 255f)]
    public void FromHex_reads_six_and_eight_digits_with_or_without_the_hash(string hex, float r, float g, float b, float a)
    {
        // Six digits leave alpha at 1; a last pair of 80 is 128 of 255.
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));
    }

    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("red")]
    public void FromHex_of_a_bad_value_is_an_error_not_white(string hex)
    {
        var e = Assert.Throws<FormatException>(() => Color.FromHex(hex));
        // The message must quote the rejected text, even when it is empty.
        Assert.Contains("\"" + hex + "\"", e.Message);
    }

    [Fact]
    public void TryParseHex_of_a_bad_value_says_so()
    {
        Assert.False(Color.TryParseHex("#12345", out _));
        Assert.False(Color.TryParseHex(null!, out _));
    }
}
