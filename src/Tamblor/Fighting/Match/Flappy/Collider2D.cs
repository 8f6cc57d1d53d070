using System.Numerics;

namespace Tamblor.Fighting.Match.Flappy;

public enum ColliderShape { Box, Circle }

/// <summary>
/// A flat collider on a UI element: its box is the element's rectangle on the canvas, a circle the
/// largest one inside it. The tag says what touching it means ("FlappyPass", "FlappyWall").
/// </summary>
public sealed class Collider2D : Behaviour
{
    internal static readonly List<Collider2D> live = new();

    public ColliderShape shape = ColliderShape.Box;
    public string tag = "";

    private RectTransform rect;

    public RectF Bounds => (rect ??= Object.GetComponent<RectTransform>())?.Rect ?? default;

    protected override void OnEnable() => live.Add(this);
    protected override void OnDisable() => live.Remove(this);

    public bool Overlaps(Collider2D other)
    {
        if (shape == ColliderShape.Circle && other.shape == ColliderShape.Circle)
        {
            var (ca, ra) = Circle(Bounds);
            var (cb, rb) = Circle(other.Bounds);
            return Vector2.DistanceSquared(ca, cb) < (ra + rb) * (ra + rb);
        }
        if (shape == ColliderShape.Circle) return CircleTouchesBox(Bounds, other.Bounds);
        if (other.shape == ColliderShape.Circle) return CircleTouchesBox(other.Bounds, Bounds);
        var a = Bounds;
        var b = other.Bounds;
        return a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    }

    private static (Vector2 centre, float radius) Circle(RectF r) =>
        (new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), MathF.Min(r.Width, r.Height) / 2);

    private static bool CircleTouchesBox(RectF circleRect, RectF box)
    {
        var (c, radius) = Circle(circleRect);
        var nearest = new Vector2(Math.Clamp(c.X, box.X, box.XMax), Math.Clamp(c.Y, box.Y, box.YMax));
        return Vector2.DistanceSquared(c, nearest) < radius * radius;
    }
}
