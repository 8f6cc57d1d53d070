/*
 * Assembles the boxing ring from simple meshes and keeps the current one reachable through a
 * static field. Build hangs each group of pieces under one Ring object, with Part making the
 * pieces, then adds the component and hands it the stools. The order in which groups are created
 * fixes their child numbers, so a group is created even when a low ring leaves it empty. After
 * that, ShowSeats switches the stools on and off.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The ring: child 0 the stage, 1 the ropes, 2 the judges' table, 3 and 4 the stairs, 5 the label on
/// the apron. The stools of the interval are shown only while the fighters sit.
/// </summary>
public sealed class Ring : Behaviour
{
    public static Ring instance;

    /// <summary>
    /// Half the side of the square the ropes enclose, so each rope is 5.2 long; Venue also places
    /// its table lamp by it.
    /// </summary>
    public const float half = 2.6f;
    public SceneObject ringSeats;

    private static readonly Color canvasBlue = Color.FromBytes(40, 80, 150);
    private static readonly Color apron = Color.FromBytes(20, 30, 60);
    private static readonly Color postColour = Color.FromBytes(200, 200, 210);
    private static readonly Color[] ropeColours = { Color.FromBytes(220, 30, 30), Color.White, Color.FromBytes(30, 70, 200) };

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // A ring destroyed after its successor has registered must not clear the successor's
        // entry.
        if (instance == this) instance = null;
    }

    public void ShowSeats(bool show) => ringSeats?.SetActive(show);

    /// <summary>Builds the ring with its canvas top at <paramref name="height"/>.</summary>
    public static Ring Build(SceneObject parent, float height)
    {
        var ring = SceneObject.Create("Ring", parent);
        var stage = SceneObject.Create("Stage", ring);
        // Positions are box centres, so half the 0.1 thickness below height puts the canvas top at
        // height.
        Part(stage, "Canvas", MeshFactory.Box(2 * half + 0.4f, 0.1f, 2 * half + 0.4f), new Vector3(0, height - 0.05f, 0), canvasBlue);
        if (height > 0.05f)
        {
            // Fills the space between floor and canvas: at height 1 the box is 0.9 tall and
            // centred at 0.45.
            Part(stage, "Apron", MeshFactory.Box(2 * half + 0.5f, height - 0.1f, 2 * half + 0.5f), new Vector3(0, (height - 0.1f) / 2, 0), apron);
        }
        var logo = Part(stage, "Logo", MeshFactory.Cylinder(1.1f, 0.01f, 32), new Vector3(0, height + 0.005f, 0), Color.FromBytes(60, 110, 190));
        logo.GetComponent<MeshRenderer>().Material.Shininess = 0.05f;

        var ropes = SceneObject.Create("ringRopes", ring);
        var corners = new[] { new Vector2(-half, -half), new Vector2(half, -half), new Vector2(half, half), new Vector2(-half, half) };
        foreach (var c in corners)
        {
            Part(ropes, "Post", MeshFactory.Cylinder(0.08f, 1.5f, 12), new Vector3(c.X, height + 0.75f, c.Y), postColour);
            // Red marks the corner at -x, +z and blue the one at +x, -z, matching the stools
            // below; the other two pads are white.
            Part(ropes, "Pad", MeshFactory.Box(0.22f, 1.0f, 0.22f), new Vector3(c.X, height + 0.85f, c.Y), c.X < 0 && c.Y > 0 ? ropeColours[0] : c.X > 0 && c.Y < 0 ? ropeColours[2] : Color.White);
        }
        for (int level = 0; level < 3; level++)
        {
            // The ropes run 0.45, 0.85 and 1.25 above the canvas, below the post tops at 1.5. The
            // level also indexes ropeColours, so another rope needs another colour.
            float y = height + 0.45f + level * 0.4f;
            var colour = ropeColours[level];
            Part(ropes, "Rope", MeshFactory.Box(2 * half, 0.05f, 0.05f), new Vector3(0, y, -half), colour);
            Part(ropes, "Rope", MeshFactory.Box(2 * half, 0.05f, 0.05f), new Vector3(0, y, half), colour);
            Part(ropes, "Rope", MeshFactory.Box(0.05f, 0.05f, 2 * half), new Vector3(-half, y, 0), colour);
            Part(ropes, "Rope", MeshFactory.Box(0.05f, 0.05f, 2 * half), new Vector3(half, y, 0), colour);
        }
        ropes.SetSiblingIndex(1);

        var table = SceneObject.Create("JudgeTable", ring);
        Part(table, "Top", MeshFactory.Box(3.6f, 0.08f, 0.8f), new Vector3(0, 0.8f, -half - 1.35f), Color.FromBytes(90, 60, 35));
        Part(table, "Front", MeshFactory.Box(3.6f, 0.75f, 0.05f), new Vector3(0, 0.4f, -half - 1.75f), Color.FromBytes(25, 25, 35));

        for (int side = 0; side < 2; side++)
        {
            var stairs = SceneObject.Create("Stairs", ring);
            float x = side == 0 ? -half - 0.6f : half + 0.6f;
            float z = side == 0 ? half - 0.6f : -half + 0.6f;
            for (int s = 0; s < 3 && height > 0.2f; s++)
            {
                // Each step is a solid block from the floor up: at height 0.9 the tops are at 0.3,
                // 0.6 and 0.9.
                float h = height * (s + 1) / 3f;
                Part(stairs, "Step", MeshFactory.Box(0.5f, h, 0.9f), new Vector3(x + (side == 0 ? 0.5f : -0.5f) * (2 - s) * 0.5f, h / 2, z), Color.FromBytes(60, 60, 70));
            }
        }

        var band = SceneObject.Create("RingText", ring);
        // The apron's face is at -half - 0.25; the band's back lies 0.01 in front of it, so the
        // two surfaces do not coincide.
        if (height > 0.2f) Part(band, "Band", MeshFactory.Box(2.4f, height * 0.5f, 0.02f), new Vector3(0, height * 0.45f, -half - 0.27f), Color.FromBytes(230, 180, 40));

        var seats = SceneObject.Create("RingSeats", ring);
        Part(seats, "Stool", MeshFactory.Cylinder(0.22f, 0.5f, 12), new Vector3(-2.45f, height + 0.25f, 2.45f), Color.FromBytes(200, 40, 40));
        Part(seats, "Stool", MeshFactory.Cylinder(0.22f, 0.5f, 12), new Vector3(2.45f, height + 0.25f, -2.45f), Color.FromBytes(40, 80, 200));
        seats.SetActive(false);

        var component = ring.AddComponent<Ring>();
        component.ringSeats = seats;
        return component;
    }

    /// <summary>
    /// Each call makes its own material, so a caller can change one part's shininess, as the logo
    /// does, without affecting other parts. The position is relative to the parent.
    /// </summary>
    internal static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Color colour)
    {
        var obj = SceneObject.Create(name, parent);
        obj.LocalPosition = position;
        MeshRenderer.Attach(obj, mesh, new Material(colour, name));
        return obj;
    }
}
