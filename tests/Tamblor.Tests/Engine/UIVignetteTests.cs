namespace Tamblor.Tests.Engine;

public class UIVignetteTests
{
    private readonly UIVignette vignette = new();

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(0f, 0.7f, 0f)]
    [InlineData(1f, 1f, 0.75f)]
    [InlineData(-1f, -1f, 0.75f)]
    [InlineData(0f, 1f, 0.163f)]
    public void The_middle_is_clear_and_the_corners_darkest(float x, float y, float alpha)
    {
        Assert.Equal(alpha, vignette.AlphaAt(x, y), 0.01f);
    }

    [Fact]
    public void The_darkness_grows_from_the_middle_to_every_edge()
    {
        foreach (var (dx, dy) in new[] { (1f, 0f), (0f, 1f), (-1f, 0.5f), (0.7f, -1f) })
        {
            float last = 0f;
            for (int k = 0; k <= 20; k++)
            {
                float a = vignette.AlphaAt(dx * k / 20f, dy * k / 20f);
                Assert.True(a >= last, $"darker toward ({dx}, {dy}) at step {k}");
                last = a;
            }
            Assert.True(last > 0f);
        }
    }

    [Fact]
    public void Only_cells_with_some_darkness_are_drawn()
    {
        int drawn = 0;
        for (int row = 0; row < UIVignette.Rows; row++)
            for (int c = 0; c < UIVignette.Columns; c++)
                if (vignette.Drawn(c, row)) drawn++;

        // The corners always, the middle never; a good part of the picture is left alone.
        Assert.True(vignette.Drawn(0, 0) && vignette.Drawn(UIVignette.Columns - 1, UIVignette.Rows - 1));
        Assert.False(vignette.Drawn(UIVignette.Columns / 2, UIVignette.Rows / 2));
        Assert.InRange(drawn, UIVignette.Columns * UIVignette.Rows / 3, UIVignette.Columns * UIVignette.Rows * 3 / 4);
    }
}

public class UIVignetteColourTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_edges_darken_the_picture_and_fade_with_their_canvas_group(float groupAlpha)
    {
        var vignette = new UIVignette();
        var corner = vignette.CornerColor(0, 0, groupAlpha);
        Assert.Equal((0f, 0f, 0f), (corner.R, corner.G, corner.B));
        Assert.Equal(vignette.Darkness * groupAlpha, corner.A, 0.001f);
        Assert.Equal(0f, vignette.CornerColor(UIVignette.Columns / 2, UIVignette.Rows / 2, groupAlpha).A);
    }
}
