using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// One texture for every boxer: patterns (flags, flames, checks, stripes...) are painted into
/// square cells, and every boxer mesh points its texture coordinates into a cell. So all parts
/// share one material, and swapping a slot's mesh is all it takes to change gear.
/// Cell 0 is plain white for the parts coloured by vertex colours.
/// </summary>
public static class GearAtlas
{
    public const int WhiteCell = 0;
    private const int Size = 1024;
    private const int CellSize = 64;
    private const int PerRow = Size / CellSize;
    // Painted area inside a cell; the border repeats the edge so filtering never bleeds.
    private const int Margin = 2;

    private static Texture2D texture;
    private static Material material, matteMaterial, crowdMaterial;
    private static readonly Dictionary<string, int> cells = new();

    public static Texture2D Texture
    {
        get
        {
            Ensure();
            return texture;
        }
    }

    /// <summary>The material every boxer part is drawn with.</summary>
    public static Material Material
    {
        get
        {
            Ensure();
            return material;
        }
    }

    /// <summary>The atlas on surfaces without highlights (rooms, stands), lit at the vertices: far cheaper to draw.</summary>
    public static Material MatteMaterial
    {
        get
        {
            Ensure();
            return matteMaterial;
        }
    }

    /// <summary>The people in the stands: vertex colours lit at the vertices, which at their size on screen looks the same.</summary>
    public static Material CrowdMaterial
    {
        get
        {
            Ensure();
            return crowdMaterial;
        }
    }

    /// <summary>
    /// The cell painted by <paramref name="painter"/> (u, v in 0..1, v upwards), painted once per key.
    /// </summary>
    public static int Cell(string key, Func<float, float, Color> painter)
    {
        Ensure();
        if (cells.TryGetValue(key, out int known)) return known;
        int cell = cells.Count + 1;
        if (cell >= PerRow * PerRow)
        {
            Log.Warning("gear atlas is full: " + key);
            return WhiteCell;
        }
        cells[key] = cell;
        int x0 = cell % PerRow * CellSize, y0 = cell / PerRow * CellSize;
        int inner = CellSize - 2 * Margin;
        for (int y = 0; y < CellSize; y++)
            for (int x = 0; x < CellSize; x++)
            {
                float u = (Math.Clamp(x - Margin, 0, inner - 1) + 0.5f) / inner;
                float v = 1f - (Math.Clamp(y - Margin, 0, inner - 1) + 0.5f) / inner;
                texture.SetPixel(x0 + x, y0 + y, painter(u, v));
            }
        texture.Apply();
        return cell;
    }

    /// <summary>Texture coordinates of point (u, v) of a cell; u wraps, v is clamped.</summary>
    public static Vector2 Map(int cell, Vector2 uv)
    {
        float u = Math.Clamp(uv.X, 0f, 1f), v = Math.Clamp(uv.Y, 0f, 1f);
        float inner = CellSize - 2 * Margin;
        float px = cell % PerRow * CellSize + Margin + 0.5f + u * (inner - 1);
        float py = cell / PerRow * CellSize + Margin + 0.5f + (1f - v) * (inner - 1);
        return new Vector2(px / Size, py / Size);
    }

    private static void Ensure()
    {
        if (texture != null) return;
        texture = new Texture2D(Size, Size) { Name = "gear atlas" };
        texture.Fill(Color.White);
        material = new Material(Color.White, "boxer") { Texture = texture, Shininess = 0.3f };
        // Rooms, stands and the canvas are lit at their vertices: they cover most of the picture, and a
        // software rasterizer then has almost nothing to work out per pixel. Big surfaces that catch a
        // lamp's pool of light are built of smaller cells so the pool still shows.
        matteMaterial = new Material(Color.White, "matte") { Texture = texture, Shininess = 0f, Shading = Shading.PerVertex };
        // Spectators wear plain colours only: no pattern to look up per pixel.
        crowdMaterial = new Material(Color.White, "crowd") { Shininess = 0f, Shading = Shading.PerVertex };
    }
}
