/*
 * Assembles the scenery of a square boxing ring centred on the origin, and the lights above it,
 * out of simple shapes. Build makes the ring object and passes it to helpers that hang the
 * platform, the corners with their ropes, and the steps on it through Prop. BuildLights is a
 * separate call that makes its own root objects, so the lights are not children of what Build
 * returns. Both take their measures from Size, which puts the posts at plus and minus 3 on X and
 * Z.
 */
using System.Numerics;

namespace Tamblor.Content.Sandbox;

/// <summary>
/// The sandbox's boxing ring under its lights: a canvas floor on a skirted apron, four corner posts
/// with padded turnbuckles, three ropes a side, steps up to a corner, and a lighting rig overhead.
/// </summary>
public static class SandboxRing
{
    /// <summary>
    /// Top of the canvas, where the boxers' feet are placed: Apron plus the canvas's thickness of
    /// 0.04. The sum is written out by hand, so change it together with Apron.
    /// </summary>
    public const float CanvasHeight = 0.94f;
    /// <summary>
    /// Distance between the centres of neighbouring posts; the platform reaches 0.35 beyond them on
    /// each side.
    /// </summary>
    private const float Size = 6f;
    private const float Apron = 0.9f;

    private static readonly Color CanvasBlue = new(0.4f, 0.48f, 0.62f);
    private static readonly Color SkirtBlue = new(0.08f, 0.12f, 0.32f);
    private static readonly Color RopeWhite = new(0.95f, 0.95f, 0.92f);
    private static readonly Color RopeRed = new(0.8f, 0.08f, 0.08f);
    private static readonly Color Steel = new(0.62f, 0.64f, 0.68f);

    public static SceneObject Build()
    {
        var ring = SceneObject.Create("Ring");
        Prop(ring, "Arena floor", MeshFactory.Plane(40f, 40f, 16), new Material(new Color(0.16f, 0.15f, 0.17f)) { Shininess = 0.05f }, Vector3.Zero);
        BuildPlatform(ring);
        BuildCornersAndRopes(ring);
        BuildSteps(ring, new Vector3(Size / 2f + 0.75f, 0f, -Size / 2f + 0.9f));
        return ring;
    }

    private static void BuildPlatform(SceneObject ring)
    {
        float outer = Size + 0.7f;
        // Each box is 0.01 wider than the one before, so the stripe and the top band show outside
        // the skirt instead of sharing its faces. The skirt ends at 0.8 and the band fills 0.8 to
        // 0.9.
        var skirt = MeshFactory.Combine(
            MeshPart.At(MeshFactory.Box(outer, Apron - 0.1f, outer), new Vector3(0f, (Apron - 0.1f) / 2f, 0f), SkirtBlue),
            MeshPart.At(MeshFactory.Box(outer + 0.01f, 0.06f, outer + 0.01f), new Vector3(0f, Apron - 0.2f, 0f), Color.White),
            MeshPart.At(MeshFactory.Box(outer + 0.02f, 0.1f, outer + 0.02f), new Vector3(0f, Apron - 0.05f, 0f), new Color(0.1f, 0.1f, 0.12f)));
        Prop(ring, "Apron", skirt, new Material(Color.White) { Shininess = 0.15f }, Vector3.Zero);

        // The canvas, with a darker band along its edge and the ring's emblem in the middle.
        var canvas = MeshFactory.Combine(
            MeshPart.At(MeshFactory.Box(outer - 0.02f, 0.04f, outer - 0.02f), Vector3.Zero, CanvasBlue * 0.8f),
            MeshPart.At(MeshFactory.Box(Size - 0.3f, 0.041f, Size - 0.3f), Vector3.Zero, CanvasBlue),
            MeshPart.At(MeshFactory.Cylinder(0.9f, 0.042f, 40), Vector3.Zero, new Color(0.78f, 0.16f, 0.14f)),
            MeshPart.At(MeshFactory.Cylinder(0.78f, 0.043f, 40), Vector3.Zero, new Color(0.95f, 0.93f, 0.88f)));
        // The layers share one centre and each is 0.001 thicker than the last, so the next lies
        // 0.0005 higher and their tops do not flicker against each other. Centred 0.02 below
        // CanvasHeight, the base spans 0.90 to 0.94.
        Prop(ring, "Canvas", canvas, new Material(Color.White) { Shininess = 0.05f }, new Vector3(0f, CanvasHeight - 0.02f, 0f));
    }

