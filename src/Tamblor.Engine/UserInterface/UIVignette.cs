using System.Numerics;
using Tamblor.Engine.Backend;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Dark, soft edges over the whole of its rectangle, like an old lens. Drawn as a grid of cells
/// whose corners carry the darkness, so no texture is looked up, and the clear middle, where every
/// corner is transparent, is not drawn at all: on a software rasterizer a full-screen overlay costs
/// as much as the picture under it. Over a 3D picture drawn smaller and stretched to the window, the
/// darkness is laid on as the picture is copied, and nothing is blended at all.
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

    private readonly VignetteGrid grid = new();

    /// <summary>Black edges unless another colour is asked for.</summary>
    public UIVignette() => Color = Color.Black;

    /// <summary>The darkness at a point of the rectangle, both coordinates from -1 to 1.</summary>
    public float AlphaAt(float x, float y)
    {
        float d = MathF.Sqrt(x * x * Squeeze + y * y);
        float a = Math.Clamp((d - Start) / Spread, 0f, 1f);
        return a * a * Darkness;
    }

    /// <summary>Whether cell (column, row) shows some darkness at full strength, and so is drawn: a corner a pixel can show.</summary>
    public bool Drawn(int column, int row)
    {
        for (int k = 0; k < 4; k++)
        {
            if (CornerColor(column + k % 2, row + k / 2, 1f).A8 > 0) return true;
        }
        return false;
    }

    /// <summary>Corner (column, row) of the grid, both coordinates from -1 to 1.</summary>
    internal static (float x, float y) CornerPosition(int column, int row) => (column * 2f / Columns - 1f, row * 2f / Rows - 1f);

    /// <summary>The colour drawn at a corner of the grid, under canvas groups of <paramref name="groupAlpha"/>.</summary>
    public Color CornerColor(int column, int row, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        var (x, y) = CornerPosition(column, row);
        return color with { A = color.A * AlphaAt(x, y) };
    }

    /// <summary>The grid as it is drawn this frame; null when it is wholly clear.</summary>
    internal VignetteGrid? Grid(in UIDrawArgs a)
    {
        var colour = DrawColor(a.Alpha);
        if (colour.A8 == 0) return null;
        grid.Update(this, a.ScreenRect, colour);
        return grid;
    }

    /// <summary>
    /// Whether it may darken a picture of <paramref name="width"/> by <paramref name="height"/> pixels as
    /// that is copied to the screen, instead of being blended over it after: it is black, and lies over
    /// exactly the whole screen.
    /// </summary>
    internal bool CanShade(in UIDrawArgs a, int width, int height)
    {
        var grid = Grid(a);
        if (grid == null || !grid.Black || RectTransform.Rotation != 0f || a.FlipX || a.FlipY) return false;
        var r = a.ScreenRect;
        const float slack = 0.01f;
        return MathF.Abs(r.X) < slack && MathF.Abs(r.Y) < slack && MathF.Abs(r.Width - width) < slack && MathF.Abs(r.Height - height) < slack;
    }

    internal override void Draw(in UIDrawArgs a)
    {
        var grid = Grid(a);
        if (grid != null) UIDraw.ShadedCells(grid);
    }
}
