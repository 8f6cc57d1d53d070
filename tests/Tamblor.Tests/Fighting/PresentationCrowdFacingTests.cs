using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>The crowd's pieces leave out the triangles of legs and bodies that face away from every camera.</summary>
[Collection("Game")]
public sealed class PresentationCrowdFacingTests
{
    private static CrowdController Block(bool seated, out HeadlessHost host, int rows = 3, int perRow = 6)
    {
        Loop.Reset();
        CrowdDice.Seed(11);
        host = new HeadlessHost();
        var crowd = new CrowdBlock { Rows = rows, PerRow = perRow, Gaps = 0f, Seated = seated, TakePhotos = seated }.Build(null, "Block", Vector3.Zero, 0f);
        host.Step();
        return crowd;
    }

    /// <summary>A camera at <paramref name="eye"/> looking at <paramref name="target"/> (the block's people face +Z, its rows climb toward -Z).</summary>
    private static (Camera camera, CrowdView view) Eye(Vector3 eye, Vector3 target, float fieldOfView = 50f)
    {
        var obj = SceneObject.Create("Eye");
        obj.LocalPosition = eye;
        obj.LookAt(target);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        var view = new CrowdView();
        view.Refresh(new[] { camera });
        return (camera, view);
    }

    private static readonly Vector3 Middle = new(0, 1.2f, -0.9f);
    private static readonly Vector3[] Eyes = { new(1f, 9f, 14f), new(-2f, 1.8f, 5f), new(9f, 2.5f, -1f), new(-3f, 9f, -12f), new(0f, -4f, 2f) };

    public static TheoryData<string, Vector3> Views => new()
    {
        { "the fight camera, high in front", new Vector3(1f, 9f, 14f) },
        { "low by the ring, as the replay", new Vector3(-2f, 1.8f, 5f) },
        { "from the side of the rows", new Vector3(9f, 2.5f, -1f) },
        { "from above and behind, as the intro's round", new Vector3(-3f, 9f, -12f) },
    };

