using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// The solids a <see cref="ShapeBuilder"/> has laid, for finding the triangles of one shape that lie
/// wholly inside another of the same mesh (the inner half of a cheek in the skull, a muscle in the
/// torso): nothing can ever see them, yet the driver would transform and set up each one a frame.
/// A solid is tested as the polygon the builder really made, not the smooth shape it stands for:
/// a surface of revolution holds every point nearer its axis than its profile's straight edges,
/// shrunk by the cosine of half a side's angle (its sides' chords); a box holds its inside.
/// </summary>
public sealed class BuriedFaces
{
    /// <summary>How far inside a solid a triangle must lie to count as buried: no surface that merely touches it.</summary>
    public const float Inset = 0.001f;

    private readonly List<Solid> solids = new();

    private sealed class Solid
    {
        public Matrix4x4 toLocal;
        /// <summary>Profile of (radius, height), heights rising; null for a box.</summary>
        public Vector2[] profile;
        public float scaleX, scaleZ, chord;
        public Vector3 halfSize;
    }

    /// <summary>
    /// A surface of revolution as <see cref="ShapeBuilder"/> revolves it; returns its number, or -1
    /// where it holds nothing for sure: a profile that turns back on itself, or an open end (a
    /// sleeve, a cuff) that lets a camera look inside, unless <paramref name="endsCovered"/> says
    /// other parts always fill it (the torso's waist and neck).
    /// </summary>
    public int AddRevolved(IReadOnlyList<Vector2> profile, Matrix4x4 place, float scaleX, float scaleZ, int sides, bool endsCovered = false)
    {
        if (!endsCovered && (profile[0].X > 1e-6f || profile[^1].X > 1e-6f)) return -1;
        for (int i = 1; i < profile.Count; i++)
        {
            if (profile[i].Y < profile[i - 1].Y) return -1;
        }
        if (!Matrix4x4.Invert(place, out var toLocal) || sides < 3) return -1;
        solids.Add(new Solid
        {
            toLocal = toLocal,
            profile = profile.ToArray(),
            scaleX = scaleX,
            scaleZ = scaleZ,
            chord = MathF.Cos(MathF.PI / sides),
        });
        return solids.Count - 1;
    }

    public int AddBox(Vector3 size, Matrix4x4 place)
    {
        if (!Matrix4x4.Invert(place, out var toLocal)) return -1;
        solids.Add(new Solid { toLocal = toLocal, halfSize = size / 2 });
        return solids.Count - 1;
    }

    /// <summary>
    /// Which triangles lie inside a solid other than their own shape's: each of its corners, the
    /// middles of its edges and its centre (a profile may narrow between two corners).
    /// </summary>
    public bool[] Buried(IReadOnlyList<Vector3> positions, IReadOnlyList<ushort> indices, IReadOnlyList<int> shapeOfTriangle)
    {
        int triangles = indices.Count / 3;
        var buried = new bool[triangles];
        if (solids.Count == 0) return buried;
        var local = new Vector3[positions.Count];
        var inside = new bool[positions.Count];
        for (int k = 0; k < solids.Count; k++)
        {
            var solid = solids[k];
            bool any = false;
            for (int v = 0; v < positions.Count; v++)
            {
                local[v] = Vector3.Transform(positions[v], solid.toLocal);
                inside[v] = Holds(solid, local[v]);
                any |= inside[v];
            }
            if (!any) continue;
            for (int t = 0; t < triangles; t++)
            {
                if (buried[t] || shapeOfTriangle[t] == k) continue;
                int a = indices[t * 3], b = indices[t * 3 + 1], c = indices[t * 3 + 2];
                if (!inside[a] || !inside[b] || !inside[c]) continue;
                var (la, lb, lc) = (local[a], local[b], local[c]);
                buried[t] = Holds(solid, (la + lb) / 2) && Holds(solid, (lb + lc) / 2) && Holds(solid, (lc + la) / 2)
                    && Holds(solid, (la + lb + lc) / 3);
            }
        }
        return buried;
    }

    private static bool Holds(Solid solid, Vector3 p)
    {
        if (solid.profile == null)
        {
            var h = solid.halfSize - new Vector3(Inset);
            return MathF.Abs(p.X) < h.X && MathF.Abs(p.Y) < h.Y && MathF.Abs(p.Z) < h.Z;
        }
        var profile = solid.profile;
        if (p.Y <= profile[0].Y + Inset || p.Y >= profile[^1].Y - Inset) return false;
        float x = p.X / solid.scaleX, z = p.Z / solid.scaleZ;
        float r = MathF.Sqrt(x * x + z * z);
        float inset = Inset / MathF.Min(solid.scaleX, solid.scaleZ);
        // The profile's own edges are straight: its radius at this height lies on the chord between two points.
        for (int i = 1; i < profile.Length; i++)
        {
            if (p.Y > profile[i].Y) continue;
            var (lo, hi) = (profile[i - 1], profile[i]);
            float t = hi.Y - lo.Y > 1e-7f ? (p.Y - lo.Y) / (hi.Y - lo.Y) : 0f;
            float radius = lo.X + (hi.X - lo.X) * t;
            // Across a leaning edge the point is nearer the surface than along the radius.
            return r < radius * solid.chord - inset / Upright(lo, hi);
        }
        return false;
    }

    /// <summary>The cosine of how far an edge of the profile leans from upright (at least a tenth).</summary>
    private static float Upright(Vector2 lo, Vector2 hi)
    {
        var d = hi - lo;
        float length = d.Length();
        return length > 1e-7f ? MathF.Max(0.1f, MathF.Abs(d.Y) / length) : 1f;
    }
}
