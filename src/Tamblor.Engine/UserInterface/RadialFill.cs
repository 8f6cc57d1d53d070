using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// The shape of a radial fill: the part of a rectangle swept by a hand turning from twelve o'clock
/// through <c>amount</c> of a full turn, as a fan around the centre.
/// </summary>
public static class RadialFill
{
    /// <summary>
    /// Fills <paramref name="points"/> with the fan: the centre first, then the outline from the top edge's
    /// middle round to where the hand stops (screen coordinates, y down). Empty when nothing is filled.
    /// </summary>
    public static void Polygon(RectF rect, float amount, bool clockwise, List<Vector2> points)
    {
        points.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var c = rect.Center;
        float hw = rect.Width / 2f, hh = rect.Height / 2f;
        points.Add(c);

        float sweep = amount * MathF.Tau;
        float corner = MathF.Atan2(hw, hh); // angle of the top-right corner from twelve o'clock
        Span<float> corners = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner };
        points.Add(Edge(0f));
        foreach (var a in corners)
        {
            if (a < sweep) points.Add(Edge(a));
        }
        points.Add(Edge(sweep));

        Vector2 Edge(float angle)
        {
            float dx = MathF.Sin(angle), dy = -MathF.Cos(angle);
            float tx = MathF.Abs(dx) < 1e-6f ? float.MaxValue : hw / MathF.Abs(dx);
            float ty = MathF.Abs(dy) < 1e-6f ? float.MaxValue : hh / MathF.Abs(dy);
            float t = MathF.Min(tx, ty);
            return new Vector2(c.X + (clockwise ? dx : -dx) * t, c.Y + dy * t);
        }
    }
}
