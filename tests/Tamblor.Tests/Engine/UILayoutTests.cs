/*
 * Checks where anchored rectangles end up for several window sizes, and how labels wrap, shrink
 * and measure rich text. Each test calls Screen to start a new state and host at a given size and
 * get an empty canvas, then adds elements and reads their rectangles or text measures directly,
 * without stepping the host again. Rect is in canvas units and ScreenRect in window pixels, with
 * the canvas scale factor between them.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class UILayoutTests
{
    private static Canvas Screen(int width, int height)
    {
        GameState.Fresh();
        var host = new HeadlessHost(width, height);
        host.Step();
        return UI.Canvas("Canvas");
    }

    /// <summary>
    /// At 2560x1080 the scale is 1080 / 720 = 1.5, so the canvas is 2560 / 1.5 = 1706.667 units
    /// wide, and a 100-wide box 10 from the right edge starts at 1706.667 - 10 - 100 = 1596.667. On
    /// stretched axes the size is added to the parent's: 1280 - 20 = 1260.
    /// </summary>
    [Theory]
    // 16:9 at the reference size: units are pixels.
    [InlineData(1280, 720, Anchor.TopLeft, 10, 20, 100, 50, 10, 20, 100, 50)]
    [InlineData(1280, 720, Anchor.BottomRight, -10, -10, 100, 50, 1170, 660, 100, 50)]
    [InlineData(1280, 720, Anchor.Center, 0, 0, 200, 100, 540, 310, 200, 100)]
    [InlineData(1280, 720, Anchor.Stretch, 0, 0, -20, -20, 10, 10, 1260, 700)]
    [InlineData(1280, 720, Anchor.StretchBottom, 0, 0, 0, 80, 0, 640, 1280, 80)]
    // A wide window: same height in units, the canvas grows to 1706.7 units and edge anchors follow.
    [InlineData(2560, 1080, Anchor.TopLeft, 10, 20, 100, 50, 10, 20, 100, 50)]
    [InlineData(2560, 1080, Anchor.BottomRight, -10, -10, 100, 50, 1596.667f, 660, 100, 50)]
    [InlineData(2560, 1080, Anchor.Center, 0, 0, 200, 100, 753.333f, 310, 200, 100)]
    [InlineData(2560, 1080, Anchor.StretchTop, 0, 0, 0, 60, 0, 0, 1706.667f, 60)]
    // A 4:3 window keeps the width and grows taller instead.
    [InlineData(1280, 960, Anchor.Bottom, 0, 0, 100, 40, 590, 920, 100, 40)]
    public void AnchoredRectsFollowTheCanvas(int w, int h, Anchor anchor, float px, float py, float sx, float sy,
        float x, float y, float width, float height)
    {
        var canvas = Screen(w, h);
        var rt = UI.Rect(canvas.Object, "Box", anchor, new Vector2(px, py), new Vector2(sx, sy));

        AssertRect(new RectF(x, y, width, height), rt.Rect);
        float k = canvas.ScaleFactor;
        AssertRect(new RectF(x * k, y * k, width * k, height * k), rt.ScreenRect);
    }

    [Fact]
    public void ScaleAppliesAboutThePivotAndToChildren()
    {
        var canvas = Screen(1280, 720);
        var parent = UI.Rect(canvas.Object, "Parent", Anchor.Center, Vector2.Zero, new Vector2(200, 200));
        parent.Scale = new Vector2(2f, 2f);
        var child = UI.Rect(parent.Object, "Child", Anchor.TopLeft, Vector2.Zero, new Vector2(10, 10));

        // Doubled about its centre at (640, 360), the parent spans 400 and starts at (440, 160).
        // The child keeps to that corner and doubles as well.
        AssertRect(new RectF(440, 160, 400, 400), parent.Rect);
        AssertRect(new RectF(440, 160, 20, 20), child.Rect);
        // Size stays unscaled; only the resulting rectangles include the scale.
        Assert.Equal(new Vector2(200, 200), parent.Size);
    }

    [Fact]
    public void ObjectsWithoutARectAreSkippedInLayout()
    {
        var canvas = Screen(1280, 720);
        var panel = UI.Rect(canvas.Object, "Panel", Anchor.TopLeft, new Vector2(100, 100), new Vector2(300, 200));
        var group = SceneObject.Create("Group", panel.Object);
        var inner = UI.Rect(group, "Inner", Anchor.BottomRight, Vector2.Zero, new Vector2(50, 50));

        // Group has no rectangle, so Inner is anchored to Panel instead: 100 + 300 - 50 = 350
        // across and 100 + 200 - 50 = 250 down.
        AssertRect(new RectF(350, 250, 50, 50), inner.Rect);
    }

    [Fact]
    public void LabelsWrapAtTheirWidthAndShrinkToFitWhenAsked()
    {
        var canvas = Screen(1280, 720);
        var label = UI.Label(canvas.Object, "Story", "Nobody knew what to expect from a clash between two fighters", 24f,
            Anchor.Center, Vector2.Zero, new Vector2(200, 300));
        Assert.True(label.LineCount > 1);
        Assert.True(label.TextSize.X <= 200f);
        Assert.Equal(24f, label.DrawnFontSize);

        label.WordWrap = false;
        label.AutoSize = true;
        label.MinFontSize = 6f;
        // The new settings show without a host step. With wrapping off, the text can only fit 200
        // units by drawing below its set size of 24, with 6 as the floor.
        Assert.Equal(1, label.LineCount);
        Assert.True(label.DrawnFontSize < 24f);
        Assert.True(label.TextSize.X <= 200f);
    }

    [Fact]
    public void RichTextSizesMakeTheirLineTaller()
    {
        var canvas = Screen(1280, 720);
        var plain = UI.Label(canvas.Object, "A", "W wins!", 20f, Anchor.Center, Vector2.Zero, new Vector2(600, 200));
        var big = UI.Label(canvas.Object, "B", "<b><size=40>W wins!</size></b>", 20f, Anchor.Center, Vector2.Zero, new Vector2(600, 200));
        // The tag's size of 40 replaces the label's 20, so the line is twice as tall.
        Assert.Equal(2f, big.TextSize.Y / plain.TextSize.Y, 2);
        Assert.Equal("W wins!", big.PlainText);
    }

    private static void AssertRect(RectF expected, RectF actual)
    {
        // Compared to two decimals, because widths such as 1706.667 are rounded in the test data.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
