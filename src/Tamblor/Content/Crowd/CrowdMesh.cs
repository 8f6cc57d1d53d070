using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// A few metres of a crowd block drawn as one mesh. Each spectator's parts are posed by its animator
/// as before, then copied into this mesh on the processor: the driver gets one draw of plain vertices
/// instead of an instance per part, and a software rasterizer pays a fixed price for every instance.
/// The mesh holds only the parts a camera sees, as if each were culled on its own; only the parts
/// that moved are rewritten, and streamed into the buffers the mesh already has. It is laid out
/// again when a part comes into view or leaves it, or somebody changes look (near or far). Of the
/// parts that turn little (legs, body), it holds only the triangles that may face a camera that sees
/// the piece (<see cref="FacingCut"/>), chosen again when such a camera has moved.
/// </summary>
public sealed class CrowdMesh
{
    /// <summary>How wide a piece of a block is: a few dozen people, laid out again in a blink when one of them comes into view.</summary>
    public const float Width = 4f;
    /// <summary>The vertices one mesh may index (16-bit indices), with room to spare.</summary>
    public const int MaxVertices = 60000;
    /// <summary>Reach of a spectator round the middle of its body, arms up included.</summary>
    public const float PersonRadius = 1.1f;
    /// <summary>
    /// A person or a part stays in the mesh until this much further out of view: a camera following
    /// the fighters sways, and one at the edge of the picture should not lay the mesh out every step.
    /// </summary>
    public const float KeepMargin = 0.3f;
    private static readonly Vector3 BodyMiddle = new(0, 0.8f, 0);

    /// <summary>One part as written into the mesh: where its vertices start, which mesh and pose they show.</summary>
    private sealed class Slot
    {
        public MeshRenderer part;
        public SpectatorDetail person;
        public int index;
        /// <summary>How far the part turns from its rest; only parts that turn little lose the triangles facing away.</summary>
        public float turn;
        /// <summary>How far its poses can move an eye as the part sees it, per metre (<see cref="PoseTurn.Sway"/>).</summary>
        public float sway;
        public bool restKnown;
        /// <summary>From the world into the part's space in the pose it was built in.</summary>
        public Matrix4x4 toRest;
        /// <summary>Where the part's kept triangles start in the piece's list of them, and how many corners they have.</summary>
        public int keptFrom, keptCorners;
        /// <summary>Where the numbers of the part's vertices those triangles use start in the piece's list of them, and how many.</summary>
        public int sourceFrom, vertexCount;
        public bool Cut => turn <= FacingCut.MostTurn;
        public Mesh worn;
        public int start;
        public bool seen;
        /// <summary>During a layout, where the part's vertices were in the old arrays if they can be kept (else -1).</summary>
        public int kept;
        /// <summary>The sphere round the mesh the part wears, in the part's space.</summary>
        public Mesh sphereOf;
        public Vector3 centre;
        public float radius;
        /// <summary>The part's world transform when it was written, and its transform into the piece.</summary>
        public Matrix4x4 world, pose;
    }

    private sealed class Member
    {
        public SpectatorDetail person;
        public bool shown;
        public readonly List<Slot> slots = new();
    }

    private readonly List<Member> members = new();
    private readonly SceneObject holder;
    private readonly float radius;
    /// <summary>Whether some part here leaves out what faces away from the cameras.</summary>
    private readonly bool cuts;
    /// <summary>Where the cameras that saw the piece were when its triangles were chosen.</summary>
    private readonly List<Vector3> layoutEyes = new();
    private readonly List<Vector3> eyes = new();
    private readonly List<Vector3> restEyes = new();
    /// <summary>
    /// The corners of the triangles kept of the parts that leave some out, numbered among the vertices
    /// they use; and those vertices' numbers in the part's mesh. The rest are not written at all.
    /// </summary>
    private readonly List<ushort> kept = new();
    private readonly List<ushort> sources = new();
    private int[] renumber = Array.Empty<int>();

