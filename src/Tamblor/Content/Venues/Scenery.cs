using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// Collects the still parts of a venue into a few big meshes: lit surfaces in vertex colours, and
/// glowing ones (lamps, signs, screens, lit windows) that ignore the lights. A venue of hundreds of
/// props so costs a handful of draw calls. Each mesh is cut into blocks of <see cref="BlockSize"/>
/// metres on the floor plan, so what is behind the camera is culled without being sent.
/// </summary>
public sealed class Scenery
{
    private const int MaxVertices = 60000;
    public const float BlockSize = 8f;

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
        foreach (var b in lit)
            foreach (var block in InBlocks(b.Build())) MeshRenderer.Attach(SceneObject.Create(name + " lit", root), block, GearAtlas.MatteMaterial);
        foreach (var b in glow)
            foreach (var block in InBlocks(b.Build())) MeshRenderer.Attach(SceneObject.Create(name + " glow", root), block, GlowMaterial);
        return root;
    }

    /// <summary>The mesh's triangles grouped by the floor-plan block their centre falls in, one mesh per block.</summary>
    public static List<Mesh> InBlocks(Mesh mesh)
    {
        var blocks = new Dictionary<(int, int), List<int>>();
        var p = mesh.Positions;
        var ix = mesh.Indices;
        for (int t = 0; t < ix.Length; t += 3)
        {
            var centre = (p[ix[t]] + p[ix[t + 1]] + p[ix[t + 2]]) / 3f;
            var key = ((int)MathF.Floor(centre.X / BlockSize), (int)MathF.Floor(centre.Z / BlockSize));
            if (!blocks.TryGetValue(key, out var triangles)) blocks[key] = triangles = new List<int>();
            triangles.Add(t);
        }
        var meshes = new List<Mesh>();
        foreach (var ((bx, bz), triangles) in blocks.OrderBy(b => b.Key))
        {
            var remap = new Dictionary<int, ushort>();
            var positions = new List<Vector3>();
            var normals = new List<Vector3>();
            var uvs = new List<Vector2>();
            var colors = new List<Color>();
            var indices = new List<ushort>(triangles.Count * 3);
            foreach (int t in triangles)
            {
                for (int k = 0; k < 3; k++)
                {
                    int v = ix[t + k];
                    if (!remap.TryGetValue(v, out ushort at))
                    {
                        remap[v] = at = (ushort)positions.Count;
                        positions.Add(p[v]);
                        normals.Add(mesh.Normals[v]);
                        uvs.Add(mesh.UVs[v]);
                        colors.Add(mesh.Colors?[v] ?? Color.White);
                    }
                    indices.Add(at);
                }
            }
            meshes.Add(new Mesh
            {
                Name = $"{mesh.Name} {bx},{bz}",
                Positions = positions.ToArray(),
                Normals = normals.ToArray(),
                UVs = uvs.ToArray(),
                Colors = colors.ToArray(),
                Indices = indices.ToArray(),
            });
        }
        return meshes;
    }

    private ShapeBuilder Current(List<ShapeBuilder> list, string kind)
    {
        if (list.Count == 0 || list[^1].VertexCount > MaxVertices) list.Add(new ShapeBuilder(name + " " + kind + " " + list.Count));
        return list[^1];
    }
}
