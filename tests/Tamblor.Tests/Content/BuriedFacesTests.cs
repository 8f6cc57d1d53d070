/*
 * Checks what ShapeBuilder leaves out of a mesh after DropBuried, by building the same shapes with
 * and without that call and comparing the results. The two-shape cases compare triangle and vertex
 * counts with the mesh that should remain. The composites are compared by shooting the same random
 * rays at both meshes, through Nearest, and asking for equal distances and colours. The people's
 * parts are only held to triangle budgets. A mesh is a full look with an optional second one in
 * Coarse, and the checks on whole hiding, rays and budgets cover both.
 */
using System.Numerics;

namespace Tamblor.Tests.Content;

public class BuriedFacesTests
{
    private static readonly Paint Skin = Paint.Hex("#C68642");
    private static readonly Paint Dark = Paint.Hex("#3B2A20");

    /// <summary>
    /// Points are (radius, height). Neither end comes in to radius 0, so the turned shape is a pipe
    /// open at both ends.
    /// </summary>
    private static readonly Vector2[] Tube = { new(0.1f, 0f), new(0.1f, 0.3f) };

    /// <summary>An outer shape and a small ball placed against it; (what it is, whether the ball is wholly hidden).</summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "ball inside a ball", true },
        { "ball inside a box", true },
        { "ball inside a limb", true },
        { "ball inside an open tube", false },
        { "ball inside a tube whose ends are covered", true },
    };

    /// <summary>
    /// The case name picks the shape, and "ball half out of a ball" comes from the separate fact
    /// below, not from Cases. Unmatched names get the covered tube, so a new case needs its own
    /// arm. Both tubes are moved down by half their 0.3 height to lie around the origin, where the
    /// ball is.
    /// </summary>
    private static ShapeBuilder Outer(string name, ShapeBuilder b) => name switch
    {
        "ball inside a ball" or "ball half out of a ball" => b.Ellipsoid(Vector3.Zero, new Vector3(0.1f, 0.12f, 0.1f), Skin),
        "ball inside a box" => b.Box(Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f), Skin),
        "ball inside a limb" => b.Limb(new Vector3(0, -0.1f, 0), new Vector3(0, 0.1f, 0), 0.08f, 0.07f, Skin),
        "ball inside an open tube" => b.Lathe(Tube, Matrix4x4.CreateTranslation(0, -0.15f, 0), Skin),
        _ => b.Lathe(Tube, Matrix4x4.CreateTranslation(0, -0.15f, 0), Skin, endsCovered: true),
    };

    /// <summary>
    /// Builds the outer shape, with or without the ball, under one name, so that meshes differing
    /// in a single choice can be compared. In the half-out case the ball of radius 0.03 sits at z
    /// 0.09 and spans 0.06 to 0.12, crossing the outer surface at about 0.1. At z 0.02 it reaches
    /// only 0.05 and stays inside.
    /// </summary>
    private static Mesh Make(string name, bool drop, bool withBall = true)
    {
        var b = new ShapeBuilder(name);
        // Asked for before the first shape is added.
        if (drop) b.DropBuried();
        Outer(name, b);
        if (withBall) b.Ellipsoid(new Vector3(0, 0.01f, name == "ball half out of a ball" ? 0.09f : 0.02f), new Vector3(0.03f, 0.03f, 0.03f), Dark);
        return b.Build();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AShapeWhollyInsideAnotherIsLeftOutOfBothLooksAndNothingElseIs(string name, bool hidden)
    {
        var kept = Make(name, drop: true);
        var all = Make(name, drop: false);
        var outerOnly = Make(name, drop: false, withBall: false);
        // A hidden ball must leave exactly the triangle count of the outer shape alone. A visible
        // one must cost nothing, which guards against dropping too much, as in the open tube that
        // can be looked into.
        Assert.Equal(hidden ? outerOnly.Indices.Length : all.Indices.Length, kept.Indices.Length);
        // A look that loses no vertex to the coarse one has none.
        Assert.Equal(CoarseTriangles(hidden ? outerOnly : all), CoarseTriangles(kept));
        // No vertex is kept that no triangle uses.
        Assert.Equal(kept.Positions.Length, kept.Indices.Distinct().Count());
        // With no unused vertices, as checked above, the count must also match the expected mesh,
        // so the ball's vertices have to go along with its triangles.
        Assert.Equal(hidden ? outerOnly.Positions.Length : all.Positions.Length, kept.Positions.Length);
    }

    /// <summary>
    /// A mesh without a coarse look is counted by its full one. Three indices make a triangle.
    /// </summary>
    private static int CoarseTriangles(Mesh mesh) => (mesh.Coarse ?? mesh).Indices.Length / 3;

    [Fact]
    public void ABallPartlyOutKeepsTheTrianglesThatShowAndLosesTheRest()
    {
        var kept = Make("ball half out of a ball", drop: true);
        var outerOnly = Make("ball half out of a ball", drop: false, withBall: false);
        var all = Make("ball half out of a ball", drop: false);
        // The margin of 3 indices is one triangle: at least one more than the outer ball has
        // alone, and at least one fewer than both balls have together.
        Assert.InRange(kept.Indices.Length, outerOnly.Indices.Length + 3, all.Indices.Length - 3);
        // Only the small ball is painted Dark, so this shows that part of it survived, which the
        // count alone would not.
        Assert.Contains(kept.Colors, c => c == Dark.ColorAt(Vector3.Zero, Vector3.Zero));
    }

    /// <summary>
    /// "shoe" has no case of its own in Composite and is built by the default branch.
    /// </summary>
    public static TheoryData<string> Composites => new() { "skull", "torso", "limb", "shoe" };

    /// <summary>Shapes laid as the people's parts are: a skull with jaw, ears, eyes and nose; a torso with its muscles; a thigh; a shin in a shoe.</summary>
    private static Mesh Composite(string name, bool drop)
    {
        var b = new ShapeBuilder(name);
        if (drop) b.DropBuried();
        switch (name)
        {
            case "skull":
                b.Limb(new Vector3(0, -0.04f, -0.005f), new Vector3(0, 0.1f, -0.01f), 0.052f, 0.048f, Skin);
                b.Ellipsoid(new Vector3(0, 0.155f, 0), new Vector3(0.09f, 0.116f, 0.102f), Skin, 10, 14);
                b.Ellipsoid(new Vector3(0, 0.09f, 0.03f), new Vector3(0.072f, 0.055f, 0.075f), Skin);
                b.Ellipsoid(new Vector3(0, 0.19f, 0.072f), new Vector3(0.07f, 0.016f, 0.026f), Skin);
                // x is the side, -1 or 1, so each pass lays one ear and one eye, mirrored across
                // the middle.
                foreach (float x in new[] { -1f, 1f })
                {
                    b.Ellipsoid(new Vector3(0.09f * x, 0.145f, -0.005f), new Vector3(0.014f, 0.03f, 0.02f), Dark, 6, 8);
                    b.Ellipsoid(new Vector3(0.034f * x, 0.158f, 0.09f), new Vector3(0.019f, 0.013f, 0.012f), Dark, 6, 8);
                }
                b.Limb(new Vector3(0, 0.17f, 0.1f), new Vector3(0, 0.122f, 0.118f), 0.011f, 0.017f, Skin, 1f, 8);
                break;
            case "torso":
                // The profile ends at radii 0.13 and 0.04, so both ends are open. endsCovered lets
                // what lies inside count as hidden, as in the covered tube above, so the shapes
                // that fill the ends must stay in place if this profile is changed.
                b.Lathe(BoxerBody.Profile((0.13f, -0.1f), (0.135f, 0f), (0.15f, 0.12f), (0.18f, 0.28f), (0.18f, 0.38f), (0.15f, 0.45f), (0.07f, 0.5f), (0.04f, 0.52f)),
                    Matrix4x4.Identity, Skin, 1.28f, 0.7f, 16, endsCovered: true);
                // What fills its ends on a body: the hips below, the neck above.
                b.Ellipsoid(new Vector3(0, -0.1f, 0), new Vector3(0.2f, 0.06f, 0.12f), Skin);
                b.Limb(new Vector3(0, 0.46f, 0), new Vector3(0, 0.6f, 0), 0.052f, 0.048f, Skin);
                foreach (float x in new[] { -1f, 1f })
                {
                    b.Ellipsoid(new Vector3(0.075f * x, 0.31f, 0.08f), new Vector3(0.085f, 0.065f, 0.045f), Dark);
                    b.Ellipsoid(new Vector3(0.13f * x, 0.43f, 0f), new Vector3(0.09f, 0.045f, 0.07f), Dark);
                }
                b.Ellipsoid(new Vector3(0, 0.13f, 0.06f), new Vector3(0.085f, 0.11f, 0.05f), Dark);
                break;
            case "limb":
                b.Limb(new Vector3(0, -0.01f, 0), new Vector3(0, -0.44f, 0), 0.074f, 0.062f, Skin);
                b.Ellipsoid(new Vector3(0, -0.19f, 0.008f), new Vector3(0.092f, 0.16f, 0.088f), Dark);
                b.Ellipsoid(new Vector3(0, -0.44f, 0.015f), new Vector3(0.058f, 0.056f, 0.056f), Skin);
                break;
            default:
                b.Limb(new Vector3(0, 0.01f, 0), new Vector3(0, -0.38f, 0), 0.064f, 0.058f, Skin);
                b.Ellipsoid(new Vector3(0, -0.425f, 0.04f), new Vector3(0.048f, 0.035f, 0.115f), Dark, 6, 12);
                b.Box(new Vector3(0, -0.452f, 0.04f), new Vector3(0.095f, 0.016f, 0.24f), Skin);
                break;
        }
        return b.Build();
    }

    /// <summary>
    /// What a camera still sees: rays from every side meet each look first at the same point, in the
    /// same colour, as the same shapes built with every triangle, so what was left out was never seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Composites))]
    public void EveryPointACameraCanSeeIsStillThere(string name)
    {
        var kept = Composite(name, drop: true);
        var whole = Composite(name, drop: false);
        // Both looks get the same test. The composites must be big enough to have a coarse look,
        // since Coarse is used here without a null check.
        foreach (var (look, full) in new[] { (kept, whole), (kept.Coarse, whole.Coarse) })
        {
            // If nothing had been dropped, the ray comparison below would pass without proving
            // anything.
            Assert.True(look.Indices.Length < full.Indices.Length, $"{name}: nothing left out");
            var (min, max) = full.Bounds();
            var centre = (min + max) / 2;
            float reach = (max - min).Length();
            // The fixed seed gives the same rays on each run, so a failure can be repeated.
            var random = new Random(7);
            int differ = 0, hits = 0;
            for (int i = 0; i < 3000; i++)
            {
                // Three normally distributed components, normalised, give directions spread evenly
                // over the sphere. Plain uniform ones would crowd towards the corners of a cube.
                var dir = Vector3.Normalize(new Vector3(Gauss(random), Gauss(random), Gauss(random)));
                // A random point in the bounding box: each offset runs from -0.5 to 0.5 of the
                // box's size on that axis.
                var aim = centre + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * (max - min);
                // No point of the box is further from the aim than its diagonal, so starting two
                // diagonals back puts the whole mesh in front of the ray.
                var from = aim - dir * reach * 2;
                var (a, colourA) = Nearest(full, from, dir);
                var (b, colourB) = Nearest(look, from, dir);
                if (a < float.MaxValue) hits++;
                // Two misses give float.MaxValue and the default colour on both sides and so count
                // as equal. A hit against a miss gives a huge difference and is counted.
                if (MathF.Abs(a - b) > 1e-5f || colourA != colourB) differ++;
            }
            // Zero differences mean little if the rays mostly fly past, so over 500 of the 3000
            // must hit the full mesh.
            Assert.True(hits > 500, $"{name}: only {hits} rays met it");
            Assert.Equal(0, differ);
        }
    }

    /// <summary>Triangles of each look of the people's parts, at most (a body part of a boxer, a trainer's shin, gear).</summary>
    public static TheoryData<string, int, int> Budgets => new()
    {
        { "head", 974, 301 },
        { "head female", 1037, 297 },
        { "upper body", 454, 320 },
        { "upper body female", 705, 405 },
        { "upper arm", 243, 138 },
        { "thigh", 299, 181 },
        { "calf", 209, 104 },
        { "trouser shin", 249, 164 },
        { "glove", 566, 210 },
        { "boot", 452, 282 },
    };

    /// <summary>
    /// Any name not listed builds the boot, so a new row in Budgets needs an arm here too.
    /// </summary>
    private static Mesh Person(string name) => name switch
    {
        "head" => BoxerBody.Head(2, false),
        "head female" => BoxerBody.Head(2, true),
        "upper body" => BoxerBody.UpperBody(2, false),
        "upper body female" => BoxerBody.UpperBody(2, true),
        "upper arm" => BoxerBody.UpperArm(2),
        "thigh" => BoxerBody.Thigh(2),
        "calf" => BoxerBody.Calf(2),
        "trouser shin" => Clothes.TrouserShin(Color.FromHex("#203040"), Color.FromHex("#101010")),
        "glove" => Gloves.Build(0),
        _ => Boots.Build(0),
    };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void ThePeoplesPartsKeepToTheirTriangles(string name, int full, int coarse)
    {
        var mesh = Person(name);
        // The budgets are upper limits, so a part may get lighter without a change here. The
        // message gives both actual counts.
        Assert.True(mesh.Indices.Length / 3 <= full && mesh.Coarse.Indices.Length / 3 <= coarse, $"{name}: {mesh.Indices.Length / 3} triangles, coarse {mesh.Coarse.Indices.Length / 3}");
    }

    /// <summary>
    /// A normally distributed number by the Box-Muller method. NextSingle can return 0 but not 1,
    /// so 1 minus it stays above 0 and the logarithm stays finite.
    /// </summary>
    private static float Gauss(Random r) => MathF.Sqrt(-2f * MathF.Log(1f - r.NextSingle())) * MathF.Cos(MathF.Tau * r.NextSingle());

    /// <summary>Distance to the nearest front-facing triangle along a ray (the back faces are culled, as drawn), and its colour.</summary>
    private static (float distance, Color colour) Nearest(Mesh mesh, Vector3 from, Vector3 dir)
    {
        // Both starting values are returned unchanged when the ray hits nothing.
        float best = float.MaxValue;
        var colour = default(Color);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var e1 = mesh.Positions[mesh.Indices[i + 1]] - a;
            var e2 = mesh.Positions[mesh.Indices[i + 2]] - a;
            var n = Vector3.Cross(e1, e2);
            // The normal follows the corner order, so a triangle faces the ray only when the two
            // point against each other. Edge-on triangles are skipped as well.
            if (Vector3.Dot(n, dir) >= 0f) continue;
            var p = Vector3.Cross(dir, e2);
            float det = Vector3.Dot(e1, p);
            // Keeps the divisions below away from a determinant near zero, which a nearly edge-on
            // or vanishingly small triangle gives.
            if (MathF.Abs(det) < 1e-12f) continue;
            var t0 = from - a;
            float u = Vector3.Dot(t0, p) / det;
            if (u < 0f || u > 1f) continue;
            var q = Vector3.Cross(t0, e1);
            float v = Vector3.Dot(dir, q) / det;
            // u and v are the shares of the two edges at the hit point, which lies inside only if
            // neither is negative and they sum to at most 1. For example, u 0.7 with v 0.5 is
            // outside.
            if (v < 0f || u + v > 1f) continue;
            float t = Vector3.Dot(e2, q) / det;
            // dir has length 1, so t is a distance. The colour is that of the triangle's first
            // corner, not a blend, and of two triangles at an equal distance the earlier in the
            // mesh wins.
            if (t > 0f && t < best) (best, colour) = (t, mesh.Colors[mesh.Indices[i]]);
        }
        return (best, colour);
    }
}
