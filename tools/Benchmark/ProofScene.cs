/*
 * Builds a boxing ring scene with a camera, three lights and two swaying figures. Register gives
 * the scene manager the Build callback, which sets the ambient light, creates the camera and
 * lights, then calls BuildRing and Figure.Build. Both of those hang their meshes through Part, the
 * shared helper that creates, places and attaches a mesh.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor.Benchmark;

/// <summary>
/// The benchmark's own proof scene: a lit ring (floor, apron, posts, three ropes a side) and two
/// 25-part humanoid figures in guard, swaying so every frame has moving joints to transform.
/// </summary>
public static class ProofScene
{
    public const string Name = "benchmark-ring";

    /// <summary>
    /// Must run before the scene is loaded by Name.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        // This is a static render setting, not an object belonging to the scene.
        RenderSettings.AmbientColor = new Color(0.28f, 0.28f, 0.33f);

        var cam = SceneObject.Create("Camera");
        cam.LocalPosition = new Vector3(0f, 3.2f, 7.5f);
        cam.LookAt(new Vector3(0f, 1.3f, 0f));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = new Color(0.07f, 0.07f, 0.1f);

        var sun = SceneObject.Create("Key light");
        sun.LocalEuler = new Vector3(50f, 200f, 0f);
        var key = sun.AddComponent<Light>();
        key.Intensity = 0.9f;
        key.Color = new Color(1f, 0.96f, 0.9f);
        AddPointLight("Ring light left", new Vector3(-3f, 4f, 2f), new Color(1f, 0.85f, 0.7f));
        AddPointLight("Ring light right", new Vector3(3f, 4f, -2f), new Color(0.7f, 0.8f, 1f));

        BuildRing();
        // The figures are built facing +Z, so the opposite yaws turn them towards each other
        // across the ring.
        Figure.Build("Red corner", new Vector3(-0.9f, 0f, 0f), 90f, new Color(0.75f, 0.1f, 0.1f), new Color(0.86f, 0.64f, 0.5f));
        Figure.Build("Blue corner", new Vector3(0.9f, 0f, 0f), -90f, new Color(0.1f, 0.2f, 0.75f), new Color(0.45f, 0.3f, 0.2f));
    }

    private static void AddPointLight(string name, Vector3 position, Color color)
    {
        var o = SceneObject.Create(name);
        o.LocalPosition = position;
        var l = o.AddComponent<Light>();
        l.Kind = LightKind.Point;
        l.Color = color;
        l.Intensity = 0.8f;
        // Reaches the whole ring: from (-3, 4, 2) the farthest apron corner is about 9.2 away.
        l.Range = 12f;
    }

    private static void BuildRing()
    {
        const float size = 6f, height = 0.9f;
        var ring = SceneObject.Create("Ring");
        Part(ring, "Floor", MeshFactory.Plane(30f, 30f, 8), new Material(new Color(0.22f, 0.2f, 0.2f)), new Vector3(0f, 0f, 0f));
        // Meshes are placed by their centres, hence half the height: the apron spans 0 to 0.9, and
        // the canvas on top of it 0.9 to 0.94.
        Part(ring, "Apron", MeshFactory.Box(size + 0.6f, height, size + 0.6f), new Material(new Color(0.1f, 0.12f, 0.35f)), new Vector3(0f, height / 2f, 0f));
        Part(ring, "Canvas", MeshFactory.Box(size, 0.04f, size), new Material(new Color(0.85f, 0.85f, 0.82f)) { Shininess = 0.05f }, new Vector3(0f, height + 0.02f, 0f));

        // The four posts share one mesh and material, and the twelve ropes another pair.
        var postMesh = MeshFactory.Cylinder(0.08f, 1.5f, 12);
        var postMaterial = new Material(new Color(0.75f, 0.75f, 0.78f)) { Shininess = 0.8f };
        var ropeMesh = MeshFactory.Cylinder(0.03f, size, 8);
        var ropeMaterial = new Material(new Color(0.8f, 0.1f, 0.1f)) { Shininess = 0.4f };
        float h = size / 2f;
        // Listed in order around the ring, so neighbours share a side; the modulo below joins
        // corner 3 back to corner 0.
        var corners = new[] { new Vector3(-h, 0, -h), new Vector3(h, 0, -h), new Vector3(h, 0, h), new Vector3(-h, 0, h) };
        for (int i = 0; i < 4; i++)
        {
            Part(ring, "Post " + i, postMesh, postMaterial, corners[i] + new Vector3(0f, height + 0.75f, 0f));
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            var mid = (a + b) / 2f;
            // Corners that differ in X bound a side running along X, which needs no yaw; otherwise
            // the side runs along Z. Corners 0 and 1 differ by 6, giving 0; corners 1 and 2 share
            // X = 3, giving 90.
            float yaw = MathF.Abs(a.X - b.X) > 0.1f ? 0f : 90f;
            for (int r = 0; r < 3; r++)
            {
                // The rope centres sit at heights 1.35, 1.75 and 2.15.
                var rope = Part(ring, $"Rope {i}.{r}", ropeMesh, ropeMaterial, mid + new Vector3(0f, height + 0.45f + r * 0.4f, 0f));
                // The cylinder stands upright by default, so the 90-degree roll lays it flat
                // before the yaw picks its side.
                rope.LocalEuler = new Vector3(0f, yaw, 90f);
            }
        }
    }

    /// <summary>
    /// Returns the new object so that callers can rotate it, as the ropes do.
    /// </summary>
    internal static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var o = SceneObject.Create(name, parent);
        o.LocalPosition = position;
        MeshRenderer.Attach(o, mesh, material);
        return o;
    }
}
