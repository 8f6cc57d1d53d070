using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// Accumulates painted shapes into one mesh, so a body part or a piece of gear is a single draw.
/// Every shape is a surface of revolution (or a box) placed with a matrix; its paint decides the
/// vertex colour and where in the <see cref="GearAtlas"/> its texture coordinates fall.
/// Beside the mesh it builds its <see cref="Mesh.Coarse"/> look: each round shape with as few sides
/// as keep it within <see cref="CoarseError"/> of the full one, for where the mesh is drawn small.
/// A mesh painted in plain colours only is marked <see cref="Mesh.Untextured"/>.
/// </summary>
public sealed class ShapeBuilder
{
    /// <summary>How far, in metres, the coarse look may stray from the full one.</summary>
    public const float CoarseError = 0.006f;

    /// <summary>Where a metre covers fewer pixels than this, the coarse look differs by less than a pixel.</summary>
    public const float CoarseBelowPixelsPerMetre = 1f / CoarseError;

    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color> colors = new();
    private readonly List<ushort> indices = new();
    /// <summary>For each triangle, the solid of the shape it belongs to (-1: none).</summary>
    private readonly List<int> shapeOfTriangle = new();
    private int currentShape = -1;
    private BuriedFaces buried;
    private readonly string name;
    /// <summary>The same shapes with fewer sides; none inside the coarse builder itself.</summary>
    private readonly ShapeBuilder coarse;
    private bool untextured = true;

    public ShapeBuilder(string name) : this(name, withCoarse: true)
    {
    }

    private ShapeBuilder(string name, bool withCoarse)
    {
        this.name = name;
        if (withCoarse) coarse = new ShapeBuilder(name + " coarse", withCoarse: false);
    }

    /// <summary>
    /// Leaves out of both looks every triangle lying wholly inside another shape of the mesh
    /// (<see cref="BuriedFaces"/>): for a rigid part, where no camera can ever see them.
    /// </summary>
    public ShapeBuilder DropBuried()
    {
        buried ??= new BuriedFaces();
        coarse?.DropBuried();
        return this;
    }

    /// <summary>
    /// Revolves a profile of (radius, height) points, bottom to top, about the local Y axis. The
    /// cross-section is an ellipse with radii scaled by <paramref name="scaleX"/> and <paramref name="scaleZ"/>.
    /// <paramref name="endsCovered"/>: other parts of the body always fill its open ends, so what lies inside it is hidden.
    /// </summary>
    public ShapeBuilder Lathe(IReadOnlyList<Vector2> profile, Matrix4x4 place, Paint paint, float scaleX = 1f, float scaleZ = 1f, int segments = 12, bool endsCovered = false)
    {
        float radius = 0f;
        foreach (var p in profile) radius = MathF.Max(radius, p.X);
        coarse?.Revolve(profile, place, paint, scaleX, scaleZ, Sides(segments, radius * MathF.Max(scaleX, scaleZ)), endsCovered);
        Revolve(profile, place, paint, scaleX, scaleZ, segments, endsCovered);
        return this;
    }

    /// <summary>
    /// Revolves the profile's rows <paramref name="first"/> to <paramref name="last"/> (all by default); the rows
    /// left out still bend the normals and texture of the ones sent, so a part of a shape is shaded as the whole.
    /// </summary>
    private void Revolve(IReadOnlyList<Vector2> profile, Matrix4x4 place, Paint paint, float scaleX, float scaleZ, int segments, bool endsCovered = false, int first = 0, int last = -1)
    {
        if (last < 0) last = profile.Count - 1;
        // Only a whole shape is a solid that hides what lies inside it.
        bool whole = first == 0 && last == profile.Count - 1;
        currentShape = whole ? buried?.AddRevolved(profile, place, scaleX, scaleZ, segments, endsCovered) ?? -1 : -1;
        // A closed end (radius 0) of a plain shape is one vertex, not a ring of copies of it.
        bool plain = paint.IsPlain;
        bool bottomPole = plain && profile[first].X <= 1e-6f;
        bool topPole = plain && profile[last].X <= 1e-6f;
        var rowStart = new int[profile.Count];
        float yMin = profile[0].Y, yMax = profile[^1].Y;
        for (int i = first; i <= last; i++)
        {
            rowStart[i] = positions.Count;
            // Profile normal from the neighbouring points: smooth shading along the outline.
            var prev = profile[Math.Max(0, i - 1)];
            var next = profile[Math.Min(profile.Count - 1, i + 1)];
            var tangent = Vector2.Normalize(next - prev + new Vector2(0, 1e-6f));
            var outward = new Vector2(tangent.Y, -tangent.X);
            bool pole = (i == first && bottomPole) || (i == last && topPole);
            for (int s = 0; s <= (pole ? 0 : segments); s++)
            {
                float u = s / (float)segments;
                float a = u * MathF.Tau;
                float cx = MathF.Sin(a), cz = MathF.Cos(a);
                var local = new Vector3(profile[i].X * cx * scaleX, profile[i].Y, profile[i].X * cz * scaleZ);
                var n = new Vector3(outward.X * cx / scaleX, outward.Y, outward.X * cz / scaleZ);
                float v = (profile[i].Y - yMin) / Math.Max(1e-5f, yMax - yMin);
                Add(local, n, new Vector2(u, v), place, paint);
            }
        }
        for (int i = first; i < last; i++)
        {
            bool fromPole = i == first && bottomPole, toPole = i + 1 == last && topPole;
            for (int s = 0; s < segments; s++)
            {
                int a = rowStart[i] + (fromPole ? 0 : s), b = rowStart[i] + (fromPole ? 0 : s + 1);
                int c = rowStart[i + 1] + (toPole ? 0 : s), d = rowStart[i + 1] + (toPole ? 0 : s + 1);
                if (!fromPole) Tri(a, b, c);
                if (!toPole) Tri(b, d, c);
            }
        }
    }