    public Mesh Mesh { get; } = new() { Name = "crowd piece" };

    /// <summary>How many times the mesh was laid out, and how many times parts moved in it since.</summary>
    public int Layouts { get; private set; }
    public int Moves { get; private set; }

    /// <summary>The people of this piece, and those of them in the mesh now.</summary>
    public int People => members.Count;
    public int Shown { get; private set; }

    private CrowdMesh(SceneObject parent, IReadOnlyList<(SpectatorDetail person, Vector3 at)> people)
    {
        var centre = Vector3.Zero;
        foreach (var (_, at) in people) centre += at;
        centre /= Math.Max(1, people.Count);
        float reach = 0f;
        foreach (var (person, at) in people)
        {
            reach = MathF.Max(reach, Vector3.Distance(at, centre));
            var member = new Member { person = person };
            for (int i = 0; i < person.Parts.Count; i++)
            {
                var part = person.Parts[i];
                // This mesh draws the part now, not the part's own renderer.
                part.Enabled = false;
                var slot = new Slot { part = part, person = person, index = i, turn = person.TurnOf(i), sway = person.SwayOf(i) };
                cuts |= slot.turn <= FacingCut.MostTurn;
                member.slots.Add(slot);
            }
            members.Add(member);
        }
        radius = reach + PersonRadius + BodyMiddle.Y;
        holder = SceneObject.Create("CrowdPiece", parent);
        holder.LocalPosition = centre;
        MeshRenderer.Attach(holder, Mesh, Boxer.GearAtlas.CrowdMaterial);
    }

    /// <summary>
    /// Cuts a block's spectators (at their places in <paramref name="parent"/>'s space) into pieces
    /// <see cref="Width"/> metres wide along the rows, each under <see cref="MaxVertices"/>.
    /// </summary>
    public static List<CrowdMesh> Split(SceneObject parent, IEnumerable<(SpectatorDetail person, Vector3 at)> people)
    {
        var pieces = new List<CrowdMesh>();
        var members = new List<(SpectatorDetail person, Vector3 at)>();
        float from = 0f;
        int vertices = 0;
        foreach (var member in people.OrderBy(p => p.at.X))
        {
            int more = member.person.MostVertices;
            if (members.Count > 0 && (member.at.X > from + Width || vertices + more > MaxVertices))
            {
                pieces.Add(new CrowdMesh(parent, members));
                members = new();
                vertices = 0;
            }
            if (members.Count == 0) from = member.at.X;
            members.Add(member);
            vertices += more;
        }
        if (members.Count > 0) pieces.Add(new CrowdMesh(parent, members));
        return pieces;
    }

    /// <summary>
    /// Whether a person at <paramref name="place"/> belongs in the mesh: in some camera's view, or
    /// shown already and only just out of it.
    /// </summary>
    public static bool Shows(bool wasShown, CrowdView view, Vector3 place) =>
        view.Sees(place + BodyMiddle, wasShown ? PersonRadius + KeepMargin : PersonRadius);

    /// <summary>Copies what changed since the last call into the mesh, if a camera of <paramref name="view"/> may see this piece.</summary>
    public void Refresh(CrowdView view)
    {
        if (!view.Sees(holder.Position + BodyMiddle, radius)) return;
        Matrix4x4.Invert(holder.WorldMatrix, out var toPiece);
        bool layout = false;
        foreach (var member in members)
        {
            bool shown = Shows(member.shown, view, member.person.Position);
            if (shown != member.shown)
            {
                member.shown = shown;
                layout = true;
            }
            if (!shown) continue;
            foreach (var slot in member.slots) layout |= Seen(slot, view) != slot.worn;
        }
        if (!layout && cuts)
        {
            view.EyesSeeing(holder.Position + BodyMiddle, radius, eyes);
            layout = !Covered(eyes);
        }
        if (layout)
        {
            Layout(toPiece, view);
            return;
        }
        bool moved = false;
        foreach (var member in members)
        {
            if (!member.shown) continue;
            foreach (var slot in member.slots)
            {
                if (slot.worn == null) continue;
                var world = slot.part.Object.WorldMatrix;
                if (world == slot.world) continue;
                slot.world = world;
                slot.pose = world * toPiece;
                Write(slot);
                moved = true;
            }
        }
        if (!moved) return;
        Mesh.MarkMoved();
        Moves++;
    }

