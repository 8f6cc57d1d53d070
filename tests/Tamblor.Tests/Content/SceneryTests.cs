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
}
