using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>
/// Parts fixed to one another (the hair, beard and brows on a head) drawn in their coarse look as a
/// single mesh: one draw instead of one per part where the camera shows them small, and each part's
/// own renderer keeps its mesh, so whatever changes a part (the editor's hair, gear swapped in a
/// fight) goes on working. The merged look is made again whenever a part shows another mesh, is
/// switched off or on, or moves against the leader; until then, and wherever the leader is drawn in
/// full, every part is drawn on its own as before.
/// </summary>
public sealed class CoarseBundle
{
    private readonly MeshRenderer leader;
    private readonly MeshRenderer[] riders;
    /// <summary>What the merged look was made from: the leader's mesh, each rider's mesh (null: not drawn) and place in the leader's space.</summary>
    private Mesh? leaderMesh;
    private readonly Mesh?[] riderMeshes;
    private readonly Matrix4x4[] places;
    private Mesh? merged;
    /// <summary>A bundle whose parts keep moving (not fixed after all) is made again at most this often, in draws.</summary>
    private const int RestAfterChurn = 120;
    private int madeAt = int.MinValue / 2, restUntil = int.MinValue;

    /// <summary>The renderer pass in which the merged look was drawn, so its riders are not drawn again.</summary>
    internal int DrawnPass = -1;

    /// <summary>Meshes a rider may stray from where it was when merged, in metres.</summary>
    private const float Slack = 1e-5f;

    public CoarseBundle(MeshRenderer leader, params MeshRenderer[] riders)
    {
        this.leader = leader;
        this.riders = riders;
        riderMeshes = new Mesh[riders.Length];
        places = new Matrix4x4[riders.Length];
        leader.Bundle = this;
        foreach (var r in riders) r.BundledIn = this;
    }

    /// <summary>
    /// The leader's coarse look with its riders' in one mesh, made again if the parts changed; null
    /// where the parts cannot be drawn as one (another material or layer, a part drawn instanced).
    /// </summary>
    public Mesh? Look(int pass)
    {
        if (leader.Mesh?.Coarse == null) return null;
        if (merged != null && Unchanged()) return merged;
        merged = null;
        if (pass < restUntil) return null;
        // Made again a draw or so after the last: a part is moving against the leader; draw them apart a while.
        if (pass - madeAt <= 3) restUntil = pass + RestAfterChurn;
        madeAt = pass;
        if (!Matrix4x4.Invert(leader.Object.WorldMatrix, out var toLeader)) return null;
        leaderMesh = leader.Mesh;
        var parts = new List<(Mesh, Matrix4x4)> { (leaderMesh.Coarse, Matrix4x4.Identity) };
        int vertices = leaderMesh.Coarse.Positions.Length;
        for (int i = 0; i < riders.Length; i++)
        {
            var r = riders[i];
            riderMeshes[i] = Drawn(r) ? r.Mesh : null;
            if (riderMeshes[i] == null) continue;
            if (r.Material != leader.Material || r.Instanced || r.Object.Layer != leader.Object.Layer) return null;
            places[i] = r.Object.WorldMatrix * toLeader;
            var look = r.CoarseBelowPixelsPerMetre > 0f ? r.Mesh!.Coarse ?? r.Mesh : r.Mesh!;
            parts.Add((look, places[i]));
            vertices += look.Positions.Length;
        }
        if (vertices > ushort.MaxValue) return null;
        // With nothing on it the leader's own look will do.
        merged = parts.Count == 1 ? leaderMesh.Coarse : Merge(leaderMesh.Coarse.Name + " with its parts", parts);
        return merged;
    }

    private static bool Drawn(MeshRenderer r) => r is { IsActiveAndEnabled: true, Mesh: not null };

    private bool Unchanged()
    {
        if (leader.Mesh != leaderMesh) return false;
        Matrix4x4 toLeader = default;
        bool inverted = false;
        for (int i = 0; i < riders.Length; i++)
        {
            var r = riders[i];
            var mesh = Drawn(r) ? r.Mesh : null;
            if (mesh != riderMeshes[i]) return false;
            if (mesh == null) continue;
            if (r.Material != leader.Material || r.Object.Layer != leader.Object.Layer) return false;
            if (!inverted)
            {
                if (!Matrix4x4.Invert(leader.Object.WorldMatrix, out toLeader)) return false;
                inverted = true;
            }
            if (!Near(r.Object.WorldMatrix * toLeader, places[i])) return false;
        }
        return true;
    }

    private static bool Near(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) < Slack && MathF.Abs(d.M12) < Slack && MathF.Abs(d.M13) < Slack
            && MathF.Abs(d.M21) < Slack && MathF.Abs(d.M22) < Slack && MathF.Abs(d.M23) < Slack
            && MathF.Abs(d.M31) < Slack && MathF.Abs(d.M32) < Slack && MathF.Abs(d.M33) < Slack
            && MathF.Abs(d.M41) < Slack && MathF.Abs(d.M42) < Slack && MathF.Abs(d.M43) < Slack;
    }

    /// <summary>Meshes placed in one space, as one mesh; a mirroring place has its triangles turned round so they still face out.</summary>
    public static Mesh Merge(string name, IReadOnlyList<(Mesh mesh, Matrix4x4 place)> parts)
    {
        int vertices = 0, indices = 0;
        bool untextured = true;
        foreach (var (m, _) in parts)
        {
            vertices += m.Positions.Length;
            indices += m.Indices.Length;
            untextured &= m.Untextured;
        }
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var uvs = new Vector2[vertices];
        var colors = new Color[vertices];
        var tris = new ushort[indices];
        int v = 0, t = 0;
        foreach (var (m, place) in parts)
        {
            Matrix4x4.Invert(place, out var inverse);
            var normalPlace = Matrix4x4.Transpose(inverse);
            bool mirrored = place.GetDeterminant() < 0f;
            for (int i = 0; i < m.Positions.Length; i++)
            {
                positions[v + i] = Vector3.Transform(m.Positions[i], place);
                var n = Vector3.TransformNormal(m.Normals[i], normalPlace);
                normals[v + i] = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
                uvs[v + i] = i < m.UVs.Length ? m.UVs[i] : Vector2.Zero;
                colors[v + i] = m.Colors?[i] ?? Color.White;
            }
            for (int i = 0; i < m.Indices.Length; i += 3)
            {
                tris[t + i] = (ushort)(v + m.Indices[i]);
                tris[t + i + 1] = (ushort)(v + m.Indices[mirrored ? i + 2 : i + 1]);
                tris[t + i + 2] = (ushort)(v + m.Indices[mirrored ? i + 1 : i + 2]);
            }
            v += m.Positions.Length;
            t += m.Indices.Length;
        }
        return new Mesh { Name = name, Positions = positions, Normals = normals, UVs = uvs, Colors = colors, Indices = tris, Untextured = untextured };
    }
}
