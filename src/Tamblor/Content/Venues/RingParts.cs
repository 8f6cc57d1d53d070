using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// The ring's interchangeable parts: stages (canvas, apron and posts) in five colours, rope sets in
/// the colours of each championship, two kinds of stairs and two judges' tables. A ring is
/// <see cref="Half"/> metres from its centre to a post; the canvas top stands at the venue's height.
/// </summary>
public static class RingParts
{
    public const float Half = 2.6f;

    // Canvas, apron, logo ring: 1 is the grey stage, 4 the gold one.
    private static readonly (string canvas, string apron, string logo)[] stages =
    {
        ("#2F5FA8", "#14223F", "#F2F2F2"), ("#8C9099", "#2A2C31", "#D8DBE0"), ("#B3262E", "#3A0E12", "#F2D04A"),
        ("#2A2A2E", "#121214", "#C62828"), ("#C9A33A", "#4A3510", "#1E1E1E"),
    };

    public static int StageCount => stages.Length;

    private static readonly Dictionary<(int, float), Mesh> stageMeshes = new();

    private const int CanvasCells = 12;

    private static Mesh CanvasTop(float size, Color colour) => Props.Grid(size, size, CanvasCells, CanvasCells, colour);

    /// <summary>The stage of a colour for a canvas at <paramref name="height"/>.</summary>
    public static Mesh Stage(int index, float height)
    {
        index = Math.Clamp(index, 0, stages.Length - 1);
        if (stageMeshes.TryGetValue((index, height), out var mesh)) return mesh;
        var (canvas, apron, logo) = stages[index];
        var b = new ShapeBuilder("ring stage " + index);
        float size = 2 * Half + 0.7f;
        // Every camera stands above the canvas: no underside is sent.
        if (height > 0.05f)
        {
            // The canvas slab; its underside is inside the band.
            b.Box(new Vector3(0, height - 0.045f, 0), new Vector3(size, 0.08f, size), Paint.Hex(canvas), BoxFaces.AllButBottom);
            // The canvas top in cells, so the lamps' pool of light shows though it is lit at the vertices.
            b.Append(CanvasTop(size, Color.FromHex(canvas)), Matrix4x4.CreateTranslation(0, height, 0));
            // The logo ring on the canvas, and the corner marks.
            b.Lathe(BoxerBody.Profile((1.15f, height + 0.001f), (1.25f, height + 0.002f)), Matrix4x4.Identity, Paint.Hex(logo), 1f, 1f, 40);
            b.Disc(1.15f, Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, height + 0.003f, 0), Paint.Solid(Color.FromHex(canvas) * 0.85f), 40);
            // The apron stands on the floor, its top inside the band.
            b.Box(new Vector3(0, (height - 0.08f) / 2, 0), new Vector3(size - 0.06f, height - 0.08f, size - 0.06f), Paint.Hex(apron), BoxFaces.All & ~BoxFaces.PositiveY & ~BoxFaces.NegativeY);
            b.Box(new Vector3(0, height - 0.1f, 0), new Vector3(size + 0.04f, 0.05f, size + 0.04f), Paint.Hex(logo), BoxFaces.AllButBottom);
        }
        else
        {
            // On the floor: a padded mat, its top in cells like the canvas's. It covers the canvas, slab and
            // logo of a raised stage, so a floor ring does without them.
            b.Box(new Vector3(0, 0.0175f, 0), new Vector3(size + 0.3f, 0.035f, size + 0.3f), Paint.Hex(apron), BoxFaces.AllButBottom);
            b.Append(CanvasTop(size + 0.3f, Color.FromHex(apron)), Matrix4x4.CreateTranslation(0, 0.04f, 0));
        }
        stageMeshes[(index, height)] = mesh = b.Build();
        return mesh;
    }

    // Rope sets, top rope first; the general list, then one per championship 1 to 8.
    public static readonly string[][] ringRopes =
    {
        new[] { "#C62828", "#F2F2F2", "#1E4FA8" }, new[] { "#C62828", "#C62828", "#C62828" }, new[] { "#F2F2F2", "#F2F2F2", "#F2F2F2" },
        new[] { "#1A1A1A", "#C9A33A", "#1A1A1A" }, new[] { "#1E4FA8", "#F2F2F2", "#1E4FA8" }, new[] { "#C62828", "#C9A33A", "#C62828" },
    };
    public static readonly string[][] africanRingRopes = { new[] { "#2E8B3A", "#F2C230", "#C62828" }, new[] { "#F2C230", "#2E8B3A", "#F2C230" } };
    public static readonly string[][] asianRingRopes = { new[] { "#C62828", "#F2C230", "#C62828" }, new[] { "#F2F2F2", "#C62828", "#F2F2F2" } };
    public static readonly string[][] europeanRingRopes = { new[] { "#1E4FA8", "#F2C230", "#1E4FA8" }, new[] { "#1E4FA8", "#1E4FA8", "#1E4FA8" } };
    public static readonly string[][] nAmericanRingRopes = { new[] { "#C62828", "#F2F2F2", "#1E4FA8" }, new[] { "#1E4FA8", "#C62828", "#1E4FA8" } };
    public static readonly string[][] sAmericanRingRopes = { new[] { "#2E8B3A", "#F2C230", "#1E4FA8" }, new[] { "#F2C230", "#2E8B3A", "#F2C230" } };
    public static readonly string[][] oceanianRingRopes = { new[] { "#1E4FA8", "#F2F2F2", "#2E8B3A" }, new[] { "#2E8B3A", "#F2C230", "#2E8B3A" } };
    public static readonly string[][] panamericanRingRopes = { new[] { "#C62828", "#1E4FA8", "#F2F2F2" }, new[] { "#1E4FA8", "#1E4FA8", "#C62828" } };
    public static readonly string[][] eurafrasianRingRopes = { new[] { "#1A1A1A", "#C9A33A", "#C62828" }, new[] { "#C9A33A", "#C9A33A", "#C9A33A" } };

    /// <summary>The rope list of a championship (1 to 8), or the general one.</summary>
    public static string[][] RopesOf(int championship) => championship switch
    {
        1 => africanRingRopes, 2 => asianRingRopes, 3 => europeanRingRopes, 4 => nAmericanRingRopes,
        5 => sAmericanRingRopes, 6 => oceanianRingRopes, 7 => panamericanRingRopes, 8 => eurafrasianRingRopes,
        _ => ringRopes,
    };

    /// <summary>Posts with their corner pads (red at the player's corner, blue at the opponent's), and three ropes.</summary>
    public static Mesh Ropes(string[] colours, float height)
    {
        var b = new ShapeBuilder("ring ropes");
        var post = Paint.Hex("#C8CCD4");
        var corners = new[] { new Vector2(-Half, Half), new Vector2(Half, Half), new Vector2(Half, -Half), new Vector2(-Half, -Half) };
        string[] pads = { "#C62828", "#F2F2F2", "#1E4FA8", "#F2F2F2" };
        for (int c = 0; c < 4; c++)
        {
            var p = corners[c];
            // The post's foot stands in the stage; the knob hides all of its round top but the first step.
            b.Tube(new Vector3(p.X, height - 0.05f, p.Y), new Vector3(p.X, height + 1.55f, p.Y), 0.065f, 0.06f, post, 10, topSteps: 1);
            var inward = Vector3.Normalize(new Vector3(-p.X, 0, -p.Y));
            b.Box(new Vector3(0.2f, 1.0f, 0.2f), Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(new Vector3(p.X, height + 0.85f, p.Y) + inward * 0.1f), Paint.Hex(pads[c]));
            b.Ellipsoid(new Vector3(p.X, height + 1.58f, p.Y), new Vector3(0.08f, 0.05f, 0.08f), post, 3, 8);
        }
        for (int level = 0; level < 3; level++)
        {
            float y = height + 1.35f - level * 0.4f;
            var paint = Paint.Hex(colours[level % colours.Length]);
            for (int c = 0; c < 4; c++)
            {
                var a = corners[c];
                var d = corners[(c + 1) % 4];
                // From post to post: both ends are inside the posts.
                b.Tube(new Vector3(a.X, y, a.Y), new Vector3(d.X, y, d.Y), 0.032f, 0.032f, paint, 6);
            }
        }
        // The ties that hold the ropes together at the middle of each side.
        for (int c = 0; c < 4; c++)
        {
            var m = (corners[c] + corners[(c + 1) % 4]) / 2;
            // Its foot is inside the bottom rope; its top shows over the top one.
            b.Tube(new Vector3(m.X, height + 0.55f, m.Y), new Vector3(m.X, height + 1.38f, m.Y), 0.02f, 0.02f, Paint.Hex("#F2F2F2"), 4, topSteps: 3);
        }
        return b.Build();
    }

    /// <summary>Three steps up to a corner: 0 steel, 1 wood.</summary>
    public static Mesh Stairs(int kind, float height)
    {
        var b = new ShapeBuilder("ring stairs " + kind);
        var step = Paint.Hex(kind == 0 ? "#5A5F69" : "#7A5230");
        var rail = Paint.Hex(kind == 0 ? "#C8CCD4" : "#4A3018");
        int steps = Math.Max(1, (int)MathF.Round(height / 0.3f));
        for (int s = 0; s < steps; s++)
        {
            float h = height * (s + 1) / steps;
            // On the floor; a step's back lies against the front of the next, higher one.
            var faces = s < steps - 1 ? BoxFaces.AllButBottom & ~BoxFaces.NegativeZ : BoxFaces.AllButBottom;
            b.Box(new Vector3(0, h / 2, -s * 0.3f), new Vector3(0.8f, h, 0.3f), step, faces);
        }
        b.Limb(new Vector3(0.42f, 0.9f, 0.2f), new Vector3(0.42f, height + 0.9f, -steps * 0.3f), 0.025f, 0.025f, rail, 1f, 6);
        // The upright's foot is in the floor.
        b.Tube(new Vector3(0.42f, 0f, 0.2f), new Vector3(0.42f, 0.9f, 0.2f), 0.025f, 0.025f, rail, 6, topSteps: 3);
        return b.Build();
    }

    /// <summary>The long ringside table of the judges and the timekeeper, with its bell and cloth.</summary>
    public static Mesh JudgeTable(int kind)
    {
        var b = new ShapeBuilder("judge table " + kind);
        var cloth = Paint.Hex(kind == 0 ? "#1C2A44" : "#5B1A1A");
        b.Box(new Vector3(0, 0.76f, 0), new Vector3(4.2f, 0.05f, 0.7f), Paint.Hex("#E8E4DA"));
        b.Box(new Vector3(0, 0.4f, 0.33f), new Vector3(4.2f, 0.72f, 0.04f), cloth);
        b.Box(new Vector3(0, 0.55f, 0.355f), new Vector3(4.2f, 0.06f, 0.01f), Paint.Hex("#C9A33A"));
        // The ring bell, the score sheets and a microphone.
        b.Lathe(BoxerBody.Profile((0.001f, 0.79f), (0.09f, 0.8f), (0.08f, 0.86f), (0.03f, 0.9f)), Matrix4x4.CreateTranslation(1.8f, 0, -0.1f), Paint.Hex("#D4AF37"), 1f, 1f, 12);
        for (int i = 0; i < 3; i++) b.Box(new Vector3(-1.2f + i * 1.2f, 0.79f, -0.05f), new Vector3(0.22f, 0.005f, 0.3f), Paint.Hex("#FAFAFA"));
        b.Limb(new Vector3(-1.9f, 0.79f, 0), new Vector3(-1.9f, 1.05f, 0.05f), 0.012f, 0.012f, Paint.Hex("#202020"), 1f, 4);
        b.Ellipsoid(new Vector3(-1.9f, 1.08f, 0.06f), new Vector3(0.03f, 0.04f, 0.03f), Paint.Hex("#303030"), 3, 6);
        return b.Build();
    }

    /// <summary>The raised text on the apron, gold on a dark band.</summary>
    public static Mesh Label(string text, float height)
    {
        var b = new ShapeBuilder("ring label");
        float bandHeight = Math.Max(0.16f, height * 0.5f);
        float cell = Math.Min(bandHeight * 0.8f / 7f, 4.6f / Math.Max(1, BlockFont.Columns(text)));
        float width = BlockFont.Columns(text) * cell + 0.3f;
        float y = height > 0.05f ? height * 0.5f : 0.25f;
        b.Box(new Vector3(0, y, 0.01f), new Vector3(width, 7 * cell + 0.12f, 0.02f), Paint.Hex("#111114"));
        BlockFont.Add(b, text, Matrix4x4.CreateTranslation(0, y, 0), cell, 0.03f, Paint.Hex("#F2C230"), RaisedFaces.LitBelowTheCameras);
        return b.Build();
    }
}
