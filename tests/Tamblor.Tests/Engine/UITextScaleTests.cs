/*
 * Checks how UI.TextScale changes the size at which labels measure and draw, and how far the
 * label's box limits it. Each test builds its label through LabelIn, which resets the game and
 * steps a headless host before it makes a canvas, and only then sets the scale. UI.TextScale is
 * static, so a figure meant as the baseline has to be read before the assignment.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

/// <summary>The reader's text scale of the interface: labels measure and draw larger, within their boxes.</summary>
[Collection("Game")]
public class UITextScaleTests
{
    private static Label LabelIn(Vector2 box, float size, bool autoSize = false, bool wrap = false, string text = "ROUND 12")
    {
        GameState.Fresh();
        new HeadlessHost().Step();
        var canvas = UI.Canvas("Canvas");
        var label = UI.Label(canvas.Object, "Label", text, size, Anchor.TopLeft, Vector2.Zero, box);
        label.AutoSize = autoSize;
        label.WordWrap = wrap;
        return label;
    }

    [Theory]
    [InlineData(1f, 20f)]
    [InlineData(1.25f, 25f)]
    [InlineData(1.5f, 30f)]
    public void A_label_with_room_measures_and_draws_at_its_size_times_the_scale(float scale, float drawn)
    {
        // The box leaves room for every row: at 1.5 the text is 30, whose line of about 34.5 is
        // far below 100.
        var label = LabelIn(new Vector2(600, 100), 20f);
        var atOne = label.TextSize;
        UI.TextScale = scale;

        Assert.Equal(drawn, label.DrawnFontSize, 3);
        Assert.Equal(drawn, label.ScaledFontSize, 3);
        // The last argument is a number of decimals: the width need only agree to the whole pixel,
        // the height to a tenth.
        Assert.Equal(atOne.X * scale, label.TextSize.X, 0);
        Assert.Equal(atOne.Y * scale, label.TextSize.Y, 1);
        Assert.True(label.FitsBox);
    }

    [Theory]
    // Box height 30 holds a line of 26 at 1.15 line spacing: the 150 % text stops there.
    [InlineData(false, 26f)]
    // An auto-sized label shrinks the same way.
    [InlineData(true, 26f)]
    public void Larger_text_grows_as_far_as_its_box_holds_it(bool autoSize, float drawn)
    {
        // A full 1.5 would need 30 x 1.15 = 34.5 of height. 26 x 1.15 = 29.9 still fits in 30,
        // while 27 would take 31.05.
        var label = LabelIn(new Vector2(600, 30), 20f, autoSize);
        UI.TextScale = 1.5f;

        Assert.Equal(drawn, label.DrawnFontSize, 3);
        Assert.True(label.FitsBox);
    }

    [Fact]
    public void A_text_too_long_for_its_box_keeps_its_own_size_and_is_made_no_larger()
    {
        var label = LabelIn(new Vector2(40, 30), 20f);
        Assert.False(label.FitsBox);
        UI.TextScale = 1.5f;
        Assert.Equal(20f, label.DrawnFontSize, 3);
    }

    [Fact]
    public void Wrapped_text_takes_more_lines_at_a_larger_scale_while_they_fit()
    {
        var label = LabelIn(new Vector2(300, 200), 20f, wrap: true, text: "Every punch costs stamina: a tired boxer hits softly.");
        int lines = label.LineCount;
        UI.TextScale = 1.5f;
        Assert.True(label.LineCount > lines);
        Assert.Equal(30f, label.DrawnFontSize, 3);
        Assert.True(label.FitsBox);
    }

    [Fact]
    public void Lettering_that_does_not_follow_the_scale_and_tagged_sizes_that_do()
    {
        var picture = LabelIn(new Vector2(600, 200), 40f);
        picture.FollowsTextScale = false;
        var canvas = picture.Object.Parent;
        var tagged = UI.Label(canvas, "Tagged", "<size=30>BIG</size> small", 20f, Anchor.TopLeft, Vector2.Zero, new Vector2(600, 200));
        // Read before the scale changes, as the height that the last assertion multiplies by 1.5.
        float tallAtOne = tagged.TextSize.Y;
        UI.TextScale = 1.5f;

        Assert.Equal(40f, picture.DrawnFontSize, 3);
        Assert.Equal(tallAtOne * 1.5f, tagged.TextSize.Y, 1);
    }

    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(9f, 2f)]
    [InlineData(float.NaN, 1f)]
    public void The_scale_is_kept_within_reason(float asked, float kept)
    {
        // The label itself is not used; the call puts the game into a fresh state first. The kept
        // range is 0.5 to 2, and NaN, which passes through a plain clamp, has to end as 1.
        LabelIn(new Vector2(10, 10), 10f);
        UI.TextScale = asked;
        Assert.Equal(kept, UI.TextScale, 3);
    }
}
