using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// What the cameras of this step see of a crowd: the nearest eye and whether a spectator's sphere is
/// inside any camera's view. Taken once a step for all blocks' people.
/// </summary>
public sealed class CrowdView
{
    private readonly List<(Vector3 eye, Vector3 facingFrom, Plane[] planes)> views = new();

    /// <summary>
    /// Where an orthographic camera's picture looks from, for which side of a triangle it shows:
    /// so far behind it that only a triangle seen edge-on to a millionth could be taken for the wrong side.
    /// </summary>
    public const float ParallelEyeDistance = 1e6f;

    /// <summary>Whether any camera draws this step (none on the headless host).</summary>
    public bool AnyCamera => views.Count > 0;

    /// <summary>Gathers the live cameras; on the headless host nothing is drawn, so there are none.</summary>
    public void Refresh() => Refresh(Renderer.IsAvailable ? Camera.Live : Array.Empty<Camera>());

    /// <summary>Gathers the views of these cameras (those switched on).</summary>
    public void Refresh(IEnumerable<Camera> cameras)
    {
        views.Clear();
        foreach (var camera in cameras)
        {
            if (!camera.IsActiveAndEnabled) continue;
            var eye = camera.Object.Position;
            var facingFrom = camera.Orthographic ? eye - camera.Object.Forward * ParallelEyeDistance : eye;
            views.Add((eye, facingFrom, Planes(camera.ViewMatrix * camera.ProjectionMatrix)));
        }
    }

    /// <summary>The distance from the nearest camera.</summary>
    public float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var (eye, _, _) in views) nearest = MathF.Min(nearest, Vector3.Distance(eye, point));
        return nearest;
    }

    /// <summary>Whether a sphere is at least partly inside some camera's view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var (_, _, planes) in views)
        {
            if (Inside(planes, centre, radius)) return true;
        }
        return false;
    }

    /// <summary>
    /// Gathers into <paramref name="eyes"/> where the cameras that see at least part of a sphere look
    /// from, as far as which side of a triangle they show goes (an orthographic one from far behind).
    /// </summary>
    public void EyesSeeing(Vector3 centre, float radius, List<Vector3> eyes)
    {
        eyes.Clear();
        foreach (var (_, facingFrom, planes) in views)
        {
            if (Inside(planes, centre, radius)) eyes.Add(facingFrom);
        }
    }

    private static bool Inside(Plane[] planes, Vector3 centre, float radius)
    {
        foreach (var p in planes)
        {
            if (Vector3.Dot(p.Normal, centre) + p.D < -radius) return false;
        }
        return true;
    }

    /// <summary>The six planes of a view volume, normals inward (rows of the combined matrix added and subtracted).</summary>
    private static Plane[] Planes(Matrix4x4 m)
    {
        var planes = new[]
        {
            new Plane(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41),
            new Plane(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
            new Plane(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42),
            new Plane(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
            new Plane(m.M13, m.M23, m.M33, m.M43),
            new Plane(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
        };
        for (int i = 0; i < planes.Length; i++) planes[i] = Plane.Normalize(planes[i]);
        return planes;
    }
}
