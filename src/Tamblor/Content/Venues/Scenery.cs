using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;

namespace Tamblor.Content.Venues;

/// <summary>
/// Collects the still parts of a venue into a few big meshes: lit surfaces in vertex colours, and
/// glowing ones (lamps, signs, screens, lit windows) that ignore the lights. A venue of hundreds of
/// props so costs a handful of draw calls.
/// </summary>
public sealed class Scenery
{
    private const int MaxVertices = 60000;

    private readonly string name;
    private readonly List<ShapeBuilder> lit = new();
    private readonly List<ShapeBuilder> glow = new();
    private static Material glowMaterial;

    public Scenery(string name) => this.name = name;

    public static Material GlowMaterial => glowMaterial ??= new Material(Color.White, "scenery glow") { Texture = GearAtlas.Texture, Unlit = true };

    /// <summary>The builder for lit surfaces with room for another prop.</summary>
    public ShapeBuilder Lit => Current(lit, "lit");

    public ShapeBuilder Glow => Current(glow, "glow");

    public Scenery Box(Vector3 center, Vector3 size, string hex)
    {
        Lit.Box(center, size, Paint.Hex(hex));
        return this;
    }

    public Scenery Box(Vector3 center, Vector3 size, Color colour)
    {
        Lit.Box(center, size, Paint.Solid(colour));
        return this;
    }

    public Scenery GlowBox(Vector3 center, Vector3 size, Color colour)
    {
        Glow.Box(center, size, Paint.Solid(colour));
        return this;
    }

    /// <summary>A post, rope or pipe between two points.</summary>
    public Scenery Bar(Vector3 from, Vector3 to, float radius, string hex, int segments = 8)
    {
        Lit.Limb(from, to, radius, radius, Paint.Hex(hex), 1f, segments);
        return this;
    }

    /// <summary>Puts the collected meshes under <paramref name="parent"/>.</summary>
    public SceneObject Attach(SceneObject parent)
    {
        var root = SceneObject.Create(name, parent);
        foreach (var b in lit) MeshRenderer.Attach(SceneObject.Create(name + " lit", root), b.Build(), GearAtlas.MatteMaterial);
        foreach (var b in glow) MeshRenderer.Attach(SceneObject.Create(name + " glow", root), b.Build(), GlowMaterial);
        return root;
    }

    private ShapeBuilder Current(List<ShapeBuilder> list, string kind)
    {
        if (list.Count == 0 || list[^1].VertexCount > MaxVertices) list.Add(new ShapeBuilder(name + " " + kind + " " + list.Count));
        return list[^1];
    }
}
