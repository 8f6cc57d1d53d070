using System.Numerics;

namespace Tamblor.Engine.Collision;

/// <summary>What a ray cast hit: the collider, the world point and outward normal, the distance along the ray.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject? Object => Collider?.Object;
}

/// <summary>Ray casts against the live colliders of the running scenes (taps on 3D objects).</summary>
public static class Physics
{
    private static List<Collider> Live => EngineState.Current.Physics.Live;

    internal static void Track(Collider c, bool isLive)
    {
        if (isLive) Live.Add(c);
        else Live.Remove(c);
    }

    /// <summary>
    /// The nearest collider the ray enters within <paramref name="maxDistance"/>, among objects whose
    /// layer is in <paramref name="layerMask"/>. Colliders around the ray's origin are not hit.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1)
    {
        hit = default;
        if (ray.Direction.LengthSquared() < 1e-12f) return false;
        var direction = Vector3.Normalize(ray.Direction);
        float best = maxDistance;
        bool found = false;
        foreach (var c in Live)
        {
            if ((layerMask & (1 << c.Object.Layer)) == 0) continue;
            var world = c.Object.WorldMatrix;
            if (!Matrix4x4.Invert(world, out var inv)) continue;
            var origin = Vector3.Transform(ray.Origin, inv);
            var dir = Vector3.TransformNormal(direction, inv);
            if (!c.IntersectLocal(origin, dir, out float t, out var localNormal) || t > best) continue;
            best = t;
            found = true;
            var normal = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inv));
            hit = new RaycastHit(c, ray.Origin + direction * t, normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : localNormal, t);
        }
        return found;
    }
}
