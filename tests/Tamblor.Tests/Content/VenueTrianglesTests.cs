using System.Numerics;
using Tamblor.Tests.Engine.Rendering;
using Tamblor.Tests.Fighting;
using Xunit.Abstractions;
using FightMatch = global::Tamblor.Fighting.Match.Fight;

namespace Tamblor.Tests.Content;

/// <summary>
/// The still parts of the venues send only what a camera can see: what the broadcast camera is handed at a
/// round's start stays under a ceiling per venue, and nothing a fight camera needs has gone.
/// </summary>
[Collection("Game")]
public sealed class VenueTrianglesTests : MatchTest
{
    private readonly ITestOutputHelper output;

    public VenueTrianglesTests(ITestOutputHelper output) => this.output = output;

    // Scenery, ring and stands the broadcast camera is handed at a round's start: before these cuts
    // gym 13,676, stadium 13,118, city 22,086, club 15,328, bar 16,569.
    [Theory]
    [InlineData(Scenario.Gym, 11800)]
    [InlineData(Scenario.Stadium, 8500)]
    [InlineData(Scenario.City, 20800)]
    [InlineData(Scenario.Club, 13900)]
    [InlineData(Scenario.Bar, 15100)]
    public void The_broadcast_camera_is_handed_fewer_venue_triangles(int scenario, int ceiling)
    {
        LoadRunning(scenario);
        var camera = Cam.controller.camera;

        int sent = VenueRenderers().Where(mr => InView(camera, mr)).Sum(mr => mr.Mesh.Indices.Length / 3);

        output.WriteLine($"venue {scenario}: {sent} triangles sent, {VenueRenderers().Sum(mr => mr.Mesh.Indices.Length / 3)} built");
        Assert.InRange(sent, ceiling / 3, ceiling);
    }

    [Fact]
    public void The_lighting_rig_over_the_arena_is_outside_every_view_of_the_round()
    {
        LoadRunning(Scenario.Stadium);
        var camera = Cam.controller.camera;
        var rig = VenueRenderers().Where(mr => mr.Object.Name.StartsWith("Arena rig")).ToList();
        Assert.NotEmpty(rig);
        var rest = camera.Object.LocalPosition;

        // Wherever the camera follows the fight over the canvas, and all round the circling shot of the intro.
        foreach (float x in new[] { -Ring.half, 0f, Ring.half })
            foreach (float z in new[] { -Ring.half, 0f, Ring.half })
            {
                camera.Object.LocalPosition = rest + new Vector3(x, 0, z);
                Assert.DoesNotContain(rig, mr => InView(camera, mr));
            }
        camera.Object.LocalPosition = rest;
        for (int angle = 0; angle < 360; angle += 15)
        {
            Cam.controller.rig.LocalEuler = new Vector3(0, angle, 0);
            Assert.DoesNotContain(rig, mr => InView(camera, mr));
        }
    }

    [Fact]
    public void The_glowing_letters_are_cut_for_the_shots_the_fight_really_takes_from_ringside()
    {
        var match = Load(Scenario.Stadium);
        foreach (var shot in new[] { match.intervalCamera, match.judgeCamera, match.finalCamera })
        {
            var camera = shot.GetComponent<Camera>();
            Assert.Contains(RaisedFaces.RingsideShots, eye => Vector3.Distance(eye.Position, shot.Position) < 0.01f && eye.FieldOfView == camera.FieldOfView);
        }
    }

    /// <summary>The broadcast camera circling and following, the count from above, and the close shots over the canvas.</summary>
    public static TheoryData<Vector3, float> FightEyes()
    {
        var eyes = new TheoryData<Vector3, float>();
        var broadcast = Cam.mountPosition + Cam.originalCamPosition;
        eyes.Add(broadcast, Cam.defaultFieldOfView);
        eyes.Add(broadcast + new Vector3(-Ring.half, 0, Ring.half), Cam.defaultFieldOfView);
        eyes.Add(Cam.mountPosition + Vector3.Transform(Cam.originalCamPosition, Matrix4x4.CreateRotationY(1.1f)), Cam.circularFieldOfView);
        eyes.Add(Cam.mountPosition + Cam.topCamPosition, Cam.defaultFieldOfView);
        eyes.Add(new Vector3(Ring.half, 1f + 1.65f, -Ring.half), 38f);
        eyes.Add(new Vector3(-1f, 1f + 1.6f, 1.5f), 40f);
        foreach (var shot in RaisedFaces.RingsideShots) eyes.Add(shot.Position, shot.FieldOfView);
        return eyes;
    }

