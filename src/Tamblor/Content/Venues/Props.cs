using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>The furniture of the venues, each prop added to a venue's <see cref="Scenery"/>.</summary>
public static class Props
{
    /// <summary>Floors are lit at their vertices: cells of about this many metres let a lamp's pool of light show on them.</summary>
    public const float FloorCell = 2f;

    /// <summary>A floor of planks (or tiles) in alternating shades.</summary>
    public static void Planks(Scenery s, float size, float plank, string a, string b, float y = 0f)
    {
        int n = (int)(size / plank);
        for (int i = 0; i < n; i++)
        {
            var centre = new Vector3(-size / 2 + (i + 0.5f) * plank, y, 0);
            string colour = i % 2 == 0 ? a : b;
            // The plank's edges, and its top in cells along its length.
            s.Box(centre - new Vector3(0, 0.054f, 0), new Vector3(plank * 0.98f, 0.1f, size), colour);
            s.Lit.Append(Grid(plank * 0.98f, size, 1, Cells(size), Color.FromHex(colour)), Matrix4x4.CreateTranslation(centre));
        }
    }

    /// <summary>The floor, a square of <paramref name="size"/> metres.</summary>
    public static void Slab(Scenery s, float size, string colour) =>
        s.Lit.Append(Grid(size, size, Cells(size), Cells(size), Color.FromHex(colour)), Matrix4x4.Identity);

    /// <summary>A carpet or mat lying on the floor.</summary>
    public static void Rug(Scenery s, Vector3 centre, Vector2 size, string colour) =>
        s.Lit.Append(Grid(size.X, size.Y, Cells(size.X), Cells(size.Y), Color.FromHex(colour)), Matrix4x4.CreateTranslation(centre));

    private static int Cells(float metres) => Math.Max(1, (int)MathF.Ceiling(metres / FloorCell));

    /// <summary>A flat rectangle facing up, <paramref name="across"/> cells along X by <paramref name="along"/> along Z, in one colour.</summary>
    public static Mesh Grid(float width, float depth, int across, int along, Color colour)
    {
        var mesh = new Mesh { Name = "grid" };
        var positions = new List<Vector3>();
        var indices = new List<ushort>();
        for (int j = 0; j <= along; j++)
            for (int i = 0; i <= across; i++)
                positions.Add(new Vector3((i / (float)across - 0.5f) * width, 0, (j / (float)along - 0.5f) * depth));
        int row = across + 1;
        for (int j = 0; j < along; j++)
        {
            for (int i = 0; i < across; i++)
            {
                int k = j * row + i;
                // Counter-clockwise seen from above.
                indices.AddRange(new[] { (ushort)k, (ushort)(k + row), (ushort)(k + row + 1), (ushort)k, (ushort)(k + row + 1), (ushort)(k + 1) });
            }
        }
        int n = positions.Count;
        mesh.Positions = positions.ToArray();
        mesh.Normals = Enumerable.Repeat(Vector3.UnitY, n).ToArray();
        mesh.Colors = Enumerable.Repeat(colour, n).ToArray();
        mesh.UVs = Enumerable.Repeat(GearAtlas.Map(GearAtlas.WhiteCell, new Vector2(0.5f, 0.5f)), n).ToArray();
        mesh.Indices = indices.ToArray();
        return mesh;
    }

    /// <summary>Tiers of seats rising away from the ring: <paramref name="rows"/> steps, along X, facing -Z.</summary>
    public static void Tiers(ShapeBuilder b, Matrix4x4 place, float width, int rows, float depth, float rise, string step, string seat)
    {
        for (int r = 0; r < rows; r++)
        {
            float top = (r + 1) * rise;
            b.Box(new Vector3(width, top, depth), Matrix4x4.CreateTranslation(0, top / 2, -r * depth) * place, Paint.Hex(step));
            // A line of seat backs at the back of each step.
            b.Box(new Vector3(width - 0.1f, 0.3f, 0.06f), Matrix4x4.CreateTranslation(0, top + 0.15f + rise, -r * depth - depth * 0.45f) * place, Paint.Hex(seat));
        }
    }

    /// <summary>A glowing advertising board with a word repeated along it, its letters sending the <paramref name="faces"/> that show.</summary>
    public static void AdBoard(Scenery s, Matrix4x4 place, float width, string word, Color back, Color ink, RaisedFaces faces)
    {
        s.Lit.Box(new Vector3(width, 0.7f, 0.12f), Matrix4x4.CreateTranslation(0, 0.35f, 0.06f) * place, Paint.Hex("#101012"));
        // The glowing panel's back is against the board, and every camera looks down on it.
        s.Glow.Box(new Vector3(width - 0.08f, 0.5f, 0.02f), Matrix4x4.CreateTranslation(0, 0.38f, -0.01f) * place, Paint.Solid(back), BoxFaces.All & ~BoxFaces.PositiveZ & ~BoxFaces.NegativeY);
        float cell = 0.055f;
        float wordWidth = BlockFont.Columns(word) * cell + 0.8f;
        int copies = Math.Max(1, (int)(width / wordWidth));
        for (int i = 0; i < copies; i++)
        {
            float x = -width / 2 + (i + 0.5f) * width / copies;
            BlockFont.Add(s.Glow, word, Matrix4x4.CreateTranslation(x, 0.38f, -0.02f) * place, cell, 0.01f, Paint.Solid(ink), faces);
        }
    }