    /// <summary>An ellipsoid centred on the local origin of <paramref name="place"/>.</summary>
    public ShapeBuilder Ellipsoid(Vector3 radii, Matrix4x4 place, Paint paint, int rings = 7, int segments = 11)
    {
        float radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        coarse?.Revolve(EllipsoidProfile(radii.Y, Steps(rings, radius, MathF.PI, 2)), place, paint, radii.X, radii.Z, Sides(segments, MathF.Max(radii.X, radii.Z)));
        Revolve(EllipsoidProfile(radii.Y, rings), place, paint, radii.X, radii.Z, segments);
        return this;
    }

    private static Vector2[] EllipsoidProfile(float height, int rings)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float t = MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Sin(t), -MathF.Cos(t) * height);
        }
        return profile;
    }

    public ShapeBuilder Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int rings = 7, int segments = 11) =>
        Ellipsoid(radii, Matrix4x4.CreateTranslation(center), paint, rings, segments);

    /// <summary>
    /// A rounded limb from <paramref name="from"/> to <paramref name="to"/>, radius tapering from
    /// <paramref name="r0"/> to <paramref name="r1"/>, with half-dome ends of <paramref name="cap"/> steps.
    /// </summary>
    public ShapeBuilder Limb(Vector3 from, Vector3 to, float r0, float r1, Paint paint, float flatten = 1f, int segments = 10, int cap = 3)
    {
        float radius = MathF.Max(r0, r1);
        var place = Align(from, to);
        coarse?.Revolve(LimbProfile(Vector3.Distance(from, to), r0, r1, Steps(cap, radius, MathF.PI / 2, 1)), place, paint, 1f, flatten, Sides(segments, radius * MathF.Max(1f, flatten)));
        Revolve(LimbProfile(Vector3.Distance(from, to), r0, r1, cap), place, paint, 1f, flatten, segments);
        return this;
    }

    /// <summary>
    /// A <see cref="Limb"/> without its round foot and with only <paramref name="topSteps"/> of the
    /// <paramref name="cap"/> steps of its round top, for a pole whose ends are buried in what it joins (a rope
    /// in its posts, a post's top in its knob). What is sent is the limb's own surface, vertex for vertex.
    /// </summary>
    public ShapeBuilder Tube(Vector3 from, Vector3 to, float r0, float r1, Paint paint, int segments = 10, int topSteps = 0, int cap = 3)
    {
        float radius = MathF.Max(r0, r1), length = Vector3.Distance(from, to);
        var place = Align(from, to);
        int coarseCap = Steps(cap, radius, MathF.PI / 2, 1);
        int coarseTop = Math.Min(coarseCap, (int)MathF.Ceiling(topSteps * coarseCap / (float)cap));
        coarse?.Revolve(LimbProfile(length, r0, r1, coarseCap), place, paint, 1f, 1f, Sides(segments, radius), false, coarseCap, coarseCap + 2 + coarseTop);
        // The limb's rows: its foot's dome up to the foot's rim (at cap), the middle, the top's rim, the top's dome.
        Revolve(LimbProfile(length, r0, r1, cap), place, paint, 1f, 1f, segments, false, cap, cap + 2 + Math.Clamp(topSteps, 0, cap));
        return this;
    }

    private static List<Vector2> LimbProfile(float length, float r0, float r1, int cap)
    {
        var profile = new List<Vector2>();
        for (int i = 0; i <= cap; i++)
        {
            float t = MathF.PI / 2 * i / cap;
            profile.Add(new Vector2(r0 * MathF.Sin(t), -r0 * MathF.Cos(t)));
        }
        profile.Add(new Vector2(MathUtil.Lerp(r0, r1, 0.5f) * 1.03f, length * 0.5f));
        for (int i = 0; i <= cap; i++)
        {
            float t = MathF.PI / 2 * i / cap;
            profile.Add(new Vector2(r1 * MathF.Cos(t), length + r1 * MathF.Sin(t)));
        }
        return profile;
    }

    /// <summary>Sides round a circle of <paramref name="radius"/> that keep within <see cref="CoarseError"/> of it: never more than the full look's.</summary>
    private static int Sides(int full, float radius) => Steps(full, radius, MathF.Tau, 3);

    /// <summary>Steps over an arc of <paramref name="angle"/> on a circle of <paramref name="radius"/> within <see cref="CoarseError"/> of it.</summary>
    private static int Steps(int full, float radius, float angle, int least)
    {
        if (full <= least) return full;
        float cosine = 1f - CoarseError / MathF.Max(radius, 1e-6f);
        // A chord spanning angle a strays r (1 - cos(a / 2)) from its arc.
        float widest = cosine <= 0f ? MathF.PI : 2f * MathF.Acos(cosine);
        return Math.Clamp((int)MathF.Ceiling(angle / widest), least, full);
    }

    /// <summary>An axis-aligned box with flat faces.</summary>
    public ShapeBuilder Box(Vector3 center, Vector3 size, Paint paint) => Box(size, Matrix4x4.CreateTranslation(center), paint);

    public ShapeBuilder Box(Vector3 size, Matrix4x4 place, Paint paint) => Box(size, place, paint, BoxFaces.All);

    public ShapeBuilder Box(Vector3 center, Vector3 size, Paint paint, BoxFaces faces) => Box(size, Matrix4x4.CreateTranslation(center), paint, faces);

    /// <summary>A box that sends only <paramref name="faces"/>: each face is the same as the whole box's.</summary>
    public ShapeBuilder Box(Vector3 size, Matrix4x4 place, Paint paint, BoxFaces faces)
    {
        coarse?.Box(size, place, paint, faces);
        // A box with faces left out is no closed solid.
        currentShape = faces == BoxFaces.All ? buried?.AddBox(size, place) ?? -1 : -1;
        var h = size / 2;
        Span<Vector3> axes = stackalloc Vector3[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        for (int face = 0; face < axes.Length; face++)
        {
            if (((int)faces & (1 << face)) == 0) continue;
            var n = axes[face];
            var t1 = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var t2 = Vector3.Cross(n, t1);
            int start = positions.Count;
            for (int k = 0; k < 4; k++)
            {
                float sa = k == 0 || k == 3 ? -1 : 1, sb = k < 2 ? -1 : 1;
                var p = (n + t1 * sa + t2 * sb) * h;
                Add(p, n, new Vector2((sa + 1) / 2, (sb + 1) / 2), place, paint);
            }
            Tri(start, start + 1, start + 2);
            Tri(start, start + 2, start + 3);
        }
        return this;
    }

    /// <summary>
    /// A rectangle facing +Z, seen from the front only: a mark on a surface (eyes, a mouth) where a
    /// box would spend six faces on something a few pixels wide.
    /// </summary>
    public ShapeBuilder Plate(Vector3 center, Vector2 size, Paint paint)
    {
        coarse?.Plate(center, size, paint);
        currentShape = -1;
        int start = positions.Count;
        var h = size / 2;
        var place = Matrix4x4.CreateTranslation(center);
        Add(new Vector3(-h.X, -h.Y, 0), Vector3.UnitZ, new Vector2(0, 0), place, paint);
        Add(new Vector3(h.X, -h.Y, 0), Vector3.UnitZ, new Vector2(1, 0), place, paint);
        Add(new Vector3(h.X, h.Y, 0), Vector3.UnitZ, new Vector2(1, 1), place, paint);
        Add(new Vector3(-h.X, h.Y, 0), Vector3.UnitZ, new Vector2(0, 1), place, paint);
        Tri(start, start + 1, start + 2);
        Tri(start, start + 2, start + 3);
        return this;
    }

    /// <summary>A flat disc facing local +Z (badges and plates).</summary>
    public ShapeBuilder Disc(float radius, Matrix4x4 place, Paint paint, int segments = 16)
    {
        coarse?.Disc(radius, place, paint, Sides(segments, radius));
        currentShape = -1;
        int center = positions.Count;
        Add(Vector3.Zero, Vector3.UnitZ, new Vector2(0.5f, 0.5f), place, paint);
        for (int s = 0; s <= segments; s++)
        {
            float a = s / (float)segments * MathF.Tau;
            Add(new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0), Vector3.UnitZ,
                new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f), place, paint);
            if (s > 0) Tri(center, center + s, center + s + 1);
        }
        return this;
    }

    /// <summary>Appends a finished mesh (already in this builder's space) with a paint of its own.</summary>
    public ShapeBuilder Append(Mesh mesh, Matrix4x4 place)
    {
        coarse?.Append(mesh.Coarse ?? mesh, place);
        untextured &= mesh.Untextured;
        currentShape = -1;
        int start = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], place));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], place)));
            uvs.Add(mesh.UVs[i]);
            colors.Add(mesh.Colors?[i] ?? Color.White);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3) Tri(start + mesh.Indices[i], start + mesh.Indices[i + 1], start + mesh.Indices[i + 2]);
        return this;
    }

    public int VertexCount => positions.Count;

    public Mesh Build()
    {
        if (buried != null) LeaveOutBuried();
        return new()
        {
            Name = name,
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            UVs = uvs.ToArray(),
            Colors = colors.ToArray(),
            Indices = indices.ToArray(),
            Untextured = untextured && positions.Count > 0,
            // Only a look with fewer vertices is worth a second mesh.
            Coarse = coarse != null && coarse.VertexCountBuilt < positions.Count ? coarse.Build() : null,
        };
    }

    /// <summary>The vertices this builder's mesh will have, buried triangles left out.</summary>
    private int VertexCountBuilt
    {
        get
        {
            if (buried != null) LeaveOutBuried();
            return positions.Count;
        }
    }

    /// <summary>Drops the buried triangles and the vertices only they used (once: nothing is buried twice).</summary>
    private void LeaveOutBuried()
    {
        var hidden = buried.Buried(positions, indices, shapeOfTriangle);
        buried = null;
        var newIndex = new int[positions.Count];
        Array.Fill(newIndex, -1);
        var kept = new List<ushort>(indices.Count);
        for (int t = 0; t < hidden.Length; t++)
        {
            if (hidden[t]) continue;
            for (int k = 0; k < 3; k++) kept.Add(indices[t * 3 + k]);
        }
        foreach (var i in kept) newIndex[i] = 0;
        // Kept vertices keep their order.
        int used = 0;
        for (int v = 0; v < newIndex.Length; v++)
        {
            if (newIndex[v] == 0) newIndex[v] = used++;
        }
        var (p, n, uv, c) = (positions.ToArray(), normals.ToArray(), uvs.ToArray(), colors.ToArray());
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        positions.AddRange(new Vector3[used]);
        normals.AddRange(new Vector3[used]);
        uvs.AddRange(new Vector2[used]);
        colors.AddRange(new Color[used]);
        for (int v = 0; v < p.Length; v++)
        {
            int to = newIndex[v];
            if (to < 0) continue;
            (positions[to], normals[to], uvs[to], colors[to]) = (p[v], n[v], uv[v], c[v]);
        }
        indices.Clear();
        foreach (var i in kept) indices.Add((ushort)newIndex[i]);
        shapeOfTriangle.Clear();
    }

    /// <summary>A frame whose local Y axis runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Matrix4x4 Align(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Normalize(to - from);
        var rotation = Quaternion.Identity;
        float dot = Vector3.Dot(Vector3.UnitY, axis);
        if (dot < -0.9999f) rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        else if (dot < 0.9999f)
        {
            var cross = Vector3.Cross(Vector3.UnitY, axis);
            rotation = Quaternion.Normalize(new Quaternion(cross, 1 + dot));
        }
        return Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(from);
    }

    public static Matrix4x4 At(Vector3 position, Vector3 eulerDegrees) =>
        Matrix4x4.CreateFromYawPitchRoll(eulerDegrees.Y * MathUtil.Deg2Rad, eulerDegrees.X * MathUtil.Deg2Rad, eulerDegrees.Z * MathUtil.Deg2Rad)
        * Matrix4x4.CreateTranslation(position);

    private void Add(Vector3 local, Vector3 normal, Vector2 uv, Matrix4x4 place, Paint paint)
    {
        var p = Vector3.Transform(local, place);
        var n = Vector3.TransformNormal(normal, place);
        positions.Add(p);
        normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
        uvs.Add(paint.MapUV(uv, local, p));
        untextured &= paint.IsPlain;
        colors.Add(paint.ColorAt(local, p));
    }

    private void Tri(int a, int b, int c)
    {
        shapeOfTriangle.Add(currentShape);
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }
}
