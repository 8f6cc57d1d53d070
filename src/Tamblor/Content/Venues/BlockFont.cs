using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// Raised letters for signs and the ring's apron: each lit cell of a 5×7 glyph becomes a small block,
/// so the text stands out of its surface and catches the light.
/// </summary>
public static class BlockFont
{
    private static readonly Dictionary<char, string> glyphs = new()
    {
        ['A'] = ".###.#...##...#######...##...##...#", ['B'] = "####.#...##...#####.#...##...#####.",
        ['C'] = ".###.#...##....#....#....#...#.###.", ['D'] = "####.#...##...##...##...##...#####.",
        ['E'] = "######....#....####.#....#....#####", ['F'] = "######....#....####.#....#....#....",
        ['G'] = ".###.#...##....#.####...##...#.###.", ['H'] = "#...##...##...#######...##...##...#",
        ['I'] = ".###...#....#....#....#....#...###.", ['J'] = "..###...#....#....#....##..#..##..",
        ['K'] = "#...##..#.#.#..##...#.#..#..#.#...#", ['L'] = "#....#....#....#....#....#....#####",
        ['M'] = "#...###.###.#.##...##...##...##...#", ['N'] = "#...###..##.#.##..###...##...##...#",
        ['O'] = ".###.#...##...##...##...##...#.###.", ['P'] = "####.#...##...#####.#....#....#....",
        ['Q'] = ".###.#...##...##...##.#.##..#..##.#", ['R'] = "####.#...##...#####.#.#..#..#.#...#",
        ['S'] = ".####.....#.....###.....#....#####.", ['T'] = "#####..#....#....#....#....#....#..",
        ['U'] = "#...##...##...##...##...##...#.###.", ['V'] = "#...##...##...##...##...#.#.#...#..",
        ['W'] = "#...##...##...##.#.##.#.##.#.#.#.#.", ['X'] = "#...##...#.#.#...#...#.#.#...##...#",
        ['Y'] = "#...##...#.#.#...#....#....#....#..", ['Z'] = "#####....#...#...#...#...#....#####",
        ['0'] = ".###.#...##..###.#.###..##...#.###.", ['1'] = "..#...##....#....#....#....#...###.",
        ['2'] = ".###.#...#....#...#...#...#...#####", ['3'] = "####.....#....#.###.....#....#####.",
        ['4'] = "...#...##..#.#.#..#.#####...#....#.", ['5'] = "######....####.....#....##...#.###.",
        ['6'] = ".###.#....#....####.#...##...#.###.", ['7'] = "#####....#...#...#...#....#....#...",
        ['8'] = ".###.#...##...#.###.#...##...#.###.", ['9'] = ".###.#...##...#.####....#....#.###.",
        ['\''] = "..#....#...#..............................", ['.'] = "..............................#....",
        ['!'] = "..#....#....#....#....#.........#..", ['-'] = "...............###.................",
        ['&'] = ".##..#..#.#.#...#...#.#.##..#..##.#",
    };

    /// <summary>The width of a text in cells (each glyph is 5 wide with a gap of 1).</summary>
    public static int Columns(string text) => Math.Max(0, text.Length * 6 - 1);

    /// <summary>
    /// Adds <paramref name="text"/> centred on <paramref name="place"/>'s origin in its XY plane, cells of
    /// <paramref name="cell"/> metres, raised <paramref name="depth"/> toward local -Z: it reads from that side
    /// on the fight's cameras, which show the world mirrored (the reader's right is local +X). Lit cells
    /// side by side in a row make one block, of which only the <paramref name="faces"/> worth sending are sent.
    /// </summary>
    public static void Add(ShapeBuilder b, string text, Matrix4x4 place, float cell, float depth, Paint paint, RaisedFaces faces)
    {
        float width = Columns(text) * cell, height = 7 * cell;
        for (int i = 0; i < text.Length; i++)
        {
            if (!glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out var rows)) continue;
            for (int y = 0; y < 7; y++)
            {
                for (int x = 0; x < 5; x++)
                {
                    if (!Lit(rows, x, y) || (x > 0 && Lit(rows, x - 1, y))) continue;
                    int run = 1;
                    while (x + run < 5 && Lit(rows, x + run, y)) run++;
                    var center = new Vector3(-width / 2 + (i * 6 + x + run / 2f) * cell, height / 2 - (y + 0.5f) * cell, -depth / 2);
                    var size = new Vector3((run - 0.08f) * cell, cell * 0.92f, depth);
                    var at = Matrix4x4.CreateTranslation(center) * place;
                    b.Box(size, at, paint, faces.For(size, at));
                }
            }
        }
    }

    private static bool Lit(string rows, int x, int y)
    {
        int at = y * 5 + x;
        return at < rows.Length && rows[at] == '#';
    }
}