    [Theory]
    [MemberData(nameof(FightEyes))]
    public void A_glowing_letter_leaves_out_only_sides_a_fight_camera_sees_under_half_a_pixel(Vector3 eyePosition, float fieldOfView)
    {
        var eye = new Eye(eyePosition, fieldOfView);
        // The arena's side board, seen at a slant by most cameras, with its letters 1 cm deep.
        var place = Matrix4x4.CreateTranslation(0, 0.38f, -0.02f) * Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-4.75f, 0, 0);
        var faces = RaisedFaces.GlowingInAFight(1f);
        var full = new ShapeBuilder("full");
        BlockFont.Add(full, "KNOCKOUT", place, 0.055f, 0.01f, Paint.Solid(Color.White), RaisedFaces.Lit);
        var cut = new ShapeBuilder("cut");
        BlockFont.Add(cut, "KNOCKOUT", place, 0.055f, 0.01f, Paint.Solid(Color.White), faces);
        var kept = Quads(cut.Build()).ToHashSet();

        var fronts = 0;
        foreach (var (centre, normal) in Quads(full.Build()))
        {
            var facesBoard = Vector3.Dot(normal, Vector3.Transform(Vector3.UnitZ, Matrix4x4.CreateRotationY(-MathF.PI / 2))) < -0.99f;
            if (facesBoard)
            {
                // Every front is sent, turned toward the ring.
                Assert.Contains((centre, normal), kept);
                Assert.True(Vector3.Dot(normal, -centre) > 0f);
                fronts++;
            }
            else if (!kept.Contains((centre, normal)))
            {
                Assert.True(eye.SidePixels(centre, normal, 0.01f) < RaisedFaces.LeastPixels, $"a side at {centre} facing {normal} is missing");
            }
        }
        Assert.True(fronts > 50);
        // Never the undersides, which every camera looks down on.
        Assert.True(kept.Count <= Quads(full.Build()).Count() - fronts, "every side was sent");
        Assert.DoesNotContain(kept, q => q.normal.Y < -0.99f);
    }

    [Theory]
    [InlineData(BoxFaces.All, 12)]
    [InlineData(BoxFaces.AllButBottom, 10)]
    [InlineData(BoxFaces.NegativeZ, 2)]
    [InlineData(BoxFaces.NegativeZ | BoxFaces.PositiveY | BoxFaces.NegativeX, 6)]
    public void A_box_sends_the_faces_asked_for_each_as_the_whole_box_has_it(BoxFaces faces, int triangles)
    {
        var place = Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(1, 2, 3);
        var whole = new ShapeBuilder("whole").Box(new Vector3(0.3f, 0.2f, 0.1f), place, Paint.Hex("#808080")).Build();
        var part = new ShapeBuilder("part").Box(new Vector3(0.3f, 0.2f, 0.1f), place, Paint.Hex("#808080"), faces).Build();

        Assert.Equal(triangles, part.Indices.Length / 3);
        Assert.Subset(Triangles(whole).ToHashSet(), Triangles(part).ToHashSet());
        MeshWinding.AssertFacesOut(part);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_tube_is_a_limb_without_its_buried_ends_vertex_for_vertex(int topSteps)
    {
        var from = new Vector3(-2.6f, 2.35f, 2.6f);
        var to = new Vector3(2.6f, 2.35f, 2.6f);
        var paint = Paint.Hex("#C62828");
        var limb = new ShapeBuilder("limb").Limb(from, to, 0.032f, 0.032f, paint, 1f, 6).Build();
        var tube = new ShapeBuilder("tube").Tube(from, to, 0.032f, 0.032f, paint, 6, topSteps).Build();

        Assert.Subset(Triangles(limb).ToHashSet(), Triangles(tube).ToHashSet());
        // Rim to middle to rim is two bands of six sides; each step of the top adds one more (the last a fan).
        int expected = 24 + (topSteps == 0 ? 0 : (topSteps - 1) * 12 + (topSteps == 3 ? 6 : 12));
        Assert.Equal(expected, tube.Indices.Length / 3);
        Assert.True(tube.Coarse == null || tube.Coarse.Indices.Length <= tube.Indices.Length);
    }

    [Theory]
    [InlineData(1f, 470)]  // a raised stage: its slab, canvas, logo, apron and band
    [InlineData(0f, 310)]  // on the floor: the mat that covers the canvas, without what it covers
    public void A_ring_sends_its_stage_ropes_and_stairs_in_fewer_triangles(float height, int stageCeiling)
    {
        int stage = RingParts.Stage(1, height).Indices.Length / 3;
        int ropes = RingParts.Ropes(RingParts.ringRopes[0], height).Indices.Length / 3;
        int stairs = RingParts.Stairs(0, height).Indices.Length / 3;

        output.WriteLine($"stage {stage}, ropes {ropes}, stairs {stairs}");
        Assert.InRange(stage, stageCeiling / 2, stageCeiling);
        // Was 1,968: the ropes' and posts' ends are inside the posts and the stage.
        Assert.InRange(ropes, 500, 900);
        Assert.InRange(stairs, 10, 200);
        MeshWinding.AssertFacesOut(RingParts.Stairs(0, height));
    }

    [Fact]
    public void A_grandstand_sends_no_face_that_lies_on_the_floor_or_against_the_next_step()
    {
        var stand = Stands.crowdedGrandStandMeshes[0];
        Assert.InRange(stand.Indices.Length / 3, 150, 230); // was 276
        for (int t = 0; t < stand.Indices.Length; t += 3)
        {
            var a = stand.Positions[stand.Indices[t]];
            var b = stand.Positions[stand.Indices[t + 1]];
            var c = stand.Positions[stand.Indices[t + 2]];
            var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.False(n.Y < -0.99f && MathF.Abs(a.Y) < 1e-4f, $"an underside on the floor at {a}");
        }
        // The backs of the top row stay: the intro's circling shot passes behind the stands.
        float back = -(Stands.Rows - 1) * Stands.Depth + 0.125f - Stands.Depth / 2;
        Assert.Contains(Quads(stand), q => q.normal.Z < -0.99f && MathF.Abs(q.centre.Z - back) < 1e-3f);
        MeshWinding.AssertFacesOut(stand);
    }

    [Theory]
    [InlineData(50f, 25, 9.6f, 9)]   // the arena's floor under its rug
    [InlineData(9.6f, 5, RingParts.ApronSize, 9)] // the rug under the ring's apron
    [InlineData(9.6f, 5, 5.7f, 1)]   // a cell sticking out from under the apron stays
    [InlineData(20f, 10, 0f, 0)]
    public void A_floor_leaves_out_only_the_cells_wholly_under_what_covers_it(float size, int cells, float covered, int left)
    {
        var whole = Props.Grid(size, size, cells, cells, Color.FromHex("#808080"));
        var cut = Props.Grid(size, size, cells, cells, Color.FromHex("#808080"), new Vector2(covered, covered));

        Assert.Equal(cells * cells - left, cut.Indices.Length / 6);
        Assert.Subset(Triangles(whole).ToHashSet(), Triangles(cut).ToHashSet());
        Assert.All(Quads(whole).Except(Quads(cut)), q => Assert.True(MathF.Abs(q.centre.X) < covered / 2 && MathF.Abs(q.centre.Z) < covered / 2));
    }

    private static IEnumerable<MeshRenderer> VenueRenderers() =>
        RenderLists.Meshes.Where(mr => mr.Mesh != null && mr.Enabled && mr.Object.ActiveInHierarchy && IsVenuePart(mr.Object));

    /// <summary>The scenery's blocks, the ring's parts and the stands; not the people or the crowd.</summary>
    private static bool IsVenuePart(SceneObject obj)
    {
        if (obj.Name.EndsWith(" lit") || obj.Name.EndsWith(" glow") || obj.Name == "Stand") return true;
        for (var p = obj.Parent; p != null; p = p.Parent)
            if (p.Name == "Ring") return true;
        return false;
    }

    /// <summary>The renderer's own test: the mesh's bounding sphere against the camera's frustum.</summary>
    private static bool InView(Camera camera, MeshRenderer mr)
    {
        var m = camera.ViewMatrix * camera.ProjectionMatrix;
        var planes = new[]
        {
            new Plane(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41), new Plane(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
            new Plane(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42), new Plane(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
            new Plane(m.M13, m.M23, m.M33, m.M43), new Plane(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
        };
        var (centre, radius) = mr.Mesh.BoundingSphere();
        var world = mr.Object.WorldMatrix;
        var c = Vector3.Transform(centre, world);
        return planes.All(p => Plane.DotCoordinate(Plane.Normalize(p), c) >= -radius);
    }

    private void LoadRunning(int scenario)
    {
        FightMatch.scenario = scenario;
        base.LoadRunning();
    }

    /// <summary>Each pair of triangles of a flat face as its centre and outward normal (rounded, to compare builds).</summary>
    private static IEnumerable<(Vector3 centre, Vector3 normal)> Quads(Mesh mesh)
    {
        for (int t = 0; t + 5 < mesh.Indices.Length; t += 6)
        {
            var corners = mesh.Indices.Skip(t).Take(6).Select(i => mesh.Positions[i]).ToArray();
            var centre = (corners[0] + corners[2]) / 2f;
            var n = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            yield return (Round(centre), Round(n));
        }
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    private static IEnumerable<string> Triangles(Mesh m) => Enumerable.Range(0, m.Indices.Length / 3)
        .Select(t => string.Join(";", Enumerable.Range(0, 3).Select(k => m.Positions[m.Indices[t * 3 + k]] + "/" + m.Normals[m.Indices[t * 3 + k]])));
}
