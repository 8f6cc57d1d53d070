using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The skipping rope: two wooden handles at the boxer's hips and the rope's loop between them, on a
/// pivot ("Rope", a child of the boxer's root) that the rope clip turns about the line of the hands.
/// At rest the loop stands overhead.
/// </summary>
public static class RopeModel
{
    public const float PivotHeight = 1.0f, HandsApart = 0.5f, Reach = 0.97f;

    public static SceneObject Build(SceneObject boxer)
    {
        var pivot = SceneObject.Create(WorkoutClips.Rope, boxer);
        pivot.LocalPosition = new Vector3(0f, PivotHeight, 0.2f);
        var b = new ShapeBuilder("rope");
        var cord = Paint.Hex("#2F7FD1");
        const int segments = 22;
        Vector3 previous = Point(0);
        for (int i = 1; i <= segments; i++)
        {
            var next = Point(i / (float)segments);
            b.Limb(previous, next, 0.011f, 0.011f, cord, 1f, 5, 1);
            previous = next;
        }
        foreach (float side in new[] { 1f, -1f })
            b.Limb(new Vector3(side * HandsApart / 2, -0.05f, 0), new Vector3(side * HandsApart / 2, 0.09f, 0), 0.022f, 0.018f, Paint.Hex("#C08A4A"), 1f, 6, 2);
        PropClips.Part(pivot, "Cord", b);
        return pivot;
    }

    /// <summary>Along the loop from the left handle (0) over the top to the right one (1).</summary>
    private static Vector3 Point(float u)
    {
        float a = u * MathF.PI;
        float x = MathF.Cos(a) * HandsApart / 2;
        float up = MathF.Pow(MathF.Sin(a), 0.6f) * Reach;
        return new Vector3(x, 0.09f + up, 0f);
    }
}
