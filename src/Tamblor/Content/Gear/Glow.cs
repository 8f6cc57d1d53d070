using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;

namespace Tamblor.Content.Gear;

/// <summary>
/// The soft light sprite that shines round siren gear: three crossed quads with a radial fade,
/// unlit and blended, so it reads from any side. Each glow gets its own material to be tinted.
/// </summary>
public static class Glow
{
    private static Mesh mesh;
    private static Texture2D texture;

    public static Mesh Mesh => mesh ??= Build();

    public static Texture2D Texture => texture ??= Radial();

    /// <summary>A new glow object under <paramref name="parent"/>, tinted <paramref name="tint"/>.</summary>
    public static SceneObject Create(SceneObject parent, Color tint, Vector3 position, Vector3 scale)
    {
        var glow = SceneObject.Create("Glow", parent);
        glow.LocalPosition = position;
        glow.LocalScale = scale;
        MeshRenderer.Attach(glow, Mesh, new Material(tint, "glow") { Texture = Texture, Unlit = true, Transparent = true, Emission = tint });
        return glow;
    }

    private static Mesh Build()
    {
        var b = new ShapeBuilder("static glow");
        var face = Paint.Solid(Color.White);
        foreach (var euler in new[] { Vector3.Zero, new Vector3(0, 90, 0), new Vector3(90, 0, 0) })
            b.Box(new Vector3(0.5f, 0.5f, 0.0001f), ShapeBuilder.At(Vector3.Zero, euler), face);
        var built = b.Build();
        // The glow's own texture, not the atlas: plain 0..1 coordinates per face.
        for (int i = 0; i < built.UVs.Length; i++)
            built.UVs[i] = FaceUV(built.Positions[i], i / 24);
        return built;
    }

    private static Vector2 FaceUV(Vector3 p, int quad) => quad switch
    {
        0 => new Vector2(p.X * 2 + 0.5f, p.Y * 2 + 0.5f),
        1 => new Vector2(p.Z * 2 + 0.5f, p.Y * 2 + 0.5f),
        _ => new Vector2(p.X * 2 + 0.5f, p.Z * 2 + 0.5f),
    };

    private static Texture2D Radial()
    {
        const int size = 32;
        var t = new Texture2D(size, size) { Name = "glow" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float a = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a));
            }
        t.Apply();
        return t;
    }
}
