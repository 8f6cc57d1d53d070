/*
 * Checks the meshes ShapeBuilder makes: closed surfaces, outward winding, shared poles, the coarse
 * look and the flag for drawing without a texture. Make builds the plain shapes by name, and
 * MakeAny adds finished body parts and a glove to them. The geometry checks weld the mesh first,
 * so that vertices doubled along a seam count as one point, and then look at its triangles and
 * directed edges.
 */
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
        // Triangles come back as welded vertex numbers, in the order of the mesh's indices, and
        // edges as counts keyed by their direction, from one vertex to the next.
        var (triangles, edges) = WeldedMesh.Weld(mesh, 1e5f);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = triangles[i / 3];
            Assert.True(a != b && b != c && a != c, $"{name}: degenerate triangle {i / 3}");
            int ia = mesh.Indices[i], ib = mesh.Indices[i + 1], ic = mesh.Indices[i + 2];
            // The cross product points to the side the corner order faces. Only the sign matters,
            // so the three normals are summed without averaging.
            var face = Vector3.Cross(mesh.Positions[ib] - mesh.Positions[ia], mesh.Positions[ic] - mesh.Positions[ia]);
            Assert.True(Vector3.Dot(face, mesh.Normals[ia] + mesh.Normals[ib] + mesh.Normals[ic]) > 0f, $"{name}: triangle {i / 3} winds against its normals");
        }
        // Closed where the profile closes: every inner edge is met once from each side.
        int open = edges.Count(e => edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1)) != 1);
        // Two neighbours with the same winding run along their shared edge in opposite directions,
        // so an edge without exactly one reverse is open. The lathe starts at radius 0, which
        // closes the bottom, and ends at 0.12 with 6 sides, which leaves 6 open edges at the top.
        Assert.Equal(name == "lathe with an open top" ? 6 : 0, open);
        // A closed end is one vertex, not a ring of copies of it.
        int copies = mesh.Positions.Length - mesh.Positions.Distinct().Count();
        // Counts the places that hold more than one vertex. It equals the number of spare copies
        // only if no place holds more than two, as on a seam. A pole left as a ring of 7 would add
        // 1 here but 6 to the copies.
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
        // Four bands have five rings, and six sides need seven vertices a ring because the seam is
        // doubled: 35 in all. The plain shape keeps three inner rings and one vertex for each
        // pole: 23.
        Assert.Equal(5 * 7, patterned.Positions.Length);
        Assert.Equal(3 * 7 + 2, plain.Positions.Length);
        // Two triangles for each of the 24 cells make 48. At a shared pole one of the two would
        // have no area, so the plain shape drops 6 at each end and has 36.
        Assert.Equal(4 * 6 * 2, patterned.Indices.Length / 3);
        Assert.Equal(4 * 6 * 2 - 2 * 6, plain.Indices.Length / 3);
    }

    public static TheoryData<string> RoundShapes => new() { "ellipsoid", "limb", "head", "glove", "upper body" };

    /// <summary>
    /// Names not listed here go on to Make, which throws on one it does not know.
    /// </summary>
    private static Mesh MakeAny(string name) => name switch
    {
        "head" => BoxerBody.Head(0, false),
        "glove" => Gloves.Build(0),
        "upper body" => BoxerBody.UpperBody(0, true),
        _ => Make(name),
    };

    [Theory]
    [MemberData(nameof(RoundShapes))]
    public void TheCoarseLookHasFewerVerticesAndKeepsWithinItsErrorOfTheFullShape(string name)
    {
        var mesh = MakeAny(name);
        var coarse = mesh.Coarse;
        Assert.NotNull(coarse);
        // There is just one step down: a coarse look has no coarser one of its own.
        Assert.Null(coarse.Coarse);
        Assert.True(coarse.Positions.Length < mesh.Positions.Length, $"{name}: {coarse.Positions.Length} vertices, full {mesh.Positions.Length}");
        Assert.True(coarse.Indices.Length < mesh.Indices.Length);
        // Its corners lie on the same surface: its bounds are the full look's to within the error.
        var (min, max) = mesh.Bounds();
        var (cmin, cmax) = coarse.Bounds();
        // The larger shift of the two box corners on each axis. The worst axis is then held to the
        // limit, so a gap of (0.001, 0.004, 0) counts as 0.004.
        var gap = Vector3.Max(Vector3.Abs(cmin - min), Vector3.Abs(cmax - max));
        Assert.True(MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= ShapeBuilder.CoarseError, $"{name}: bounds differ by {gap}");
        // The same paints, the same look at a distance.
        Assert.Equal(mesh.Colors.ToHashSet(), coarse.Colors.ToHashSet());
        Assert.Equal(mesh.Untextured, coarse.Untextured);
    }

    [Fact]
    public void ShapesTooSmallToLoseASideHaveNoCoarseLook()
    {
        var box = new ShapeBuilder("box").Box(Vector3.Zero, Vector3.One, Plain).Build();
        var tiny = new ShapeBuilder("tiny").Ellipsoid(Vector3.Zero, new Vector3(0.01f, 0.01f, 0.01f), Plain, 2, 3).Build();
        Assert.Null(box.Coarse);
        Assert.Null(tiny.Coarse);
    }

    [Fact]
    public void OnlyAMeshPaintedInPlainColoursAllOverIsDrawnWithoutItsTexture()
    {
        int cell = GearAtlas.Cell("test stripes", (u, v) => u < 0.5f ? Color.White : Color.Black);
        var plain = new ShapeBuilder("plain").Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.05f), Plain).Build();
        var mixed = new ShapeBuilder("mixed").Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.05f, 0.05f), Plain)
            .Box(Vector3.One, new Vector3(0.1f, 0.1f, 0.1f), Paint.Pattern(cell)).Build();
        // Append has to carry the flag over from the mesh it copies. One patterned part is enough
        // to need the texture, while a plain mesh stays untextured after appending.
        var appended = new ShapeBuilder("appended").Append(mixed, Matrix4x4.Identity).Build();
        var appendedPlain = new ShapeBuilder("appended plain").Append(plain, Matrix4x4.Identity).Build();
        Assert.True(plain.Untextured);
        Assert.False(mixed.Untextured);
        Assert.False(appended.Untextured);
        Assert.True(appendedPlain.Untextured);
        Assert.False(Gloves.Build(Gloves.Fist).Untextured); // a printed glove
    }
}

