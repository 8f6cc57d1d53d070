using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// Chalk lines on the canvas for the movement lesson: the ring's 5 × 5 standing points, each in
/// its own square, so the player sees that a step always goes one whole square.
/// </summary>
public static class TutorialGrid
{
    private const int points = 5;
    private const float line = 0.035f;
    private static readonly Color chalk = new(0.85f, 0.93f, 1f);
    private static readonly Color spot = Color.FromBytes(245, 190, 50);

    /// <summary>The grid lying on the canvas whose top is at <paramref name="ringPosition"/>; hidden until the lesson shows it.</summary>
    public static SceneObject Build(Vector3 ringPosition)
    {
        var obj = SceneObject.Create("TutorialGrid");
        // Just above the canvas, so the lines never flicker into it.
        obj.LocalPosition = ringPosition + new Vector3(0, 0.012f, 0);
        var parts = new List<MeshPart>();
        float half = points / 2f;
        var along = MeshFactory.Box(points, 0.004f, line);
        var across = MeshFactory.Box(line, 0.004f, points);
        for (int i = 0; i <= points; i++)
        {
            float edge = i - half;
            parts.Add(MeshPart.At(along, new Vector3(0, 0, edge), chalk));
            parts.Add(MeshPart.At(across, new Vector3(edge, 0, 0), chalk));
        }
        var dot = MeshFactory.Cylinder(0.08f, 0.006f, 12);
        for (int x = -2; x <= 2; x++)
        {
            for (int z = -2; z <= 2; z++) parts.Add(MeshPart.At(dot, new Vector3(x, 0, z), spot));
        }
        MeshRenderer.Attach(obj, MeshFactory.Combine(parts), new Material(Color.White, "tutorial grid") { Unlit = true });
        obj.SetActive(false);
        return obj;
    }
}
