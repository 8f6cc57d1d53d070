using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// A vignette laid out on the screen: the place and colour (as the bytes drawn) of every corner of its
/// grid, and which cells show any darkness. Kept from frame to frame and worked out again only when
/// the rectangle, the colour or the shape of the darkness changes.
/// </summary>
internal sealed class VignetteGrid
{
    public const int Columns = UIVignette.Columns, Rows = UIVignette.Rows;

    /// <summary>Corner (column, row) is at index row * (Columns + 1) + column.</summary>
    public readonly Vector2[] Points = new Vector2[(Columns + 1) * (Rows + 1)];
    public readonly (byte R, byte G, byte B, byte A)[] Colours = new (byte, byte, byte, byte)[(Columns + 1) * (Rows + 1)];

    /// <summary>Cell (column, row), at index row * Columns + column, has a corner a pixel can show: the others blend to nothing.</summary>
    public readonly bool[] Shown = new bool[Columns * Rows];

    /// <summary>Whether every corner is black: then the grid only darkens what is under it.</summary>
    public bool Black { get; private set; }

    /// <summary>The curve of its darkness: start, spread, darkness at its fullest (times the colour's alpha), squeeze.</summary>
    public Vector4 Shape { get; private set; }

    private (RectF rect, Color colour, float start, float spread, float darkness, float squeeze)? builtFor;

    public static int Corner(int column, int row) => row * (Columns + 1) + column;

    public void Update(UIVignette vignette, RectF rect, Color colour)
    {
        var key = (rect, colour, vignette.Start, vignette.Spread, vignette.Darkness, vignette.Squeeze);
        if (builtFor == key) return;
        builtFor = key;
        Black = colour.R8 == 0 && colour.G8 == 0 && colour.B8 == 0;
        Shape = new Vector4(vignette.Start, vignette.Spread, colour.A * vignette.Darkness, vignette.Squeeze);
        for (int row = 0; row <= Rows; row++)
        {
            for (int c = 0; c <= Columns; c++)
            {
                var (x, y) = UIVignette.CornerPosition(c, row);
                var shade = colour with { A = colour.A * vignette.AlphaAt(x, y) };
                int i = Corner(c, row);
                Points[i] = new Vector2(rect.X + (x + 1f) / 2f * rect.Width, rect.Y + (y + 1f) / 2f * rect.Height);
                Colours[i] = (shade.R8, shade.G8, shade.B8, shade.A8);
            }
        }
        for (int row = 0; row < Rows; row++)
        {
            for (int c = 0; c < Columns; c++)
            {
                Shown[row * Columns + c] = Colours[Corner(c, row)].A > 0 || Colours[Corner(c + 1, row)].A > 0
                    || Colours[Corner(c, row + 1)].A > 0 || Colours[Corner(c + 1, row + 1)].A > 0;
            }
        }
    }
}
