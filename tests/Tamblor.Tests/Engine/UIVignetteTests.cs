/*
 * Checks the vignette from its darkness formula up to the grid of cells it is drawn from. The
 * first two classes ask a bare UIVignette for alphas and corner colours and need no game. The grid
 * tests build a real canvas through OnScreen, which returns the component with the draw arguments
 * that Grid and CanShade take. CornerColor is the yardstick there: the cells and colours of the
 * grid are compared with what it gives for the same corner.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

public class UIVignetteTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// vignette.
    /// </summary>
    private readonly UIVignette vignette = new();

    /// <summary>
    /// The coordinates run from -1 to 1 with the middle at 0. The darkness follows the distance
    /// from the middle: (0.5, 0.5), about 0.71 away, is still clear, the middle of an edge at 1 has
    /// 0.163, and a corner at about 1.41 has the full 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(0f, 0.7f, 0f)]
    [InlineData(1f, 1f, 0.75f)]
    [InlineData(-1f, -1f, 0.75f)]
    [InlineData(0f, 1f, 0.163f)]
    public void The_middle_is_clear_and_the_corners_darkest(float x, float y, float alpha)
    {
        // A float as third argument is a tolerance, not a number of decimals: 0.153 to 0.173 would
        // pass for the edge.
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
                // Walks from the middle (k = 0) to the edge (k = 20) in steps of a twentieth.
                // Equal neighbours are allowed, since the clear middle is flat.
                float a = vignette.AlphaAt(dx * k / 20f, dy * k / 20f);
                Assert.True(a >= last, $"darker toward ({dx}, {dy}) at step {k}");
                last = a;
            }
            // Without this a vignette that is clear everywhere would pass the loop.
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
        // Integer bounds: at least a third and at most three quarters of the cells.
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
        // Compared without a tolerance: the middle has to be exactly clear, or its cells would
        // count as dark.
        Assert.Equal(0f, vignette.CornerColor(UIVignette.Columns / 2, UIVignette.Rows / 2, groupAlpha).A);
    }
}

/// <summary>
/// The grid the vignette is drawn from: only the cells a pixel can show are sent, and over a stretched
/// 3D picture only a black vignette over exactly the whole screen is laid on as the picture is copied.
/// </summary>
[Collection("Game")]
public class UIVignetteGridTests
{
    /// <summary>
    /// Builds the vignette on a 1280 x 720 screen and works out its layout by hand, as a child of
    /// the canvas root. With the default arguments it stretches over the whole canvas. The group
    /// alpha travels only in the returned arguments, so one vignette can be asked about any fade.
    /// </summary>
    private static (UIVignette vignette, UIDrawArgs args) OnScreen(float groupAlpha = 1f, Anchor anchor = Anchor.Stretch, Vector2 size = default)
    {
        GameState.Fresh();
        new HeadlessHost(1280, 720).Step();
        var canvas = UI.Canvas("Canvas");
        var rect = UI.Rect(canvas.Object, "Vignette", anchor, Vector2.Zero, size);
        var vignette = rect.Object.AddComponent<UIVignette>();
        var layout = UILayout.Child(UILayout.Root(canvas.Size), rect);
        return (vignette, new UIDrawArgs(layout, canvas.ScaleFactor, groupAlpha));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0.02f)]
    public void A_cell_is_sent_when_a_corner_darkens_a_pixel_by_at_least_one_step(float groupAlpha)
    {
        var (vignette, args) = OnScreen(groupAlpha);
        var grid = vignette.Grid(args)!;
        for (int row = 0; row < UIVignette.Rows; row++)
        {
            for (int c = 0; c < UIVignette.Columns; c++)
            {
                bool dark = false;
                // Visits the four corners of the cell: k % 2 steps one column right and k / 2 one
                // row down, giving (0,0), (1,0), (0,1), (1,1). One corner with a non-zero 8-bit
                // alpha is enough to send the cell.
                for (int k = 0; k < 4; k++) dark |= vignette.CornerColor(c + k % 2, row + k / 2, groupAlpha).A8 > 0;
                Assert.Equal(dark, grid.Shown[row * UIVignette.Columns + c]);
            }
        }
        Assert.True(grid.Shown[0], "the corner cell is always dark");
    }

    [Fact]
    public void A_fainter_vignette_sends_fewer_cells_and_a_clear_one_none()
    {
        int Shown(float alpha)
        {
            var (vignette, args) = OnScreen(alpha);
            // A missing grid counts as no cells, so a vignette too faint to show may return null
            // or an empty selection. At 0.001 the darkest corner is 0.75 x 0.001 x 255, about 0.19
            // of one alpha step.
            return vignette.Grid(args)?.Shown.Count(s => s) ?? 0;
        }
        Assert.True(Shown(0.02f) < Shown(1f));
        Assert.Equal(0, Shown(0.001f));
    }

    [Fact]
    public void The_grid_follows_a_change_of_darkness_colour_or_size()
    {
        var (vignette, args) = OnScreen();
        // Copied out as a byte, so the value stays the old one whatever later calls do to the
        // grid.
        byte before = vignette.Grid(args)!.Colours[0].A;
        vignette.Darkness = 0.4f;
        Assert.Equal(vignette.CornerColor(0, 0, 1f).A8, vignette.Grid(args)!.Colours[0].A);
        Assert.NotEqual(before, vignette.Grid(args)!.Colours[0].A);
        vignette.Color = Color.Red;
        Assert.Equal(255, vignette.Grid(args)!.Colours[0].R);
        // Corners number one more than cells each way, so (Columns, Rows) is the last corner, at
        // the bottom right of the screen.
        Assert.Equal(new Vector2(1280, 720), vignette.Grid(args)!.Points[VignetteGrid.Corner(UIVignette.Columns, UIVignette.Rows)]);
    }

    public enum Case { BlackOverTheScreen, Coloured, Smaller, Turned, Clear, FadedBlack }

    [Theory]
    [InlineData(Case.BlackOverTheScreen, true)]
    [InlineData(Case.FadedBlack, true)]
    [InlineData(Case.Coloured, false)]
    [InlineData(Case.Smaller, false)]
    [InlineData(Case.Turned, false)]
    [InlineData(Case.Clear, false)]
    public void Only_a_black_vignette_over_the_whole_screen_is_laid_on_the_stretched_picture(Case which, bool shades)
    {
        // Coloured and Turned take the plain full-screen vignette here and are changed below,
        // since colour and rotation belong to the component and not to OnScreen's arguments.
        var (vignette, args) = which switch
        {
            Case.Smaller => OnScreen(1f, Anchor.Center, new Vector2(1000, 600)),
            Case.FadedBlack => OnScreen(0.5f),
            Case.Clear => OnScreen(0f),
            _ => OnScreen(),
        };
        if (which == Case.Coloured) vignette.Color = new Color(0.2f, 0f, 0f);
        if (which == Case.Turned) vignette.RectTransform.Rotation = 5f;
        Assert.Equal(shades, vignette.CanShade(args, 1280, 720));
    }
}