    /// <summary>A heavy bag on its chain, hanging from <paramref name="top"/>.</summary>
    public static void HeavyBag(Scenery s, Vector3 top, string leather)
    {
        s.Bar(top, top - new Vector3(0, 0.8f, 0), 0.015f, "#9A9A9A", 4);
        s.Lit.Lathe(BoxerBody.Profile((0.001f, -1.1f), (0.2f, -1.08f), (0.23f, -0.9f), (0.23f, 0.1f), (0.2f, 0.2f), (0.001f, 0.22f)), Matrix4x4.CreateTranslation(top - new Vector3(0, 1.0f, 0)), Paint.Hex(leather), 1f, 1f, 12);
    }

    public static void Table(Scenery s, Vector3 at, float size, string top, string legs)
    {
        s.Box(at + new Vector3(0, 0.74f, 0), new Vector3(size, 0.05f, size), top);
        s.Bar(at + new Vector3(0, 0, 0), at + new Vector3(0, 0.72f, 0), 0.04f, legs, 6);
        s.Box(at + new Vector3(0, 0.01f, 0), new Vector3(size * 0.5f, 0.02f, size * 0.5f), legs);
    }

    public static void Stool(Scenery s, Vector3 at, float height, string seat, string legs)
    {
        s.Lit.Lathe(BoxerBody.Profile((0.001f, height - 0.06f), (0.19f, height - 0.05f), (0.19f, height), (0.001f, height + 0.01f)), Matrix4x4.CreateTranslation(at), Paint.Hex(seat), 1f, 1f, 10);
        s.Bar(at, at + new Vector3(0, height - 0.05f, 0), 0.025f, legs, 5);
        s.Lit.Lathe(BoxerBody.Profile((0.001f, 0f), (0.15f, 0.01f), (0.001f, 0.03f)), Matrix4x4.CreateTranslation(at), Paint.Hex(legs), 1f, 1f, 8);
    }

    /// <summary>A hanging lamp: cord, shade and a glowing bulb.</summary>
    public static void HangingLamp(Scenery s, Vector3 at, float cord, string shade, Color bulb)
    {
        s.Bar(at + new Vector3(0, cord, 0), at, 0.01f, "#202020", 4);
        s.Lit.Lathe(BoxerBody.Profile((0.05f, 0.02f), (0.28f, -0.18f), (0.3f, -0.2f)), Matrix4x4.CreateTranslation(at), Paint.Hex(shade), 1f, 1f, 12);
        s.Glow.Ellipsoid(at - new Vector3(0, 0.14f, 0), new Vector3(0.1f, 0.08f, 0.1f), Paint.Solid(bulb), 3, 8);
    }

    /// <summary>A poster on a wall facing -Z: a coloured sheet with two fighters' silhouettes and a title.</summary>
    public static void Poster(Scenery s, Matrix4x4 place, string paper, string ink, string title)
    {
        s.Lit.Box(new Vector3(0.9f, 1.25f, 0.02f), place, Paint.Hex(paper));
        foreach (float x in new[] { -0.2f, 0.2f })
        {
            s.Lit.Ellipsoid(new Vector3(0.07f, 0.08f, 0.01f), Matrix4x4.CreateTranslation(x, 0.18f, -0.02f) * place, Paint.Hex(ink), 3, 6);
            s.Lit.Box(new Vector3(0.2f, 0.4f, 0.01f), Matrix4x4.CreateTranslation(x, -0.12f, -0.02f) * place, Paint.Hex(ink));
        }
        BlockFont.Add(s.Lit, title, Matrix4x4.CreateTranslation(0, 0.45f, -0.02f) * place, 0.022f, 0.005f, Paint.Hex(ink), RaisedFaces.Lit);
    }

    /// <summary>A neon sign: glowing block letters on a dark back, sending the <paramref name="faces"/> that show.</summary>
    public static void Neon(Scenery s, Matrix4x4 place, string text, float cell, Color light, RaisedFaces faces)
    {
        float width = BlockFont.Columns(text) * cell;
        s.Lit.Box(new Vector3(width + 0.25f, 7 * cell + 0.25f, 0.04f), Matrix4x4.CreateTranslation(0, 0, 0.03f) * place, Paint.Hex("#0C0C10"));
        BlockFont.Add(s.Glow, text, place, cell, 0.02f, Paint.Solid(light), faces);
    }

    /// <summary>A see-through beam of light under a lamp, for the televised look of a big hall.</summary>
    public static SceneObject LightBeam(SceneObject parent, Vector3 lamp, Vector3 target, float radius, Color colour)
    {
        var obj = SceneObject.Create("LightBeam", parent);
        float length = Vector3.Distance(lamp, target);
        obj.LocalPosition = target;
        var mesh = new ShapeBuilder("light beam")
            .Lathe(BoxerBody.Profile((radius, 0f), (0.15f, length)), Matrix4x4.Identity, Paint.Solid(Color.White), 1f, 1f, 16)
            .Build();
        var up = Vector3.Normalize(lamp - target);
        obj.LocalRotation = Quaternion.Normalize(RotationFromUp(up));
        MeshRenderer.Attach(obj, mesh, new Material(colour, "light beam") { Unlit = true, Transparent = true });
        return obj;
    }

    private static Quaternion RotationFromUp(Vector3 up)
    {
        float dot = Vector3.Dot(Vector3.UnitY, up);
        if (dot > 0.9999f) return Quaternion.Identity;
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, up));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    /// <summary>A light of the venue.</summary>
    public static Light Lamp(SceneObject parent, string name, Vector3 at, Color colour, float intensity, float range)
    {
        var obj = SceneObject.Create(name, parent);
        obj.LocalPosition = at;
        var light = obj.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = colour;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }

    public static Light Sun(SceneObject parent, Vector3 euler, Color colour, float intensity)
    {
        var obj = SceneObject.Create("KeyLight", parent);
        obj.LocalEuler = euler;
        var light = obj.AddComponent<Light>();
        light.Color = colour;
        light.Intensity = intensity;
        return light;
    }
}
