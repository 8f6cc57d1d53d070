/*
 * Checks the geometry of the built-in shapes and of meshes combined from them. Make turns a name
 * from the test data into a mesh, so that one rule can run over many shapes: closed surfaces, unit
 * normals, outward winding and stated size. The remaining tests cover the flat shapes, the tint
 * and transform of combined parts, and the vertex limit, for which the static log sink is swapped
 * and put back.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

// One test swaps the engine's log sink, which is process-wide.
[Collection("Game")]
public class MeshFactoryTests
{
    public static TheoryData<string> ClosedShapes => new()
    {
        "box", "rounded box", "sphere", "capsule", "short capsule", "cylinder", "cone", "torus", "lathe glove", "combined",
    };

    /// <summary>
    /// Each name in ClosedShapes needs a case here, or Make throws. The short capsule is an edge
    /// case: its height of 0.6 is just two radii of 0.3, so no straight part is left between the
    /// caps. The mirrored sphere in "combined" tests that a negative scale does not turn triangles
    /// inside out.
    /// </summary>
    private static Mesh Make(string name) => name switch
    {
        "box" => MeshFactory.Box(1f, 2f, 3f),
        "rounded box" => MeshFactory.RoundedBox(new Vector3(0.4f, 0.3f, 0.2f), 0.05f, 3),
        "sphere" => MeshFactory.Sphere(0.5f, 10, 16),
        "capsule" => MeshFactory.Capsule(0.1f, 0.6f),
        "short capsule" => MeshFactory.Capsule(0.3f, 0.6f),
        "cylinder" => MeshFactory.Cylinder(0.2f, 1f, 12),
        "cone" => MeshFactory.Cone(0.3f, 0.5f, 10),
        "torus" => MeshFactory.Torus(0.5f, 0.1f, 16, 8),
        "lathe glove" => MeshFactory.Lathe(new[] { new Vector2(0f, -0.1f), new Vector2(0.06f, -0.08f), new Vector2(0.09f, 0f), new Vector2(0.07f, 0.08f), new Vector2(0.05f, 0.12f) }, 12),
        "combined" => MeshFactory.Combine(
            MeshPart.At(MeshFactory.Box(1f, 1f, 1f), new Vector3(2f, 0f, 0f), Color.Red),
            new MeshPart(MeshFactory.Sphere(0.3f), Matrix4x4.CreateScale(-1f, 1f, 1f))),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void ShapesAreClosedWithEveryEdgeSharedByTwoOppositeTriangles(string name)
    {
        var (triangles, edges) = WeldedMesh.Weld(Make(name), 1e4f);
        for (int t = 0; t < triangles.Count; t++)
        {
            var (a, b, c) = triangles[t];
            // Two equal corners after welding mean the triangle has collapsed to a line or a
            // point.
            Assert.True(a != b && b != c && a != c, $"{name}: degenerate triangle at {t}");
        }
        foreach (var ((a, b), n) in edges)
        {
            // Edges are counted by direction. On a closed surface with consistent winding, a-b
            // occurs once and b-a once. A hole leaves the reverse at 0, and a flipped neighbour
            // makes both triangles use the same direction, giving 2.
            Assert.True(n == 1 && edges.GetValueOrDefault((b, a)) == 1, $"{name}: edge {a}-{b} used {n} times, reverse {edges.GetValueOrDefault((b, a))}");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void NormalsAreUnitAndFacesWindOutwardCounterClockwise(string name)
    {
        var mesh = Make(name);
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Positions.Length, mesh.UVs.Length);
        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.Positions.Length - 1));
        Assert.Equal(0, mesh.Indices.Length % 3);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var p0 = mesh.Positions[mesh.Indices[i]];
            // The cross product of two sides points to where the corners are seen running
            // counter-clockwise, which is the front.
            var face = Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - p0, mesh.Positions[mesh.Indices[i + 2]] - p0);
            var vertexNormals = mesh.Normals[mesh.Indices[i]] + mesh.Normals[mesh.Indices[i + 1]] + mesh.Normals[mesh.Indices[i + 2]];
            // Only the sign counts, so neither vector is normalised. A triangle without area gives
            // 0 and fails as well.
            Assert.True(Vector3.Dot(face, vertexNormals) > 0f, $"{name}: triangle {i / 3} winds against its normals");
        }
    }

    [Theory]
    [InlineData("box", 0.5f, 1f, 1.5f)]
    [InlineData("sphere", 0.5f, 0.5f, 0.5f)]
    [InlineData("capsule", 0.1f, 0.3f, 0.1f)]
    [InlineData("cylinder", 0.2f, 0.5f, 0.2f)]
    [InlineData("rounded box", 0.2f, 0.15f, 0.1f)]
    public void ShapesFillTheirStatedSizeAroundTheOrigin(string name, float x, float y, float z)
    {
        // The expected values are half sizes: the box of 1 by 2 by 3 reaches 0.5, 1 and 1.5. The
        // capsule's height includes its caps, so 0.6 reaches 0.3.
        var (min, max) = Make(name).Bounds();
        var expected = new Vector3(x, y, z);
        Assert.True(Vector3.Distance(max, expected) < 1e-3f, $"{name} max {max}");
        Assert.True(Vector3.Distance(min, -expected) < 1e-3f, $"{name} min {min}");
    }

    [Fact]
    public void PlaneAndQuadFaceTheirStatedSide()
    {
        var plane = MeshFactory.Plane(4f, 2f, 3);
        Assert.All(plane.Normals, n => Assert.Equal(Vector3.UnitY, n));
        // Three divisions a side give four vertices a side, so 4 * 4 = 16.
        Assert.Equal(16, plane.Positions.Length);
        Assert.Equal(new Vector3(2f, 0f, 1f), plane.Bounds().max);
        var quad = MeshFactory.Quad(1f, 1f);
        var q = quad.Positions;
        // The first triangle's front looks along +Z.
        Assert.True(Vector3.Cross(q[quad.Indices[1]] - q[quad.Indices[0]], q[quad.Indices[2]] - q[quad.Indices[0]]).Z > 0f);
    }

    [Fact]
    public void CombineTintsPartsAndMovesTheirNormals()
    {
        // System.Numerics applies the left matrix first: the quad turns about the origin and is
        // then lifted by 3. The other order would swing it away to the side.
        var turned = Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 3f, 0f);
        var mesh = MeshFactory.Combine(new MeshPart(MeshFactory.Quad(1f, 1f), turned, Color.Green), MeshPart.At(MeshFactory.Quad(1f, 1f), Vector3.Zero));
        Assert.Equal(8, mesh.Positions.Length);
        Assert.Equal(Color.Green, mesh.Colors[0]);
        // Vertex 4 is the first of the second quad, which has no tint and so stays white.
        Assert.Equal(Color.White, mesh.Colors[4]);
        // A turn about Z leaves a Z normal alone, and the translation must not affect it.
        Assert.True(Vector3.Distance(mesh.Normals[0], Vector3.UnitZ) < 1e-5f);
        Assert.InRange(mesh.Positions[0].Y, 2f, 4f);
    }

    [Fact]
    public void CombineStopsAtTheSixteenBitVertexLimit()
    {
        var sphere = MeshFactory.Sphere(1f, 64, 64);
        // A 64 by 64 sphere has around 4,000 vertices, so twenty copies go well past 65,535.
        var parts = Enumerable.Repeat(MeshPart.At(sphere, Vector3.Zero), 20).ToArray();
        var logged = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, m) => logged.Add(m);
        try
        {
            var mesh = MeshFactory.Combine(parts);
            // Combine must return a usable mesh below the limit, neither empty nor holding indices
            // to vertices that were left out.
            Assert.InRange(mesh.Positions.Length, 1, ushort.MaxValue);
            Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.Positions.Length - 1));
            Assert.Single(logged, m => m.Contains("65535"));
        }
        finally
        {
            // Put back even when an assertion fails, or later tests would log into this list.
            Log.Sink = sink;
        }
    }
}
