using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

/// <summary>A mesh's surface as it is, whatever vertices it repeats for seams and hard edges.</summary>
internal static class WeldedMesh
{
    /// <summary>
    /// Each triangle's corners as ids of vertices welded by position (to within 1 / <paramref name="precision"/>),
    /// and how many triangles use each directed edge between them.
    /// </summary>
    public static (List<(int A, int B, int C)> Triangles, Dictionary<(int, int), int> Edges) Weld(Mesh mesh, float precision)
    {
        var ids = new Dictionary<(int, int, int), int>();
        int Id(Vector3 p)
        {
            var k = ((int)MathF.Round(p.X * precision), (int)MathF.Round(p.Y * precision), (int)MathF.Round(p.Z * precision));
            if (!ids.TryGetValue(k, out int id)) ids[k] = id = ids.Count;
            return id;
        }
        var triangles = new List<(int, int, int)>();
        var edges = new Dictionary<(int, int), int>();
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            int a = Id(mesh.Positions[mesh.Indices[i]]), b = Id(mesh.Positions[mesh.Indices[i + 1]]), c = Id(mesh.Positions[mesh.Indices[i + 2]]);
            triangles.Add((a, b, c));
            foreach (var e in new[] { (a, b), (b, c), (c, a) }) edges[e] = edges.GetValueOrDefault(e) + 1;
        }
        return (triangles, edges);
    }
}
