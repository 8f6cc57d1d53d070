using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>The crowd drawn a few metres of a block at a time, one mesh each.</summary>
[Collection("Game")]
public sealed class PresentationCrowdMeshTests
{
    private static CrowdController Block(int rows, int perRow, float spacing = 0.62f, int seed = 7)
    {
        Loop.Reset();
        CrowdDice.Seed(seed);
        var host = new HeadlessHost();
        var crowd = new CrowdBlock { Rows = rows, PerRow = perRow, Spacing = spacing, Gaps = 0f, TakePhotos = true }.Build(null, "Block", Vector3.Zero, 0f);
        host.Step();
        return crowd;
    }

    /// <summary>A view from behind the block's back rows, looking along +Z over it.</summary>
    private static CrowdView ViewFrom(Vector3 eye, float fieldOfView = 40f)
    {
        var obj = SceneObject.Create("Eye");
        obj.LocalPosition = eye;
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        var view = new CrowdView();
        view.Refresh(new[] { camera });
        return view;
    }

    private static int WornVertices(SpectatorDetail person) =>
        person.Parts.Where(p => p.Object.ActiveInHierarchy).Sum(p => p.Mesh.Positions.Length);

    /// <summary>The vertices of the parts that keep all their triangles (arms and hands: the clips turn them any way).</summary>
    private static int WholeVertices(SpectatorDetail person) =>
        Enumerable.Range(0, person.Parts.Count).Where(i => person.Parts[i].Object.ActiveInHierarchy && person.TurnOf(i) > FacingCut.MostTurn).Sum(i => person.Parts[i].Mesh.Positions.Length);

    /// <summary>A piece holds no vertex that none of its triangles uses.</summary>
    private static void EveryVertexUsed(CrowdMesh piece)
    {
        var used = new bool[piece.Mesh.Positions.Length];
        foreach (ushort i in piece.Mesh.Indices) used[i] = true;
        Assert.All(used, Assert.True);
    }

    [Theory]
    [InlineData(1, 6, 0.62f)]   // one piece
    [InlineData(7, 18, 0.64f)]  // a grandstand: several pieces along the rows
    [InlineData(30, 12, 0.3f)]  // packed tight: the 16-bit index limit cuts it, not the width
    public void Every_spectator_is_in_one_piece_and_no_piece_outgrows_its_indices(int rows, int perRow, float spacing)
    {
        var crowd = Block(rows, perRow, spacing);
        var view = ViewFrom(new Vector3(0, 8, -40), 90f);
        foreach (var piece in crowd.Pieces) piece.Refresh(view);

        Assert.Equal(crowd.Spectators.Count, crowd.Pieces.Sum(p => p.People));
        Assert.Equal(crowd.Spectators.Count, crowd.Pieces.Sum(p => p.Shown));
        // Seen from behind, the legs and bodies lose what faces the ring; the arms are whole.
        Assert.InRange(crowd.Pieces.Sum(p => p.Mesh.Positions.Length), crowd.Spectators.Sum(WholeVertices) + 1, crowd.Spectators.Sum(WornVertices) - 1);
        Assert.All(crowd.Pieces, EveryVertexUsed);
        Assert.All(crowd.Pieces, p => Assert.InRange(p.Mesh.Positions.Length, 1, CrowdMesh.MaxVertices));
        Assert.True(crowd.Pieces.Count >= MathF.Ceiling(perRow * spacing / CrowdMesh.Width));
    }

    [Fact]
    public void The_parts_are_drawn_by_the_pieces_alone_and_headless_nothing_is_laid_out()
    {
        var crowd = Block(2, 10);
        var drawn = RenderLists.Meshes.ToHashSet();
        Assert.All(crowd.Spectators.SelectMany(s => s.Parts), part => Assert.DoesNotContain(part, drawn));
        Assert.All(crowd.Pieces, p => Assert.Contains(p.Mesh, drawn.Select(r => r.Mesh)));

        for (int i = 0; i < 30; i++) Loop.Step();
        Assert.All(crowd.Pieces, p => Assert.Empty(p.Mesh.Positions));
    }