    [Fact]
    public void Legs_never_turn_bodies_little_and_arms_too_far_to_cut()
    {
        foreach (var controller in new[] { CrowdAnimations.Seated, CrowdAnimations.Standing })
        {
            Assert.Equal(0f, PoseTurn.Most(controller, "lowerBody"));
            Assert.Equal(0f, PoseTurn.Sway(controller, "lowerBody"));
            Assert.InRange(PoseTurn.Sway(controller, "upperBody/head"), PoseTurn.Sway(controller, "upperBody"), PoseTurn.Most(controller, "upperBody/head") * 1.3f);
            Assert.InRange(PoseTurn.Most(controller, "upperBody"), 0.1f, FacingCut.MostTurn);
            Assert.True(PoseTurn.Most(controller, "upperBody/head/hair") >= PoseTurn.Most(controller, "upperBody"));
            Assert.True(PoseTurn.Most(controller, "upperBody/armA") > FacingCut.MostTurn);
        }
        var moving = new AnimatorController("moving");
        moving.AddState("step", new AnimationClip("step", 1f).Move("upperBody", 0f, Vector3.One));
        Assert.Equal(PoseTurn.Free, PoseTurn.Most(moving, "upperBody/head"));
        Assert.Equal(PoseTurn.Free, PoseTurn.Sway(moving, "upperBody/head"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_pose_of_any_clip_turns_a_part_further_than_its_bound(bool seated)
    {
        var crowd = Block(seated, out var host, rows: 1, perRow: 2);
        crowd.animateUnseen = true;
        var person = crowd.Spectators[0];
        foreach (var state in person.Animator.Controller!.BaseLayer.States)
        {
            person.Animator.Play(state.Name);
            for (int step = 0; step < 60 * 3; step++)
            {
                host.Step();
                for (int i = 0; i < person.Parts.Count; i++)
                {
                    Matrix4x4.Invert(person.RestWorld(i), out var toRest);
                    Matrix4x4.Invert(person.Parts[i].Object.WorldMatrix, out var toPosed);
                    var turned = person.Parts[i].Object.WorldMatrix * toRest;
                    float angle = PoseTurn.Angle(Quaternion.CreateFromRotationMatrix(turned));
                    Assert.True(angle <= person.TurnOf(i) + 1e-3f, $"{state.Name}: {person.Parts[i].Object.Name} turned {angle} > {person.TurnOf(i)}");
                    // An eye anywhere round, as the part sees it, moves no more than its sway says.
                    foreach (var eye in Eyes)
                    {
                        var atRest = Vector3.Transform(eye, toRest);
                        float moved = Vector3.Distance(Vector3.Transform(eye, toPosed), atRest);
                        Assert.True(moved <= person.SwayOf(i) * (atRest.Length() + FacingCut.Reach) + 1e-3f, $"{state.Name}: {person.Parts[i].Object.Name} saw an eye move {moved}");
                    }
                }
            }
        }
    }

    /// <summary>The world-space triangles of a piece, by their middles (to a millimetre).</summary>
    private static HashSet<(int, int, int)> Drawn(CrowdController crowd)
    {
        var drawn = new HashSet<(int, int, int)>();
        var holders = crowd.Object.Find("CrowdPieces");
        for (int p = 0; p < crowd.Pieces.Count; p++)
        {
            var mesh = crowd.Pieces[p].Mesh;
            var world = holders.GetChild(p).WorldMatrix;
            for (int t = 0; t + 2 < mesh.Indices.Length; t += 3)
                drawn.Add(Key(Vector3.Transform(mesh.Positions[mesh.Indices[t]], world), Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world), Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world)));
        }
        return drawn;
    }

    private static (int, int, int) Key(Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3f * 1000f;
        return ((int)MathF.Round(middle.X), (int)MathF.Round(middle.Y), (int)MathF.Round(middle.Z));
    }

    /// <summary>Every triangle of every shown part, as posed now, that faces the eye; and of those, the ones missing from the pieces.</summary>
    private static (int facing, List<string> missing) Facing(CrowdController crowd, Vector3 eye, CrowdView view, Vector3? parallel = null)
    {
        var drawn = Drawn(crowd);
        var missing = new List<string>();
        int facing = 0;
        foreach (var person in crowd.Spectators)
        {
            if (!CrowdMesh.Shows(false, view, person.Position)) continue;
            foreach (var part in person.Parts)
            {
                if (!part.Object.ActiveInHierarchy) continue;
                var world = part.Object.WorldMatrix;
                var mesh = part.Mesh;
                var (min, max) = mesh.Bounds();
                if (!view.Sees(Vector3.Transform((min + max) / 2f, world), 0f)) continue;
                for (int t = 0; t + 2 < mesh.Indices.Length; t += 3)
                {
                    var a = Vector3.Transform(mesh.Positions[mesh.Indices[t]], world);
                    var b = Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world);
                    var c = Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world);
                    var normal = Vector3.Cross(b - a, c - a);
                    // Only clearly facing triangles: one seen edge-on covers no pixel either way.
                    var toEye = parallel.HasValue ? -parallel.Value : Vector3.Normalize(eye - a);
                    if (Vector3.Dot(Vector3.Normalize(normal), toEye) < 1e-3f) continue;
                    facing++;
                    var key = Key(a, b, c);
                    bool found = false;
                    for (int dx = -1; dx <= 1 && !found; dx++)
                        for (int dy = -1; dy <= 1 && !found; dy++)
                            for (int dz = -1; dz <= 1 && !found; dz++)
                                found = drawn.Contains((key.Item1 + dx, key.Item2 + dy, key.Item3 + dz));
                    if (!found) missing.Add($"{part.Object.Name} triangle {t / 3}");
                }
            }
        }
        return (facing, missing);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_triangle_that_faces_the_camera_is_drawn_in_every_pose_and_near_where_the_camera_was(string where, Vector3 eye)
    {
        foreach (bool far in new[] { false, true })
        {
            var crowd = Block(seated: true, out var host);
            crowd.animateUnseen = true;
            foreach (var person in crowd.Spectators) person.SetFar(far);
            var (camera, view) = Eye(eye, Middle);
            foreach (var piece in crowd.Pieces) piece.Refresh(view);
            int layouts = crowd.Pieces.Sum(p => p.Layouts);
            int drawn = crowd.Pieces.Sum(p => p.Mesh.Indices.Length / 3);
            int whole = crowd.Spectators.Where(s => CrowdMesh.Shows(false, view, s.Position)).Sum(s => s.Parts.Where(p => p.Object.ActiveInHierarchy).Sum(p => p.Mesh.Indices.Length / 3));
            Assert.True(drawn < whole * 0.9f, $"{where}: {drawn} of {whole} triangles drawn");

            // Cheering, clapping, taking photos: every state, and the camera moved a little, without laying the pieces out again.
            var states = crowd.Spectators[0].Animator.Controller!.BaseLayer.States;
            for (int s = 0; s < states.Count; s++)
            {
                foreach (var person in crowd.Spectators) person.Animator.Play(states[s].Name, normalizedTime: (s * 0.37f) % 1f);
                camera.Object.LocalPosition = eye + new Vector3(0.55f, -0.5f, 0.45f) * (s % 2);
                view.Refresh(new[] { camera });
                for (int step = 0; step < 40; step++) host.Step();
                foreach (var piece in crowd.Pieces) piece.Refresh(view);
                var (facing, missing) = Facing(crowd, camera.Object.Position, view);
                Assert.True(facing > 100, $"{where}: only {facing} triangles face the camera");
                Assert.True(missing.Count == 0, $"{where}, {states[s].Name}, {(far ? "far" : "near")}: {missing.Count} of {facing} facing triangles left out, e.g. {string.Join(", ", missing.Take(5))}");
            }
            Assert.Equal(layouts, crowd.Pieces.Sum(p => p.Layouts));

            // Moved further than the tolerance: the pieces it sees choose their triangles again.
            camera.Object.LocalPosition = eye + new Vector3(FacingCut.EyeTolerance * 1.5f, 0, 0);
            view.Refresh(new[] { camera });
            foreach (var piece in crowd.Pieces) piece.Refresh(view);
            Assert.True(crowd.Pieces.Sum(p => p.Layouts) > layouts);
            Assert.Empty(Facing(crowd, camera.Object.Position, view).missing);
        }
    }