    private static void BuildCornersAndRopes(SceneObject ring)
    {
        float h = Size / 2f;
        // The corners go round the ring in order, because the rope loop joins each one to the
        // next. The pad colours share the index, which puts red and blue at opposite ends of a
        // diagonal.
        var corners = new[] { new Vector3(-h, 0f, -h), new Vector3(h, 0f, -h), new Vector3(h, 0f, h), new Vector3(-h, 0f, h) };
        var padColours = new[] { new Color(0.82f, 0.1f, 0.1f), Color.White, new Color(0.1f, 0.22f, 0.8f), Color.White };
        var postMesh = MeshFactory.Combine(
            MeshPart.At(MeshFactory.Cylinder(0.07f, 1.55f, 14), new Vector3(0f, 0.775f, 0f), Steel),
            MeshPart.At(MeshFactory.Sphere(0.085f, 8, 12), new Vector3(0f, 1.56f, 0f), Steel));
        var postMaterial = new Material(Color.White) { Shininess = 0.8f };
        var padMesh = MeshFactory.RoundedBox(new Vector3(0.24f, 1.0f, 0.24f), 0.07f);
        for (int i = 0; i < 4; i++)
        {
            var corner = corners[i];
            Prop(ring, "Post " + i, postMesh, postMaterial, corner + new Vector3(0f, CanvasHeight, 0f));
            // The pad covers 0.35 to 1.35 above the canvas, enough to back the ropes at 0.42, 0.82
            // and 1.22.
            Prop(ring, "Corner pad " + i, padMesh, new Material(padColours[i]) { Shininess = 0.3f }, corner + new Vector3(0f, CanvasHeight + 0.85f, 0f));
        }

        var ropeMesh = MeshFactory.Cylinder(0.028f, Size, 10);
        var ropeMaterials = new[] { new Material(RopeRed) { Shininess = 0.5f }, new Material(RopeWhite) { Shininess = 0.5f }, new Material(RopeRed) { Shininess = 0.5f } };
        for (int side = 0; side < 4; side++)
        {
            var a = corners[side];
            // The remainder closes the square: side 3 runs from corner 3 back to corner 0.
            var b = corners[(side + 1) % 4];
            var middle = (a + b) / 2f;
            // The cylinders stand along Y: lay them down along X, or along Z for the sides that run that way.
            var lay = MathF.Abs(a.X - b.X) > 0.1f ? new Vector3(0f, 0f, 90f) : new Vector3(90f, 0f, 0f);
            for (int r = 0; r < 3; r++)
            {
                var rope = Prop(ring, $"Rope {side}.{r}", ropeMesh, ropeMaterials[r], middle + new Vector3(0f, CanvasHeight + 0.42f + r * 0.4f, 0f));
                rope.LocalEuler = lay;
            }
        }
    }

    private static void BuildSteps(SceneObject ring, Vector3 at)
    {
        var parts = new List<MeshPart>();
        for (int i = 0; i < 3; i++)
        {
            // Each step is a block standing on the floor, 0.3, 0.6 and 0.9 high. X falls as the
            // height grows, so the tallest is nearest the ring and level with the apron.
            float height = (i + 1) * Apron / 3f;
            parts.Add(MeshPart.At(MeshFactory.Box(0.35f, height, 1.0f), new Vector3(0.7f - i * 0.35f, height / 2f, 0f), new Color(0.2f, 0.2f, 0.24f)));
            parts.Add(MeshPart.At(MeshFactory.Box(0.36f, 0.03f, 1.01f), new Vector3(0.7f - i * 0.35f, height, 0f), new Color(0.55f, 0.55f, 0.58f)));
        }
        Prop(ring, "Steps", MeshFactory.Combine(parts), new Material(Color.White) { Shininess = 0.2f }, at);
    }

    /// <summary>The key light, warm spots over the ring and the rig they hang from.</summary>
    public static void BuildLights()
    {
        RenderSettings.AmbientColor = new Color(0.26f, 0.26f, 0.31f);
        var key = SceneObject.Create("Key light");
        key.LocalEuler = new Vector3(55f, 25f, 0f);
        var sun = key.AddComponent<Light>();
        sun.Intensity = 0.85f;
        sun.Color = new Color(1f, 0.96f, 0.9f);

        var rig = SceneObject.Create("Lighting rig");
        var truss = MeshFactory.Combine(
            MeshPart.At(MeshFactory.Box(Size + 1f, 0.12f, 0.12f), new Vector3(0f, 0f, -Size / 2f)),
            MeshPart.At(MeshFactory.Box(Size + 1f, 0.12f, 0.12f), new Vector3(0f, 0f, Size / 2f)),
            MeshPart.At(MeshFactory.Box(0.12f, 0.12f, Size + 1f), new Vector3(-Size / 2f, 0f, 0f)),
            MeshPart.At(MeshFactory.Box(0.12f, 0.12f, Size + 1f), new Vector3(Size / 2f, 0f, 0f)));
        Prop(rig, "Truss", truss, new Material(new Color(0.12f, 0.12f, 0.14f)), new Vector3(0f, 5.5f, 0f));
        var lamp = MeshFactory.Combine(
            MeshPart.At(MeshFactory.Cylinder(0.18f, 0.3f, 16), Vector3.Zero, new Color(0.1f, 0.1f, 0.1f)),
            MeshPart.At(MeshFactory.Cylinder(0.15f, 0.02f, 16), new Vector3(0f, -0.16f, 0f), new Color(1f, 0.95f, 0.8f)));
        var lampMaterial = new Material(Color.White) { Emission = new Color(0.35f, 0.33f, 0.28f) };
        var spots = new[] { new Vector3(-2f, 5.2f, -2f), new Vector3(2f, 5.2f, -2f), new Vector3(-2f, 5.2f, 2f), new Vector3(2f, 5.2f, 2f) };
        for (int i = 0; i < spots.Length; i++)
        {
            Prop(rig, "Lamp " + i, lamp, lampMaterial, spots[i]);
            var light = SceneObject.Create("Spot " + i, rig);
            // Starts the light 0.3 below the lamp's centre, clear of the lens, which ends at 0.17.
            light.LocalPosition = spots[i] - new Vector3(0f, 0.3f, 0f);
            var point = light.AddComponent<Light>();
            point.Kind = LightKind.Point;
            // Even indexes are the lamps at X -2 and get the warm colour; the odd ones, at X 2,
            // get a bluish one.
            point.Color = i % 2 == 0 ? new Color(1f, 0.9f, 0.75f) : new Color(0.85f, 0.9f, 1f);
            point.Intensity = 0.55f;
            // Lets each light reach the whole canvas: from (-2, 4.9, -2) to the foot of the
            // opposite post at (3, 0.94, 3) is about 8.1.
            point.Range = 9f;
        }
    }

    private static SceneObject Prop(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var o = SceneObject.Create(name, parent);
        o.LocalPosition = position;
        MeshRenderer.Attach(o, mesh, material);
        return o;
    }
}
