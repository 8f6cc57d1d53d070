/*
 * Checks when a head and the parts on it are drawn as one merged coarse mesh, and when that merge
 * is kept, rebuilt or given up. Make sets up a new scene with three renderers and a bundle over
 * them; a test asks for a look with a pass number, changes a part, and asks again with a higher
 * number. Triangle counts tell which parts went into a look, and instance identity tells whether
 * it was built anew. Merge is also tried alone on a mirrored mesh, and a full boxer model shows
 * the bundles at work in the game. Game state and scenes are static, so tests that need a scene
 * start from GameState.Fresh.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class CoarseBundleTests
{
    /// <summary>
    /// The parts must share one instance: giving the brow its own Material makes Look return null
    /// in the test below.
    /// </summary>
    private static readonly Material Shared = new();

    private static Mesh Ball(float radius, string colour = "#C68642") =>
        new ShapeBuilder("ball").Ellipsoid(Vector3.Zero, new Vector3(radius), Paint.Hex(colour)).Build();

    private sealed class Parts
    {
        public MeshRenderer Leader, Hair, Brow;
        public CoarseBundle Bundle;
    }

    private static Parts Make()
    {
        GameState.Fresh();
        // The scene's callback adds nothing, so the scene holds only what is created after the
        // load.
        SceneManager.Register("coarse-bundle", () => { });
        SceneManager.LoadNow("coarse-bundle");
        var head = SceneObject.Create("Head");
        head.LocalPosition = new Vector3(1, 2, 3);
        var hair = SceneObject.Create("Hair", head);
        var brow = SceneObject.Create("Brow", head);
        // The brow sits off the head's origin, about 0.107 away and so just outside the 0.1 ball,
        // while the hair keeps a zero offset. A merge that ignored a part's own offset would put
        // the brow in the wrong place.
        brow.LocalPosition = new Vector3(0.03f, 0.05f, 0.09f);
        var p = new Parts
        {
            Leader = MeshRenderer.Attach(head, Ball(0.1f), Shared),
            Hair = MeshRenderer.Attach(hair, Ball(0.105f, "#3B2A20"), Shared),
            Brow = MeshRenderer.Attach(brow, Ball(0.02f, "#3B2A20"), Shared),
        };
        foreach (var r in new[] { p.Leader, p.Hair, p.Brow }) r.CoarseBelowPixelsPerMetre = 100f;
        p.Bundle = new CoarseBundle(p.Leader, p.Hair, p.Brow);
        return p;
    }

    private static int Triangles(Mesh m) => m.Indices.Length / 3;

    /// <summary>
    /// A part without a coarse mesh counts with its full one. The mesh itself must not be null, so
    /// the expectation for "the hair has no mesh" leaves the hair out.
    /// </summary>
    private static int CoarseTriangles(params MeshRenderer[] parts) => parts.Sum(r => Triangles(r.Mesh.Coarse ?? r.Mesh));

    /// <summary>What may happen to a head's parts between two draws.</summary>
    public static TheoryData<string> Changes => new()
    {
        "nothing", "the hair shows another mesh", "the hair is switched off", "the hair has no mesh",
        "the brow has another material", "the brow is moved on the head", "the head moves with its parts", "the head shows another mesh",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheMergedLookFollowsItsParts(string change)
    {
        var p = Make();
        var first = p.Bundle.Look(1);
        Assert.Equal(CoarseTriangles(p.Leader, p.Hair, p.Brow), Triangles(first));
        switch (change)
        {
            case "the hair shows another mesh": p.Hair.Mesh = Ball(0.12f, "#E0C060"); break;
            case "the hair is switched off": p.Hair.Enabled = false; break;
            case "the hair has no mesh": p.Hair.Mesh = null; break;
            case "the brow has another material": p.Brow.Material = new Material(); break;
            case "the brow is moved on the head": p.Brow.Object.LocalPosition += new Vector3(0, 0.01f, 0); break;
            // Hair and brow are children of the head, so their places relative to it stay the same
            // however it moves or turns.
            case "the head moves with its parts": p.Leader.Object.LocalPosition += new Vector3(2, 0, 1); p.Leader.Object.LocalEuler = new Vector3(0, 40, 10); break;
            case "the head shows another mesh": p.Leader.Mesh = Ball(0.11f); break;
        }
        // A single change between pass 1 and pass 10 is not taken for steady movement, so a merged
        // look is still expected for a moved brow.
        var look = p.Bundle.Look(10);
        switch (change)
        {
            case "nothing" or "the head moves with its parts":
                // The merged vertices are in the head's space, so moving the head needs no new
                // mesh and the same instance must come back.
                Assert.Same(first, look);
                break;
            case "the brow has another material":
                // Null means there is no merged look to draw for these parts.
                Assert.Null(look);
                break;
            case "the hair is switched off" or "the hair has no mesh":
                // A part that shows nothing drops out, and the remaining two are still merged.
                Assert.Equal(CoarseTriangles(p.Leader, p.Brow), Triangles(look));
                break;
            default:
                // Moving the brow leaves the triangle count as it was, so only a different
                // instance shows that the merge was done again.
                Assert.NotSame(first, look);
                Assert.Equal(CoarseTriangles(p.Leader, p.Hair, p.Brow), Triangles(look));
                break;
        }
        if (change == "the brow is moved on the head")
        {
            // The brow's vertices sit where the brow now is, in the head's space.
            var brow = p.Brow.Mesh.Coarse ?? p.Brow.Mesh;
            // Merged vertices follow the order given to the bundle: leader, hair, brow. The brow's
            // first vertex therefore comes after all those of the other two.
            int start = p.Leader.Mesh.Coarse.Positions.Length + p.Hair.Mesh.Coarse.Positions.Length;
            // The brow has no turn or scale of its own, so adding its local position is the whole
            // transform. The tolerance covers float rounding.
            Assert.Equal(brow.Positions[0] + p.Brow.Object.LocalPosition, look.Positions[start], new Vector3Comparer(1e-5f));
        }
    }

    [Fact]
    public void AMirroredPartIsTurnedRoundSoItsTrianglesStillFaceOut()
    {
        var ball = Ball(0.05f);
        // A scale of -1 on one axis reverses the order in which a triangle's corners run, so Merge
        // has to turn the triangles back or they would be culled from the front.
        var merged = CoarseBundle.Merge("mirrored", new[] { (ball, Matrix4x4.CreateScale(-1, 1, 1)) });
        MeshWinding.AssertFacesOut(merged);
    }

    [Fact]
    public void APartThatKeepsMovingIsDrawnApartForAWhile()
    {
        var p = Make();
        for (int pass = 1; pass <= 3; pass++)
        {
            // The brow moves before each of passes 1 to 3 but not before pass 4, so the null there
            // comes from the earlier movement. By pass 200 the parts are merged again; the exact
            // length of the wait is left open.
            p.Brow.Object.LocalPosition += new Vector3(0, 0.001f, 0);
            p.Bundle.Look(pass);
        }
        Assert.Null(p.Bundle.Look(4));
        Assert.NotNull(p.Bundle.Look(200));
    }

    [Fact]
    public void ABoxersHeadIsDrawnWithItsHairBeardAndBrowsAndFollowsTheEditor()
    {
        GameState.Fresh();
        SceneManager.Register("coarse-bundle-boxer", () => { });
        SceneManager.LoadNow("coarse-bundle-boxer");
        var model = BoxerModel.Build(FighterLooks.All[1], 0);
        var s = BoxerSlots.Of(model);
        var head = s.head.GetComponent<MeshRenderer>();
        // Reads the meshes at each call, so the second use counts the hair that ShowHair has put
        // on. Slots without a mesh add nothing.
        int Expected() => new[] { s.head, s.hair, s.beard, s.eyebrow[0], s.eyebrow[1] }
            .Select(o => o.GetComponent<MeshRenderer>().Mesh).Where(m => m != null).Sum(m => Triangles(m.Coarse ?? m));
        Assert.Equal(Expected(), Triangles(head.Bundle.Look(1)));
        BoxerWardrobe.ShowHair(s, "c", 3, 2);
        Assert.Equal(Expected(), Triangles(head.Bundle.Look(10)));
        // Gloves and calves belong to a bundle too; here only their membership is checked, not
        // what the bundle draws.
        Assert.NotNull(s.glove[0].GetComponent<MeshRenderer>().BundledIn);
        Assert.NotNull(s.calf[1].GetComponent<MeshRenderer>().BundledIn);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values equal within a tolerance cannot be given matching hashes from their coordinates,
        /// so one constant keeps the rule that equal values hash alike.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