    [Fact]
    public void An_orthographic_camera_shows_the_sides_its_parallel_rays_meet()
    {
        var crowd = Block(seated: true, out _, rows: 4, perRow: 14);
        // Close in front and wide: seen from its place, many a triangle would face another way than along the rays.
        var (camera, view) = Eye(new Vector3(0f, 2.5f, 3f), new Vector3(0f, 1.5f, -1.5f));
        camera.Orthographic = true;
        camera.OrthographicSize = 4f;
        view.Refresh(new[] { camera });
        foreach (var piece in crowd.Pieces) piece.Refresh(view);
        var (facing, missing) = Facing(crowd, camera.Object.Position, view, camera.Object.Forward);
        Assert.True(facing > 1000, $"only {facing} triangles face the camera");
        Assert.True(missing.Count == 0, $"{missing.Count} of {facing} facing triangles left out, e.g. {string.Join(", ", missing.Take(5))}");
        Assert.True(crowd.Pieces.Sum(p => p.Mesh.Indices.Length / 3) < crowd.Spectators.Sum(s => s.Parts.Where(p => p.Object.ActiveInHierarchy).Sum(p => p.Mesh.Indices.Length / 3)));
    }

    [Theory]
    [InlineData(true, false, 340, 330)]  // seated, near: about 440 triangles and 400 vertices a person whole
    [InlineData(true, true, 145, 155)]   // seated, far: about 190 and 165 whole
    [InlineData(false, false, 315, 310)]
    [InlineData(false, true, 140, 145)]
    public void A_grandstand_seen_by_the_fight_camera_sends_at_most_so_many_triangles_a_person(bool seated, bool far, int most, int mostVertices)
    {
        var crowd = Block(seated, out _, rows: 7, perRow: 18);
        foreach (var person in crowd.Spectators) person.SetFar(far);
        var (_, view) = Eye(new Vector3(1f, 9f, 14f), new Vector3(0, 1.5f, -2.5f), 60f);
        foreach (var piece in crowd.Pieces) piece.Refresh(view);
        int shown = crowd.Pieces.Sum(p => p.Shown);
        int triangles = crowd.Pieces.Sum(p => p.Mesh.Indices.Length / 3);
        Assert.True(shown > crowd.Spectators.Count / 2, $"{shown} shown");
        int vertices = crowd.Pieces.Sum(p => p.Mesh.Positions.Length);
        Assert.True(triangles <= most * shown, $"{triangles / (float)shown:0} triangles a person");
        Assert.True(vertices <= mostVertices * shown, $"{vertices / (float)shown:0} vertices a person");
    }
}
