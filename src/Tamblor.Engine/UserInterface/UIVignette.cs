using System.Numerics;
using Tamblor.Engine.Backend;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Dark, soft edges over the whole of its rectangle, like an old lens. Drawn as a grid of cells
/// whose corners carry the darkness, so no texture is looked up, and the clear middle, where every
/// corner is transparent, is not drawn at all: on a software rasterizer a full-screen overlay costs
/// as much as the picture under it.
/// </summary>
public sealed class UIVignette : Graphic
{
    /// <summary>Cells across and down; a cell is small enough for the darkness to look smooth.</summary>
    public const int Columns = 24, Rows = 14;

    /// <summary>Distance from the centre (1 at the middle of an edge) where the darkening begins.</summary>
    public float Start { get; set; } = 0.72f;

    /// <summary>How far past <see cref="Start"/> it takes to reach full darkness.</summary>
    public float Spread { get; set; } = 0.6f;

    /// <summary>Darkness at its fullest, as an alpha.</summary>
    public float Darkness { get; set; } = 0.75f;

    /// <summary>Below 1 stretches the clear middle sideways, for a wide picture.</summary>
    public float Squeeze { get; set; } = 0.8f;

    /// <summary>Black edges unless another colour is asked for.</summary>
    public UIVignette() => Color = Color.Black;

    /// <summary>The darkness at a point of the rectangle, both coordinates from -1 to 1.</summary>
    public float AlphaAt(float x, float y)
    {
        float d = MathF.Sqrt(x * x * Squeeze + y * y);
        float a = Math.Clamp((d - Start) / Spread, 0f, 1f);
        return a * a * Darkness;
    }

    /// <summary>Whether cell (column, row) has some darkness at a corner, and so is drawn.</summary>
    public bool Drawn(int column, int row)
    {
        for (int k = 0; k < 4; k++)
        {
            var (x, y) = Corner(column + k % 2, row + k / 2);
            if (AlphaAt(x, y) > 0f) return true;
        }
        return false;
    }

    private static (float x, float y) Corner(int column, int row) => (column * 2f / Columns - 1f, row * 2f / Rows - 1f);

    /// <summary>The colour drawn at a corner of the grid, under canvas groups of <paramref name="groupAlpha"/>.</summary>
    public Color CornerColor(int column, int row, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        var (x, y) = Corner(column, row);
        return color with { A = color.A * AlphaAt(x, y) };
    }

    internal override void Draw(in UIDrawArgs a)
    {
        if (DrawColor(a.Alpha).A <= 0f) return;
        var r = a.ScreenRect;
        float groupAlpha = a.Alpha;
        UIDraw.ShadedCells(Columns, Rows, Drawn, (c, row) =>
        {
            var (x, y) = Corner(c, row);
            var at = new Vector2(r.X + (x + 1f) / 2f * r.Width, r.Y + (y + 1f) / 2f * r.Height);
            return (at, CornerColor(c, row, groupAlpha));
        });
    }
}