    /// <summary>Whether every one of these eyes is within the tolerance of where an eye was at the last layout.</summary>
    private bool Covered(List<Vector3> now)
    {
        foreach (var eye in now)
        {
            bool near = false;
            foreach (var then in layoutEyes) near |= Vector3.DistanceSquared(eye, then) <= FacingCut.EyeTolerance * FacingCut.EyeTolerance;
            if (!near) return false;
        }
        return true;
    }

    private static Mesh WornBy(MeshRenderer part) => part.Object.ActiveInHierarchy ? part.Mesh : null;

    /// <summary>The mesh the part wears if a camera sees it (or saw it and it is only just out of view), else null.</summary>
    private static Mesh Seen(Slot slot, CrowdView view)
    {
        var mesh = WornBy(slot.part);
        if (mesh == null) return null;
        if (mesh != slot.sphereOf)
        {
            var (min, max) = mesh.Bounds();
            slot.sphereOf = mesh;
            slot.centre = (min + max) / 2f;
            slot.radius = (max - min).Length() / 2f;
        }
        var centre = Vector3.Transform(slot.centre, slot.part.Object.WorldMatrix);
        slot.seen = view.Sees(centre, slot.radius + (slot.seen ? KeepMargin : 0f));
        return slot.seen ? mesh : null;
    }

    /// <summary>
    /// Places every part seen now in fresh arrays: colours, texture coordinates and triangles copied,
    /// vertices copied from the old arrays where the part was there already in the same pose, else posed.
    /// </summary>
    private void Layout(in Matrix4x4 toPiece, CrowdView view)
    {
        var oldPositions = Mesh.Positions;
        var oldNormals = Mesh.Normals;
        view.EyesSeeing(holder.Position + BodyMiddle, radius, layoutEyes);
        kept.Clear();
        sources.Clear();
        int vertices = 0, indices = 0, shown = 0;
        foreach (var member in members)
        {
            if (member.shown) shown++;
            foreach (var slot in member.slots)
            {
                var worn = member.shown && slot.seen ? WornBy(slot.part) : null;
                // Minus one plus the old start: where the part's vertices can be copied from, if they can
                // (those of a cut part are chosen afresh, so it is posed again).
                slot.kept = worn != null && !slot.Cut && worn == slot.worn && slot.world == slot.part.Object.WorldMatrix ? slot.start : -1;
                slot.worn = worn;
                slot.start = vertices;
                slot.vertexCount = 0;
                if (worn == null) continue;
                if (slot.Cut)
                {
                    indices += Keep(slot, worn);
                }
                else
                {
                    slot.vertexCount = worn.Positions.Length;
                    indices += worn.Indices.Length;
                }
                vertices += slot.vertexCount;
            }
        }
        var colors = new Color[vertices];
        var uvs = new Vector2[vertices];
        var triangles = new ushort[indices];
        Mesh.Positions = new Vector3[vertices];
        Mesh.Normals = new Vector3[vertices];
        int at = 0;
        foreach (var member in members)
        {
            foreach (var slot in member.slots)
            {
                var worn = slot.worn;
                if (worn == null) continue;
                int n = slot.vertexCount;
                if (slot.Cut)
                {
                    for (int k = 0; k < n; k++)
                    {
                        int source = sources[slot.sourceFrom + k];
                        colors[slot.start + k] = worn.Colors != null && worn.Colors.Length > source ? worn.Colors[source] : Color.White;
                        if (worn.UVs.Length > source) uvs[slot.start + k] = worn.UVs[source];
                    }
                    for (int k = slot.keptFrom, end = slot.keptFrom + slot.keptCorners; k < end; k++) triangles[at++] = (ushort)(slot.start + kept[k]);
                }
                else
                {
                    if (worn.Colors != null && worn.Colors.Length >= n) Array.Copy(worn.Colors, 0, colors, slot.start, n);
                    else Array.Fill(colors, Color.White, slot.start, n);
                    if (worn.UVs.Length >= n) Array.Copy(worn.UVs, 0, uvs, slot.start, n);
                    foreach (ushort i in worn.Indices) triangles[at++] = (ushort)(slot.start + i);
                }
                if (slot.kept >= 0)
                {
                    Array.Copy(oldPositions, slot.kept, Mesh.Positions, slot.start, n);
                    Array.Copy(oldNormals, slot.kept, Mesh.Normals, slot.start, n);
                    continue;
                }
                slot.world = slot.part.Object.WorldMatrix;
                slot.pose = slot.world * toPiece;
                Write(slot);
            }
        }
        Mesh.Colors = colors;
        Mesh.UVs = uvs;
        Mesh.Indices = triangles;
        Mesh.MarkChanged();
        Shown = shown;
        Layouts++;
        Moves = 0;
    }

