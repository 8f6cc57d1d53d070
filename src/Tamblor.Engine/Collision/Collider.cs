using System.Numerics;

namespace Tamblor.Engine.Collision;

/// <summary>
/// A shape that ray casts can hit (taps on 3D objects), in its object's space: it moves, turns and
/// scales with the object. Switched off (disabled or hidden) it is not hit.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Centre of the shape in the object's space.</summary>
    public Vector3 Center { get; set; }

    protected override void LiveChanged(bool live) => Physics.Track(this, live);

    /// <summary>
    /// Where a ray given in the object's space first enters the shape, as the ray parameter t
    /// (the ray's direction is not normalized, so t is the same in world space), and the outward normal there.
    /// A ray that starts inside does not hit.
    /// </summary>
    internal abstract bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal);

    // Entry of a ray into a sphere; the nearer root only, so a ray from inside misses.
    private protected static bool EnterSphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float t)
    {
        t = 0f;
        var m = origin - centre;
        float a = Vector3.Dot(direction, direction);
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - radius * radius;
        if (a < 1e-12f || c <= 0f) return false;
        float disc = b * b - a * c;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / a;
        return t > 0f;
    }
}

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        var half = Size / 2f;
        var o = origin - Center;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        normal = Vector3.Zero;
        t = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float p = o[axis], d = direction[axis], h = half[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (p < -h || p > h) return false;
                continue;
            }
            float t1 = (-h - p) / d, t2 = (h - p) / d;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > enter)
            {
                enter = t1;
                normal = Vector3.Zero;
                normal[axis] = sign;
            }
            exit = Math.Min(exit, t2);
            if (enter > exit) return false;
        }
        t = enter;
        return enter > 0f;
    }
}

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Collider.Center"/>.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (!EnterSphere(origin, direction, Center, Radius, out t)) return false;
        normal = Vector3.Normalize(origin + direction * t - Center);
        return true;
    }
}

/// <summary>A capsule along the object's Y axis; <see cref="Height"/> is the full length, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal)
    {
        float half = Math.Max(0f, Height / 2f - Radius);
        var a = Center - Vector3.UnitY * half;
        var b = Center + Vector3.UnitY * half;
        normal = Vector3.Zero;
        t = float.PositiveInfinity;
        if (Inside(origin, a, half)) return false;

        // The side: an infinite cylinder round the axis, kept where it lies between the caps.
        var m = new Vector2(origin.X - Center.X, origin.Z - Center.Z);
        var d = new Vector2(direction.X, direction.Z);
        float qa = Vector2.Dot(d, d), qb = Vector2.Dot(m, d), qc = Vector2.Dot(m, m) - Radius * Radius;
        float disc = qb * qb - qa * qc;
        if (qa > 1e-12f && disc >= 0f)
        {
            float side = (-qb - MathF.Sqrt(disc)) / qa;
            float y = origin.Y + direction.Y * side;
            if (side > 0f && y >= a.Y && y <= b.Y)
            {
                t = side;
                var p = origin + direction * side;
                normal = Vector3.Normalize(new Vector3(p.X - Center.X, 0f, p.Z - Center.Z));
            }
        }
        Cap(origin, direction, a, ref t, ref normal);
        Cap(origin, direction, b, ref t, ref normal);
        return !float.IsPositiveInfinity(t);
    }

    private void Cap(Vector3 origin, Vector3 direction, Vector3 centre, ref float t, ref Vector3 normal)
    {
        if (!EnterSphere(origin, direction, centre, Radius, out float tc) || tc >= t) return;
        t = tc;
        normal = Vector3.Normalize(origin + direction * tc - centre);
    }

    private bool Inside(Vector3 p, Vector3 bottom, float half)
    {
        float along = Math.Clamp(p.Y - bottom.Y, 0f, 2f * half);
        return Vector3.DistanceSquared(p, bottom + Vector3.UnitY * along) <= Radius * Radius;
    }
}
