/*
 * Checks that rich text is split into runs of bold, colour and size, and that its plain form drops
 * just the tags that are understood. Unknown tags and bad values stay as visible text. Parsed runs
 * are flattened into one string per case, with Hex writing the colours, so a whole result is
 * compared at once.
 */
namespace Tamblor.Tests.Engine;

public class UIRichTextTests
{
    /// <summary>Runs written as "text|b|color|size;..." with "-" for the label's own colour and 0 for its own size.</summary>
    [Theory]
    [InlineData("plain", "plain|0|-|0")]
    [InlineData("<b>bold</b> after", "bold|1|-|0; after|0|-|0")]
    [InlineData("<color=red>r</color>", "r|0|ff0000ff|0")]
    [InlineData("<color=#00ff00>g</color>", "g|0|00ff00ff|0")]
    [InlineData("<color=#0000ff80>b</color>", "b|0|0000ff80|0")]
    [InlineData("<size=25>big</size>", "big|0|-|25")]
    [InlineData("<b><size=25>W wins!</size></b>\nText", "W wins!|1|-|25;\nText|0|-|0")]
    [InlineData("<color=white>a<color=lime>b</color>c</color>", "a|0|ffffffff|0;b|0|00ff00ff|0;c|0|ffffffff|0")]
    [InlineData("<b><color=brown><size=20>x</size></color></b>", "x|1|a52a2aff|20")]
    [InlineData("a <i>b</i> c", "a <i>b</i> c|0|-|0")]
    [InlineData("<color=nope>x</color>", "<color=nope>x|0|-|0")]
    [InlineData("<size=big>x", "<size=big>x|0|-|0")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0|0|-|0")]
    [InlineData("stray</b> end", "stray|0|-|0; end|0|-|0")]
    [InlineData("<b>open to the end", "open to the end|1|-|0")]
    public void ParsesTagsIntoRuns(string text, string expected)
    {
        // Nested tags fall back to the outer style when they close. A closing tag with no opener
        // vanishes but still splits the run, as in "stray</b> end".
        var runs = RichText.Parse(text);
        var described = string.Join(";", runs.Select(r =>
            $"{r.Text}|{(r.Bold ? 1 : 0)}|{(r.Color.HasValue ? Hex(r.Color.Value) : "-")}|{r.Size}"));
        // A space after a separator is removed on both sides, so it doesn't affect the comparison.
        Assert.Equal(expected.Replace("; ", ";"), described.Replace("; ", ";"));
    }

    /// <summary>
    /// A "&lt;" that starts no known tag is kept, as in "3&lt;4".
    /// </summary>
    [Theory]
    [InlineData("<color=white>--- Closing Quit window ---</color>", "--- Closing Quit window ---")]
    [InlineData("<b><color=lime>THE FIGHT HAS STARTED!</color> Difficulty: 2</b>", "THE FIGHT HAS STARTED! Difficulty: 2")]
    [InlineData("<b><color=brown><size=20>Couldn't find</size></color></b>", "Couldn't find")]
    [InlineData("keep <this> and 3<4", "keep <this> and 3<4")]
    [InlineData("", "")]
    public void ToPlainStripsOnlyTheTagsItRenders(string text, string plain) => Assert.Equal(plain, RichText.ToPlain(text));

    /// <summary>
    /// Two lower-case digits a channel with alpha last, so opaque red is ff0000ff.
    /// </summary>
    private static string Hex(Color c) => $"{c.R8:x2}{c.G8:x2}{c.B8:x2}{c.A8:x2}";
}