    /// <summary>
    /// Lists the triangles of the part that may face one of the layout's eyes, and the vertices they
    /// use; returns how many corners they have.
    /// </summary>
    private int Keep(Slot slot, Mesh worn)
    {
        if (!slot.restKnown)
        {
            Matrix4x4.Invert(slot.person.RestWorld(slot.index), out slot.toRest);
            slot.restKnown = true;
        }
        restEyes.Clear();
        foreach (var eye in layoutEyes) restEyes.Add(Vector3.Transform(eye, slot.toRest));
        slot.keptFrom = kept.Count;
        slot.sourceFrom = sources.Count;
        var positions = worn.Positions;
        if (renumber.Length < positions.Length) renumber = new int[positions.Length];
        Array.Fill(renumber, -1, 0, positions.Length);
        var corners = worn.Indices;
        for (int t = 0; t + 2 < corners.Length; t += 3)
        {
            if (!FacingCut.MayFace(positions[corners[t]], positions[corners[t + 1]], positions[corners[t + 2]], restEyes, slot.sway)) continue;
            for (int c = t; c < t + 3; c++)
            {
                int corner = corners[c];
                if (renumber[corner] < 0)
                {
                    renumber[corner] = sources.Count - slot.sourceFrom;
                    sources.Add((ushort)corner);
                }
                kept.Add((ushort)renumber[corner]);
            }
        }
        slot.keptCorners = kept.Count - slot.keptFrom;
        slot.vertexCount = sources.Count - slot.sourceFrom;
        return slot.keptCorners;
    }

    /// <summary>The part's vertices and normals in the piece's space, at its pose.</summary>
    private void Write(Slot slot)
    {
        var worn = slot.worn;
        var from = worn.Positions;
        var normals = worn.Normals;
        var positions = Mesh.Positions;
        var outNormals = Mesh.Normals;
        var pose = slot.pose;
        if (slot.Cut)
        {
            for (int k = 0, o = slot.start; k < slot.vertexCount; k++, o++)
            {
                int i = sources[slot.sourceFrom + k];
                positions[o] = Vector3.Transform(from[i], pose);
                outNormals[o] = i < normals.Length ? Vector3.TransformNormal(normals[i], pose) : Vector3.UnitY;
            }
            return;
        }
        for (int i = 0, o = slot.start; i < from.Length; i++, o++)
        {
            positions[o] = Vector3.Transform(from[i], pose);
            outNormals[o] = i < normals.Length ? Vector3.TransformNormal(normals[i], pose) : Vector3.UnitY;
        }
    }
}
