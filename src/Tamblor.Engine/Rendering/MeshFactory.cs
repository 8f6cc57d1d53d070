using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>One piece of a combined mesh: a shape placed by a transform, optionally tinted.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, Color? Tint = null)
{
    public static MeshPart At(Mesh mesh, Vector3 position, Color? tint = null) => new(mesh, Matrix4x4.CreateTranslation(position), tint);

    public static MeshPart At(Mesh mesh, Vector3 position, Vector3 eulerDegrees, Color? tint = null) =>
        new(mesh, Matrix4x4.CreateFromQuaternion(MathUtil.FromEulerDegrees(eulerDegrees)) * Matrix4x4.CreateTranslation(position), tint);
}

/// <summary>
/// Procedural shapes with outward normals, UVs and counter-clockwise front faces, centred on the origin.
/// Round shapes are lathed from a profile, so a glove or a head is as easy to make as a sphere.
/// Software rendering pays per triangle: keep defaults modest and repeated meshes (crowds) low-poly.
/// </summary>
public static class MeshFactory
{
    public static Mesh Box(float width, float height, float depth) => Box(new Vector3(width, height, depth));

    /// <summary>A box with hard edges: each face has its own four vertices.</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder("box");
        var h = size / 2f;
        foreach (var (n, u, v) in BoxFaces)
        {
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            int i = b.Count;
            b.Add(c - du - dv, n, new Vector2(0, 1));
            b.Add(c + du - dv, n, new Vector2(1, 1));
            b.Add(c + du + dv, n, new Vector2(1, 0));
            b.Add(c - du + dv, n, new Vector2(0, 0));
            b.Quad(i, i + 1, i + 2, i + 3);
        }
        return b.Build();
    }

    // Each face: normal, then the in-face axes u and v with u × v = normal (so the quad winds outward).
    private static readonly (Vector3 n, Vector3 u, Vector3 v)[] BoxFaces =
    {
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    };

    /// <summary>A box whose edges and corners are rounded with <paramref name="radius"/>, smooth-shaded.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 2)
    {
        var h = size / 2f;
        radius = Math.Clamp(radius, 0f, Math.Min(h.X, Math.Min(h.Y, h.Z)));
        if (radius <= 1e-5f) return Box(size);
        segments = Math.Max(1, segments);
        var inner = h - new Vector3(radius);
        var b = new MeshBuilder("rounded box");
        foreach (var (n, u, v) in BoxFaces)
        {
            // The face grid's coordinates: the flat middle plus, at each side, steps whose angle around
            // the rounded edge grows evenly; adjacent faces meet exactly on the 45° diagonal.
            var us = EdgeSteps(Math.Abs(Vector3.Dot(u, h)), radius, segments);
            var vs = EdgeSteps(Math.Abs(Vector3.Dot(v, h)), radius, segments);
            int start = b.Count;
            for (int j = 0; j < vs.Length; j++)
            {
                for (int i = 0; i < us.Length; i++)
                {
                    var p = n * h + u * us[i] + v * vs[j];
                    var core = Vector3.Clamp(p, -inner, inner);
                    var dir = p - core;
                    var normal = dir.LengthSquared() < 1e-12f ? n : Vector3.Normalize(dir);
                    b.Add(core + normal * radius, normal, new Vector2(i / (float)(us.Length - 1), 1f - j / (float)(vs.Length - 1)));
                }
            }
            for (int j = 0; j + 1 < vs.Length; j++)
            {
                for (int i = 0; i + 1 < us.Length; i++)
                {
                    int a = start + j * us.Length + i;
                    b.Quad(a, a + 1, a + 1 + us.Length, a + us.Length);
                }
            }
        }
        return b.Build();
    }

    private static float[] EdgeSteps(float half, float radius, int segments)
    {
        var steps = new List<float>();
        float flat = half - radius;
        for (int k = segments; k >= 1; k--) steps.Add(-(flat + radius * MathF.Tan(k / (float)segments * MathF.PI / 4f)));
        if (flat > 1e-5f) steps.Add(-flat);
        if (flat > 1e-5f) steps.Add(flat);
        else steps.Add(0f);
        for (int k = 1; k <= segments; k++) steps.Add(flat + radius * MathF.Tan(k / (float)segments * MathF.PI / 4f));
        return steps.ToArray();
    }

    public static Mesh Sphere(float radius, int rings = 12, int slices = 16)
    {
        rings = Math.Max(2, rings);
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        profile[0].X = 0f;
        profile[rings].X = 0f;
        return Named(Lathe(profile, slices, smooth: true), "sphere");
    }

    /// <summary>A capsule along Y; <paramref name="height"/> is the full length, caps included.</summary>
    public static Mesh Capsule(float radius, float height, int slices = 16, int capRings = 5)
    {
        capRings = Math.Max(1, capRings);
        float half = Math.Max(0f, height / 2f - radius);
        var profile = new List<Vector2>();
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            profile.Add(new Vector2(MathF.Cos(a) * radius, -half + MathF.Sin(a) * radius));
        }
        for (int i = half > 1e-5f ? 0 : 1; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            profile.Add(new Vector2(MathF.Cos(a) * radius, half + MathF.Sin(a) * radius));
        }
        profile[0] = new Vector2(0f, profile[0].Y);
        profile[^1] = new Vector2(0f, profile[^1].Y);
        return Named(Lathe(profile, slices, smooth: true), "capsule");
    }

    /// <summary>A cylinder along Y, centred; capped ends get flat normals.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, bool capped = true) =>
        Named(Lathe(new[] { new Vector2(radius, -height / 2f), new Vector2(radius, height / 2f) }, segments, capped), "cylinder");

    /// <summary>A cone along Y: base of <paramref name="radius"/> at -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int segments = 16, bool capped = true) =>
        Named(Lathe(new[] { new Vector2(radius, -height / 2f), new Vector2(0f, height / 2f) }, segments, capped), "cone");

    /// <summary>A flat rectangle in XZ facing +Y (floors), split into a grid for smoother point lighting.</summary>
    public static Mesh Plane(float width, float depth, int subdivisions = 1)
    {
        subdivisions = Math.Max(1, subdivisions);
        var b = new MeshBuilder("plane");
        int row = subdivisions + 1;
        for (int j = 0; j <= subdivisions; j++)
        {
            for (int i = 0; i <= subdivisions; i++)
            {
                float u = i / (float)subdivisions;
                float v = j / (float)subdivisions;
                b.Add(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }
        for (int j = 0; j < subdivisions; j++)
        {
            for (int i = 0; i < subdivisions; i++)
            {
                int a = j * row + i;
                b.Quad(a, a + row, a + row + 1, a + 1);
            }
        }
        return b.Build();
    }

    /// <summary>A rectangle in XY facing +Z (signs, screens, sprites).</summary>
    public static Mesh Quad(float width, float height)
    {
        var b = new MeshBuilder("quad");
        float w = width / 2f, h = height / 2f;
        b.Add(new Vector3(-w, -h, 0), Vector3.UnitZ, new Vector2(0, 1));
        b.Add(new Vector3(w, -h, 0), Vector3.UnitZ, new Vector2(1, 1));
        b.Add(new Vector3(w, h, 0), Vector3.UnitZ, new Vector2(1, 0));
        b.Add(new Vector3(-w, h, 0), Vector3.UnitZ, new Vector2(0, 0));
        b.Quad(0, 1, 2, 3);
        return b.Build();
    }

    /// <summary>A ring lying in XZ around Y.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int segments = 24, int tubeSegments = 10)
    {
        segments = Math.Max(3, segments);
        tubeSegments = Math.Max(3, tubeSegments);
        var b = new MeshBuilder("torus");
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var around = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
            for (int j = 0; j <= tubeSegments; j++)
            {
                float t = MathF.Tau * j / tubeSegments;
                var n = around * MathF.Cos(t) + Vector3.UnitY * MathF.Sin(t);
                b.Add(around * radius + n * tubeRadius, n, new Vector2(i / (float)segments, j / (float)tubeSegments));
            }
        }
        int row = tubeSegments + 1;
        for (int i = 0; i < segments; i++)
        {
            for (int j = 0; j < tubeSegments; j++)
            {
                int a = i * row + j;
                b.Quad(a, a + row, a + row + 1, a + 1);
            }
        }
        return b.Build();
    }

    /// <summary>
    /// Turns a profile around Y. Each point is (radius, height), listed from bottom to top; a point of
    /// radius 0 closes the shape there, and ends of non-zero radius get flat caps when <paramref name="capped"/>.
    /// With <paramref name="smooth"/> false each profile segment is shaded flat (hard creases between them).
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 16, bool capped = true, bool smooth = true)
    {
        segments = Math.Max(3, segments);
        var b = new MeshBuilder("lathe");
        if (profile == null || profile.Count < 2) return b.Build();
        float total = 0f;
        for (int i = 1; i < profile.Count; i++) total += Vector2.Distance(profile[i - 1], profile[i]);
        if (total <= 0f) return b.Build();

        if (smooth)
        {
            float walked = 0f;
            var rings = new int[profile.Count];
            for (int i = 0; i < profile.Count; i++)
            {
                if (i > 0) walked += Vector2.Distance(profile[i - 1], profile[i]);
                rings[i] = AddRing(b, profile[i], ProfileNormal(profile, i), walked / total, segments);
            }
            for (int i = 0; i + 1 < profile.Count; i++) Stitch(b, rings[i], rings[i + 1], profile[i].X, profile[i + 1].X, segments);
        }
        else
        {
            float walked = 0f;
            for (int i = 0; i + 1 < profile.Count; i++)
            {
                var n = SegmentNormal(profile[i], profile[i + 1]);
                float v0 = walked / total;
                walked += Vector2.Distance(profile[i], profile[i + 1]);
                int r0 = AddRing(b, profile[i], n, v0, segments);
                int r1 = AddRing(b, profile[i + 1], n, walked / total, segments);
                Stitch(b, r0, r1, profile[i].X, profile[i + 1].X, segments);
            }
        }

        if (capped)
        {
            if (profile[0].X > 1e-6f) Cap(b, profile[0], -1f, segments);
            if (profile[^1].X > 1e-6f) Cap(b, profile[^1], 1f, segments);
        }
        return b.Build();
    }

    // Outward normal in the profile plane (x = radial, y = up) for a bottom-to-top profile.
    private static Vector2 SegmentNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var n = new Vector2(d.Y, -d.X);
        return n.LengthSquared() < 1e-12f ? Vector2.UnitX : Vector2.Normalize(n);
    }

    private static Vector2 ProfileNormal(IReadOnlyList<Vector2> p, int i)
    {
        if (i == 0 && p[0].X <= 1e-6f) return -Vector2.UnitY; // bottom pole
        if (i == p.Count - 1 && p[i].X <= 1e-6f) return Vector2.UnitY; // top pole
        var n = Vector2.Zero;
        if (i > 0) n += SegmentNormal(p[i - 1], p[i]);
        if (i + 1 < p.Count) n += SegmentNormal(p[i], p[i + 1]);
        return n.LengthSquared() < 1e-12f ? Vector2.UnitX : Vector2.Normalize(n);
    }

    // Angle 0 points at +X, growing towards -Z so rings wind counter-clockwise seen from above.
    private static Vector3 Around(int j, int segments)
    {
        float a = MathF.Tau * (j % segments) / segments;
        return new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
    }

    private static int AddRing(MeshBuilder b, Vector2 point, Vector2 normal, float v, int segments)
    {
        int start = b.Count;
        for (int j = 0; j <= segments; j++)
        {
            var dir = Around(j, segments);
            b.Add(dir * point.X + Vector3.UnitY * point.Y, Vector3.Normalize(dir * normal.X + Vector3.UnitY * normal.Y), new Vector2(j / (float)segments, 1f - v));
        }
        return start;
    }

    private static void Stitch(MeshBuilder b, int lower, int upper, float lowerRadius, float upperRadius, int segments)
    {
        for (int j = 0; j < segments; j++)
        {
            int a = lower + j, c = upper + j;
            // A ring of radius 0 is a pole: one triangle per segment, no slivers.
            if (lowerRadius > 1e-6f) b.Triangle(a, a + 1, c + 1);
            if (upperRadius > 1e-6f) b.Triangle(a, c + 1, c);
        }
    }

    private static void Cap(MeshBuilder b, Vector2 point, float side, int segments)
    {
        var n = Vector3.UnitY * side;
        int centre = b.Count;
        b.Add(Vector3.UnitY * point.Y, n, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= segments; j++)
        {
            var dir = Around(j, segments);
            b.Add(dir * point.X + Vector3.UnitY * point.Y, n, new Vector2(0.5f + dir.X * 0.5f, 0.5f - dir.Z * 0.5f));
        }
        for (int j = 0; j < segments; j++)
        {
            if (side > 0) b.Triangle(centre, centre + 1 + j, centre + 2 + j);
            else b.Triangle(centre, centre + 2 + j, centre + 1 + j);
        }
    }

    /// <summary>A copy of a mesh moved, turned and scaled by a transform (normals follow).</summary>
    public static Mesh Transformed(Mesh mesh, Matrix4x4 transform) => Combine(new MeshPart(mesh, transform));

    /// <summary>
    /// Merges placed parts into one mesh, so a many-part prop costs one draw. Tinted parts get vertex
    /// colours (multiplied by the material colour). Stops, with an error, at the 65,535-vertex limit.
    /// </summary>
    public static Mesh Combine(params MeshPart[] parts) => Combine((IReadOnlyList<MeshPart>)parts);

    public static Mesh Combine(IReadOnlyList<MeshPart> parts)
    {
        var b = new MeshBuilder("combined");
        bool coloured = false;
        foreach (var part in parts) coloured |= part.Tint.HasValue || part.Mesh?.Colors != null;
        foreach (var part in parts)
        {
            var m = part.Mesh;
            if (m == null) continue;
            if (b.Count + m.Positions.Length > ushort.MaxValue)
            {
                Log.Error($"combined mesh over {ushort.MaxValue} vertices: '{m.Name}' and the parts after it are left out");
                break;
            }
            Matrix4x4.Invert(part.Transform, out var inv);
            var normalMatrix = Matrix4x4.Transpose(inv);
            bool mirrored = part.Transform.GetDeterminant() < 0f;
            int start = b.Count;
            for (int i = 0; i < m.Positions.Length; i++)
            {
                var n = i < m.Normals.Length ? Vector3.TransformNormal(m.Normals[i], normalMatrix) : Vector3.UnitY;
                n = n.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(n);
                var uv = i < m.UVs.Length ? m.UVs[i] : Vector2.Zero;
                var c = m.Colors != null && i < m.Colors.Length ? m.Colors[i] : Color.White;
                if (part.Tint.HasValue) c *= part.Tint.Value;
                b.Add(Vector3.Transform(m.Positions[i], part.Transform), n, uv, coloured ? c : (Color?)null);
            }
            for (int i = 0; i + 2 < m.Indices.Length; i += 3)
            {
                // A mirroring transform flips the winding; flip it back so faces stay outward.
                if (mirrored) b.Triangle(start + m.Indices[i], start + m.Indices[i + 2], start + m.Indices[i + 1]);
                else b.Triangle(start + m.Indices[i], start + m.Indices[i + 1], start + m.Indices[i + 2]);
            }
        }
        return b.Build();
    }

    private static Mesh Named(Mesh m, string name)
    {
        m.Name = name;
        return m;
    }

    /// <summary>Grows vertex and index lists for one mesh.</summary>
    private sealed class MeshBuilder
    {
        private readonly string name;
        private readonly List<Vector3> positions = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Vector2> uvs = new();
        private readonly List<Color> colors = new();
        private readonly List<ushort> indices = new();

        public MeshBuilder(string name) => this.name = name;

        public int Count => positions.Count;

        public void Add(Vector3 p, Vector3 n, Vector2 uv, Color? color = null)
        {
            positions.Add(p);
            normals.Add(n);
            uvs.Add(uv);
            if (color.HasValue) colors.Add(color.Value);
        }

        public void Triangle(int a, int b, int c)
        {
            indices.Add((ushort)a);
            indices.Add((ushort)b);
            indices.Add((ushort)c);
        }

        /// <summary>A quad of four vertices listed counter-clockwise as seen from its front.</summary>
        public void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public Mesh Build() => new()
        {
            Name = name,
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            UVs = uvs.ToArray(),
            Colors = colors.Count == positions.Count && colors.Count > 0 ? colors.ToArray() : null,
            Indices = indices.ToArray(),
        };
    }
}