    [Fact]
    public void A_piece_holds_what_its_cameras_see_in_the_look_it_wears()
    {
        var crowd = Block(3, 6);
        var piece = Assert.Single(crowd.Pieces);
        var everything = ViewFrom(new Vector3(0, 8, -40), 90f);
        piece.Refresh(everything);
        Assert.Equal(crowd.Spectators.Count, piece.Shown);
        int near = crowd.Spectators.Sum(WornVertices);
        Assert.InRange(piece.Mesh.Positions.Length, crowd.Spectators.Sum(WholeVertices) + 1, near);
        EveryVertexUsed(piece);

        int layouts = piece.Layouts;
        foreach (var person in crowd.Spectators) person.SetFar(true);
        piece.Refresh(everything);
        Assert.Equal(layouts + 1, piece.Layouts);
        Assert.InRange(piece.Mesh.Positions.Length, crowd.Spectators.Sum(WholeVertices) + 1, crowd.Spectators.Sum(WornVertices));
        EveryVertexUsed(piece);
        Assert.True(piece.Mesh.Positions.Length * 2 < near);

        // From the side, close: the near end of the rows is in view, the far end not (all were shown, so the margin counts).
        var side = ViewFrom(new Vector3(-3.5f, 1f, -8f), 30f);
        piece.Refresh(side);
        int seen = crowd.Spectators.Count(s => CrowdMesh.Shows(true, side, s.Position));
        Assert.InRange(seen, 1, crowd.Spectators.Count - 1);
        Assert.Equal(seen, piece.Shown);
        Assert.InRange(piece.Mesh.Positions.Length, 1, crowd.Spectators.Where(s => CrowdMesh.Shows(true, side, s.Position)).Sum(WornVertices));
    }

    [Fact]
    public void A_pose_streamed_into_the_mesh_matches_a_fresh_layout_of_it()
    {
        var crowd = Block(2, 5);
        var view = ViewFrom(new Vector3(0, 3, -12));
        var piece = Assert.Single(crowd.Pieces);
        piece.Refresh(view);
        int layouts = piece.Layouts, layoutVersion = piece.Mesh.LayoutVersion, version = piece.Mesh.Version;

        var someone = crowd.Spectators[3].Animator.Object;
        someone.Find("upperBody/armA").LocalEuler = new Vector3(-150, 0, 20);
        someone.Find("upperBody").LocalEuler = new Vector3(10, 30, 0);
        piece.Refresh(view);
        Assert.Equal(layouts, piece.Layouts);
        Assert.Equal(1, piece.Moves);
        Assert.Equal(layoutVersion, piece.Mesh.LayoutVersion);
        Assert.NotEqual(version, piece.Mesh.Version);
        var streamed = piece.Mesh.Positions.ToArray();

        // Nothing moved since: the mesh is left alone.
        piece.Refresh(view);
        Assert.Equal(1, piece.Moves);

        // One look changes: laid out again, the others' vertices carried over from the old arrays.
        crowd.Spectators[0].SetFar(true);
        piece.Refresh(view);
        var carried = piece.Mesh.Positions.ToArray();
        Assert.Equal(layouts + 1, piece.Layouts);

        // Everybody else changes look twice: all of them posed afresh.
        var others = crowd.Spectators.Skip(1).ToList();
        foreach (var person in others) person.SetFar(true);
        piece.Refresh(view);
        foreach (var person in others) person.SetFar(false);
        piece.Refresh(view);
        Assert.Equal(layouts + 3, piece.Layouts);
        Assert.Equal(carried.Length, piece.Mesh.Positions.Length);
        for (int i = 0; i < carried.Length; i++) Assert.True(Vector3.Distance(carried[i], piece.Mesh.Positions[i]) < 1e-4f, $"vertex {i}");
        Assert.NotEqual(streamed.Length, carried.Length);
    }

    [Fact]
    public void Somebody_at_the_edge_of_the_view_comes_in_and_goes_out_at_different_places()
    {
        Loop.Reset();
        var view = ViewFrom(new Vector3(0, 0.8f, -10), 40f);
        float edge = 0f;
        while (CrowdMesh.Shows(false, view, new Vector3(edge, 0, 0))) edge += 0.01f;
        Assert.InRange(edge, 3f, 20f);

        Assert.True(CrowdMesh.Shows(false, view, new Vector3(edge - 0.05f, 0, 0)));
        Assert.True(CrowdMesh.Shows(true, view, new Vector3(edge + CrowdMesh.KeepMargin / 2, 0, 0)));
        Assert.False(CrowdMesh.Shows(true, view, new Vector3(edge + CrowdMesh.KeepMargin * 2, 0, 0)));
    }
}
