using System.Numerics;
using Tamblor.Tests.Engine.Rendering;

namespace Tamblor.Tests.Content;

public class ShapeBuilderTests
{
    private static readonly Paint Plain = Paint.Hex("#C62828");

    public static TheoryData<string> PlainShapes => new() { "ellipsoid", "coarse ellipsoid", "limb", "short-capped limb", "lathe with an open top" };

    private static Mesh Make(string name) => name switch
    {
        "ellipsoid" => new ShapeBuilder(name).Ellipsoid(new Vector3(0, 0.16f, 0), new Vector3(0.09f, 0.11f, 0.1f), Plain).Build(),
        "coarse ellipsoid" => new ShapeBuilder(name).Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.04f), Plain, 2, 4).Build(),
        "limb" => new ShapeBuilder(name).Limb(Vector3.Zero, new Vector3(0.1f, -0.3f, 0.05f), 0.06f, 0.04f, Plain).Build(),
        "short-capped limb" => new ShapeBuilder(name).Limb(Vector3.Zero, new Vector3(0, -0.28f, 0), 0.055f, 0.045f, Plain, 1f, 4, 1).Build(),
        "lathe with an open top" => new ShapeBuilder(name)
            .Lathe(new[] { new Vector2(0f, 0f), new Vector2(0.1f, 0.02f), new Vector2(0.12f, 0.2f) }, Matrix4x4.Identity, Plain, 1f, 1f, 6).Build(),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(PlainShapes))]
    public void PlainShapesShareTheirPolesWithoutDegenerateTrianglesAndWindOutward(string name)
    {
        var mesh = Make(name);
        var (triangles, edges) = WeldedMesh.Weld(mesh, 1e5f);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = triangles[i / 3];
            Assert.True(a != b && b != c && a != c, $"{name}: degenerate triangle {i / 3}");
            int ia = mesh.Indices[i], ib = mesh.Indices[i + 1], ic = mesh.Indices[i + 2];
            var face = Vector3.Cross(mesh.Positions[ib] - mesh.Positions[ia], mesh.Positions[ic] - mesh.Positions[ia]);
            Assert.True(Vector3.Dot(face, mesh.Normals[ia] + mesh.Normals[ib] + mesh.Normals[ic]) > 0f, $"{name}: triangle {i / 3} winds against its normals");
        }
        // Closed where the profile closes: every inner edge is met once from each side.
        int open = edges.Count(e => edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1)) != 1);
        Assert.Equal(name == "lathe with an open top" ? 6 : 0, open);
        // A closed end is one vertex, not a ring of copies of it.
        int copies = mesh.Positions.Length - mesh.Positions.Distinct().Count();
        int seam = mesh.Positions.GroupBy(p => p).Count(g => g.Count() > 1);
        Assert.Equal(seam, copies);
    }

    [Fact]
    public void APatternedShapeKeepsItsPoleRingsSoTheTextureWrapsAsBefore()
    {
        int cell = GearAtlas.Cell("test stripes", (u, v) => u < 0.5f ? Color.White : Color.Black);
        var radii = new Vector3(0.05f, 0.05f, 0.05f);
        var patterned = new ShapeBuilder("patterned").Ellipsoid(Vector3.Zero, radii, Paint.Pattern(cell), 4, 6).Build();
        var plain = new ShapeBuilder("plain").Ellipsoid(Vector3.Zero, radii, Plain, 4, 6).Build();
        Assert.Equal(5 * 7, patterned.Positions.Length);
        Assert.Equal(3 * 7 + 2, plain.Positions.Length);
        Assert.Equal(4 * 6 * 2, patterned.Indices.Length / 3);
        Assert.Equal(4 * 6 * 2 - 2 * 6, plain.Indices.Length / 3);
    }
}
