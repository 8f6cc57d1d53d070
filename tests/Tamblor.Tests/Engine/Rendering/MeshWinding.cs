using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

/// <summary>Checks shared by the mesh tests.</summary>
public static class MeshWinding
{
    /// <summary>
    /// Every triangle with an area turns its front the way its vertices' normals point, so it is culled
    /// only from behind (mirrored cameras and transforms flip both).
    /// </summary>
    public static void AssertFacesOut(Mesh mesh)
    {
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var face = Vector3.Cross(mesh.Positions[mesh.Indices[t + 1]] - a, mesh.Positions[mesh.Indices[t + 2]] - a);
            if (face.LengthSquared() < 1e-12f) continue;
            var normal = mesh.Normals[mesh.Indices[t]] + mesh.Normals[mesh.Indices[t + 1]] + mesh.Normals[mesh.Indices[t + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"triangle {t / 3} of {mesh.Name} faces inward");
        }
    }
}
