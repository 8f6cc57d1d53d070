namespace Tamblor.Tests.Content;

public sealed class FlagPainterTests
{
    [Theory]
    [InlineData("Japan", 0.5f, 0.5f, "#BC002D")]     // the red disc in the centre
    [InlineData("Japan", 0.05f, 0.9f, "#FFFFFF")]
    [InlineData("France", 0.1f, 0.5f, "#002395")]    // blue at the hoist
    [InlineData("France", 0.9f, 0.5f, "#ED2939")]
    [InlineData("Germany", 0.5f, 0.95f, "#000000")]  // black on top
    [InlineData("Germany", 0.5f, 0.05f, "#FFCE00")]
    [InlineData("USA", 0.8f, 0.97f, "#B22234")]      // a red stripe at the top of the fly
    [InlineData("USA", 0.05f, 0.97f, "#3C3B6E")]     // the blue canton
    [InlineData("England", 0.5f, 0.5f, "#CE1124")]   // the red cross
    [InlineData("England", 0.1f, 0.1f, "#FFFFFF")]
    [InlineData("Sweden", 0.36f, 0.1f, "#FECC00")]   // the cross towards the hoist
    [InlineData("Brazil", 0.5f, 0.5f, "#002776")]
    [InlineData("Brazil", 0.5f, 0.78f, "#FFDF00")]
    public void FlagsShowTheirColoursWhereTheNationsFlagHasThem(string nation, float u, float v, string expected)
    {
        var flag = Nations.All[Array.IndexOf(Nations.Names, nation)].Flag;
        Assert.Equal(Color.FromHex(expected), FlagPainter.Paint(flag, u, v));
    }

    [Theory]
    [InlineData("China", "#FFFF00")]
    [InlineData("USA", "#FFFFFF")]
    [InlineData("Canada", "#D80621")]
    [InlineData("India", "#000080")]
    public void EmblemsAreDrawnOnTheFlag(string nation, string emblem)
    {
        var flag = Nations.All[Array.IndexOf(Nations.Names, nation)].Flag;
        int hits = 0;
        for (int y = 0; y < 60; y++)
            for (int x = 0; x < 60; x++)
                if (FlagPainter.Paint(flag, x / 60f, y / 60f) == Color.FromHex(emblem)) hits++;
        Assert.InRange(hits, 20, 3000);
    }
}
