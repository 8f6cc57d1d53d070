using Tamblor.Engine.Backend;

namespace Tamblor.Tests.Engine;

/// <summary>
/// Plain rectangles inside a mask are cut to the scissor's box instead of turning the scissor on:
/// the cut rectangle must cover exactly the pixels the scissor would have let through.
/// </summary>
public class UIScissorTests
{
    [Theory]
    // rectangle x, y, w, h; mask x, y, w, h
    [InlineData(10f, 10f, 50f, 20f, 0f, 0f, 100f, 100f)]         // inside: untouched
    [InlineData(-5.5f, 3.25f, 40f, 10f, 0.4f, 0f, 20.2f, 8.7f)]  // out on the left and the bottom, a fractional mask
    [InlineData(90.6f, 2.5f, 30f, 4f, 10.5f, 1.5f, 85.2f, 3.1f)] // out on the right and the top
    [InlineData(33.3f, 12.7f, 0.9f, 0.9f, 33.8f, 13.1f, 5f, 5f)] // a sliver
    [InlineData(200f, 10f, 30f, 10f, 0f, 0f, 100f, 100f)]        // wholly outside: nothing
    [InlineData(311.75f, 40.4f, 198f, 24f, 320.9f, 40.4f, 180.3f, 24f)] // a bar sliding out of its frame
    public void A_cut_rectangle_covers_the_pixels_the_scissor_lets_through(float x, float y, float w, float h, float mx, float my, float mw, float mh)
    {
        var rect = new RectF(x, y, w, h);
        var box = UIScissor.BoxOf(new RectF(mx, my, mw, mh));
        var cut = UIScissor.Cut(rect, box);

        for (int py = -10; py < 130; py++)
        {
            for (int px = -10; px < 560; px++)
            {
                bool scissored = Covers(rect, px, py) && px >= box.X && px < box.X + box.Width && py >= box.Y && py < box.Y + box.Height;
                Assert.True(scissored == Covers(cut, px, py), $"pixel ({px}, {py})");
            }
        }
    }

    [Fact]
    public void The_box_is_the_scissor_raylib_is_given_corner_down_size_up()
    {
        Assert.Equal(new UIScissor.PixelBox(3, -2, 11, 5), UIScissor.BoxOf(new RectF(3.7f, -1.2f, 10.1f, 4.5f)));
    }

    // A pixel is drawn when its centre is inside (left and top edges in, right and bottom out).
    private static bool Covers(RectF r, int px, int py) =>
        r.Width > 0f && r.Height > 0f && px + 0.5f >= r.X && px + 0.5f < r.XMax && py + 0.5f >= r.Y && py + 0.5f < r.YMax;
}
