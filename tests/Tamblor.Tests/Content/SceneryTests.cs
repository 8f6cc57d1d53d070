using System.Numerics;

namespace Tamblor.Tests.Content;

public class SceneryTests
{
    [Fact]
    public void AVenueMeshIsCutIntoFloorPlanBlocksWithEveryTriangleKeptOnce()
    {
        var b = new ShapeBuilder("room");
        var paint = Paint.Hex("#808080");
        // Props in three blocks: two near the ring, one across the hall, one straddling a block edge.
        b.Box(new Vector3(1, 0, 1), Vector3.One, paint);
        b.Box(new Vector3(2, 1, 3), Vector3.One, paint);
        b.Box(new Vector3(-12, 0, 5), Vector3.One, paint);
        b.Box(new Vector3(Scenery.BlockSize, 0, 1), new Vector3(0.5f, 0.5f, 0.5f), paint);
        var whole = b.Build();

        var blocks = Scenery.InBlocks(whole);

        Assert.Equal(3, blocks.Count);
        Assert.Equal(whole.Indices.Length, blocks.Sum(m => m.Indices.Length));
        // The same triangles, corner for corner, whatever block they went to.
        static IEnumerable<string> Triangles(Tamblor.Engine.Rendering.Mesh m) => Enumerable.Range(0, m.Indices.Length / 3)
            .Select(t => string.Join(";", Enumerable.Range(0, 3).Select(k => m.Positions[m.Indices[t * 3 + k]] + "/" + m.Normals[m.Indices[t * 3 + k]] + "/" + m.Colors[m.Indices[t * 3 + k]])));
        Assert.Equal(Triangles(whole).Order(), blocks.SelectMany(Triangles).Order());
        // Each block only carries the vertices its triangles use.
        Assert.All(blocks, m => Assert.Equal(m.Positions.Length, m.Indices.Distinct().Count()));
    }

    [Theory]
    [InlineData(50f, 50f, 25, 25)]
    [InlineData(0.49f, 30f, 1, 15)]
    [InlineData(6.5f, 6.5f, 12, 12)]
    public void A_floor_in_cells_faces_up_and_covers_its_whole_rectangle(float width, float depth, int across, int along)
    {
        var grid = Props.Grid(width, depth, across, along, Color.FromHex("#808080"));

        float area = 0f;
        for (int t = 0; t < grid.Indices.Length; t += 3)
        {
            var a = grid.Positions[grid.Indices[t]];
            var n = Vector3.Cross(grid.Positions[grid.Indices[t + 1]] - a, grid.Positions[grid.Indices[t + 2]] - a);
            // Seen from above the corners turn the front way, or the floor would be culled away.
            Assert.True(n.Y > 0f, $"triangle {t / 3} faces down");
            area += n.Length() / 2f;
        }
        Assert.Equal(width * depth, area, width * depth * 1e-4f);
        Assert.Equal(across * along * 2, grid.Indices.Length / 3);
        // A cell is small enough for a lamp's pool of light to show at the vertices.
        Assert.All(new[] { width / across, depth / along }, side => Assert.True(side <= Props.FloorCell));
    }

    [Fact]
    public void The_same_winding_as_the_engine_s_own_floor()
    {
        var engine = MeshFactory.Plane(2f, 2f, 1);
        var a = engine.Positions[engine.Indices[0]];
        var n = Vector3.Cross(engine.Positions[engine.Indices[1]] - a, engine.Positions[engine.Indices[2]] - a);
        Assert.True(n.Y > 0f);
    }
}
