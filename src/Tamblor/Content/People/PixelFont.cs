/*
 * Text is drawn by asking, one point at a time, whether that point is lit. Board maps a point of
 * the face into one box for the word and another for the number, and asks Lit about each in turn.
 * RingBoard passes Board to the gear atlas to paint a round's cell.
 */
namespace Tamblor.Content.People;

/// <summary>A 5×7 pixel font for the few letters and the digits painted on props.</summary>
public static class PixelFont
{
    /// <summary>
    /// Seven rows from the top down, five characters each; Lit indexes them unchecked, so a new
    /// glyph must keep that size.
    /// </summary>
    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['0'] = new[] { ".###.", "#...#", "#..##", "#.#.#", "##..#", "#...#", ".###." },
        ['1'] = new[] { "..#..", ".##..", "..#..", "..#..", "..#..", "..#..", ".###." },
        ['2'] = new[] { ".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####" },
        ['3'] = new[] { "####.", "....#", "....#", ".###.", "....#", "....#", "####." },
        ['4'] = new[] { "...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#." },
        ['5'] = new[] { "#####", "#....", "####.", "....#", "....#", "#...#", ".###." },
        ['6'] = new[] { ".###.", "#....", "#....", "####.", "#...#", "#...#", ".###." },
        ['7'] = new[] { "#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..." },
        ['8'] = new[] { ".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###." },
        ['9'] = new[] { ".###.", "#...#", "#...#", ".####", "....#", "....#", ".###." },
        ['R'] = new[] { "####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#" },
        ['O'] = new[] { ".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###." },
        ['U'] = new[] { "#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###." },
        ['N'] = new[] { "#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#" },
        ['D'] = new[] { "####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####." },
    };

    /// <summary>Whether point (x, y) of a text box (0..1 each, y down) falls on a lit pixel of <paramref name="text"/>.</summary>
    public static bool Lit(string text, float x, float y)
    {
        if (x < 0 || x >= 1 || y < 0 || y >= 1) return false;
        // Each glyph takes five columns and a gap, with no gap after the last: "ROUND" has 29, so
        // x = 0.5 gives 14.5, which is glyph 2 ('U'), px 2.
        float column = x * (text.Length * 6 - 1);
        int glyph = (int)(column / 6), px = (int)column % 6, py = (int)(y * 7);
        // The gap column and characters without a glyph stay blank.
        if (px >= 5 || !glyphs.TryGetValue(text[glyph], out var rows)) return false;
        return rows[py][px] == '#';
    }

    /// <summary>The round board: "ROUND" small over the number, dark on white.</summary>
    public static Color Board(int round, float u, float v)
    {
        var ink = Color.FromHex("#B01622");
        // Lit counts y downward, v runs upward.
        float y = 1 - v;
        if (Lit("ROUND", (u - 0.2f) / 0.6f, (y - 0.2f) / 0.14f)) return Color.FromHex("#1A1A1A");
        string number = round.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The box widens per digit and stays centred: 12 spans u 0.28 to 0.72.
        float width = 0.22f * number.Length;
        if (Lit(number, (u - 0.5f + width / 2) / width, (y - 0.42f) / 0.38f)) return ink;
        return Color.White;
    }
}
