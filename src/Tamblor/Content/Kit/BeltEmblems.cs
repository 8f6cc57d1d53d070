/*
 * Turns a belt's number and a point on its round plate into one colour. Paint draws the rim and
 * the ground and asks Figure about the rest; Figure answers null where the ground should show
 * through. A figure is typically a chain of inside tests on ellipses, boxes, thick lines and
 * triangles, and the first hit decides the colour, so the topmost layer must be tested first.
 * Belts and GearIcons draw through Paint, while FlagPainter borrows Star for its emblems.
 */
using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// The decoration on the front plate of each championship belt, drawn as simple silhouettes on
/// a coloured medallion: elephant, tiger, deer, eagle, puma, koala, "A", "E", the earth, a star
/// (the basic belt) and a beer mug (the bar).
/// </summary>
public static class BeltEmblems
{

    private static readonly Color Rim = Color.FromHex("#F5D76E");
    private static readonly Color Ground = Color.FromHex("#8E1B1B");

    /// <summary>
    /// u and v run from 0 to 1 over the square around the plate, v upwards. A number without a
    /// figure gives a rim and an empty ground.
    /// </summary>
    public static Color Paint(int championship, float u, float v)
    {
        float x = u * 2 - 1, y = v * 2 - 1;
        float r = MathF.Sqrt(x * x + y * y);
        // The corners of the square lie outside the circle and take the rim colour too, so no
        // point is left unpainted.
        if (r > 0.9f) return Rim;
        // Dividing by 0.8 shrinks the figure: a point at 1 in its own space lands at 0.8 on the
        // plate, inside the rim that starts at 0.9.
        var figure = Figure(championship, x / 0.8f, y / 0.8f);
        return figure ?? (championship == 9 ? Color.FromHex("#0B1F4A") : Ground);
    }

    private static Color? Figure(int championship, float x, float y)
    {
        switch (championship)
        {
            case 1: // elephant
            {
                var gray = Color.FromHex("#9EA3A8");
                if (E(x, y, 0.1f, 0f, 0.55f, 0.38f) || E(x, y, -0.45f, 0.2f, 0.28f, 0.28f)) return gray;
                // Shows only where the ear reaches past the body and head, which were tested
                // first.
                if (E(x, y, -0.3f, 0.22f, 0.22f, 0.3f)) return Color.FromHex("#7D8287"); // ear
                if (Seg(x, y, -0.65f, 0.1f, -0.72f, -0.55f, 0.09f)) return gray; // trunk
                foreach (float lx in new[] { -0.25f, 0.0f, 0.3f, 0.5f })
                    if (Box(x, y, lx, -0.45f, 0.08f, 0.2f)) return gray;
                return null;
            }
            case 2: // tiger face
            {
                if (E(x, y, -0.5f, 0.55f, 0.18f, 0.18f) || E(x, y, 0.5f, 0.55f, 0.18f, 0.18f) || E(x, y, 0, 0, 0.68f, 0.6f))
                {
                    if (E(x, y, -0.25f, 0.12f, 0.08f, 0.06f) || E(x, y, 0.25f, 0.12f, 0.08f, 0.06f) || E(x, y, 0, -0.18f, 0.1f, 0.06f)) return Color.FromHex("#111111");
                    // The sine peaks at |x| of about 0.17, 0.52 and 0.87. The 0.3 limit drops the
                    // first and the head ends before the last, leaving one upright stripe on each
                    // side.
                    float stripe = MathF.Abs(MathF.Sin(x * 9f)) > 0.92f && MathF.Abs(x) > 0.3f ? 1 : 0;
                    if (stripe > 0 || (MathF.Abs(x) < 0.05f && y > 0.3f)) return Color.FromHex("#111111");
                    return E(x, y, 0, -0.3f, 0.35f, 0.25f) ? Color.FromHex("#F7EBD8") : Color.FromHex("#F28A1A");
                }
                return null;
            }
            case 3: // deer head with antlers
            {
                var brown = Color.FromHex("#A0642C");
                if (E(x, y, 0, -0.15f, 0.28f, 0.45f) || E(x, y, -0.35f, 0.12f, 0.16f, 0.08f) || E(x, y, 0.35f, 0.12f, 0.16f, 0.08f)) return brown;
                var antler = Color.FromHex("#F1E3C6");
                foreach (float s in new[] { -1f, 1f })
                    if (Seg(x, y, 0.12f * s, 0.25f, 0.45f * s, 0.85f, 0.06f) || Seg(x, y, 0.3f * s, 0.55f, 0.7f * s, 0.6f, 0.05f) || Seg(x, y, 0.38f * s, 0.7f, 0.2f * s, 0.9f, 0.05f)) return antler;
                return null;
            }
            case 4: // eagle, wings spread
            {
                var brown = Color.FromHex("#4A2A12");
                if (E(x, y, 0, 0.45f, 0.16f, 0.16f)) return Color.White;
                if (E(x, y, 0.12f, 0.42f, 0.1f, 0.05f)) return Color.FromHex("#F2B21B");
                if (E(x, y, 0, -0.05f, 0.2f, 0.38f)) return brown;
                // The wing's top edge falls from 0.7 at the middle to 0.385 at the tip, where |x|
                // is 0.9.
                foreach (float s in new[] { -1f, 1f })
                    if (y < 0.35f + 0.35f * (1 - MathF.Abs(x)) && y > 0.05f - 0.2f * MathF.Abs(x) && MathF.Abs(x) < 0.9f && x * s > 0) return brown;
                if (Box(x, y, 0, -0.55f, 0.18f, 0.1f)) return Color.White;
                return null;
            }
            case 5: // puma head
            {
                var tan = Color.FromHex("#C8955A");
                if (Tri(x, y, -0.55f, 0.35f, -0.35f, 0.8f, -0.15f, 0.45f) || Tri(x, y, 0.55f, 0.35f, 0.35f, 0.8f, 0.15f, 0.45f)) return tan;
                if (E(x, y, 0, 0.05f, 0.55f, 0.5f))
                {
                    if (E(x, y, -0.22f, 0.15f, 0.09f, 0.07f) || E(x, y, 0.22f, 0.15f, 0.09f, 0.07f)) return Color.FromHex("#3C8F3C");
                    if (E(x, y, 0, -0.12f, 0.09f, 0.06f)) return Color.FromHex("#3A1E10");
                    return E(x, y, 0, -0.25f, 0.25f, 0.18f) ? Color.FromHex("#F1E0C4") : tan;
                }
                return null;
            }
            case 6: // koala
            {
                var gray = Color.FromHex("#9C9FA6");
                if (E(x, y, -0.55f, 0.4f, 0.3f, 0.3f) || E(x, y, 0.55f, 0.4f, 0.3f, 0.3f))
                    return E(x, y, -0.55f, 0.4f, 0.16f, 0.16f) || E(x, y, 0.55f, 0.4f, 0.16f, 0.16f) ? Color.FromHex("#F1E6EA") : gray;
                if (E(x, y, 0, -0.05f, 0.5f, 0.45f))
                {
                    if (E(x, y, 0, -0.1f, 0.13f, 0.2f)) return Color.FromHex("#1B1B1B");
                    if (E(x, y, -0.25f, 0.12f, 0.05f, 0.05f) || E(x, y, 0.25f, 0.12f, 0.05f, 0.05f)) return Color.FromHex("#1B1B1B");
                    return gray;
                }
                return null;
            }
            case 7: // "A"
                return Seg(x, y, -0.5f, -0.65f, 0, 0.7f, 0.13f) || Seg(x, y, 0.5f, -0.65f, 0, 0.7f, 0.13f) || Box(x, y, 0, -0.15f, 0.3f, 0.08f) ? Rim : null;
            case 8: // "E"
                return Box(x, y, -0.32f, 0, 0.12f, 0.68f) || Box(x, y, 0.05f, 0.6f, 0.4f, 0.09f) || Box(x, y, 0, 0f, 0.32f, 0.09f) || Box(x, y, 0.05f, -0.6f, 0.4f, 0.09f) ? Rim : null;
            case 9: // earth
            {
                if (!E(x, y, 0, 0, 0.8f, 0.8f)) return null;
                // Two waves added together make the land. At the centre the sum is sin(1), about
                // 0.84, which is over 0.45 and so green.
                float land = MathF.Sin(x * 4.3f + 1) * MathF.Cos(y * 3.7f) + MathF.Sin(x * 7.1f - y * 5.3f) * 0.5f;
                return land > 0.45f ? Color.FromHex("#3E9B3A") : Color.FromHex("#2667C9");
            }
            case 10: // star of the basic belt
                return Star(x, y, 0.8f) ? Rim : null;
            case 11: // beer mug
            {
                if (Box(x, y, -0.1f, -0.1f, 0.38f, 0.5f)) return y > 0.25f ? Color.White : Color.FromHex("#F2A81D");
                if (E(x, y, -0.1f, 0.45f, 0.42f, 0.15f)) return Color.White;
                // An ellipse with a smaller one cut out makes the handle; the mug's body, tested
                // earlier, covers its left side.
                if (E(x, y, 0.38f, -0.1f, 0.25f, 0.28f) && !E(x, y, 0.38f, -0.1f, 0.13f, 0.16f)) return Color.FromHex("#E0E6EA");
                return null;
            }
            default:
                return null;
        }
    }

    /// <summary>
    /// Inside test for an ellipse round (cx, cy). The radii must not be zero, and a point exactly
    /// on the edge is outside.
    /// </summary>
    private static bool E(float x, float y, float cx, float cy, float rx, float ry)
    {
        float dx = (x - cx) / rx, dy = (y - cy) / ry;
        return dx * dx + dy * dy < 1;
    }

    /// <summary>
    /// hx and hy are half sizes, so the elephant's legs are 0.16 wide and 0.4 high.
    /// </summary>
    private static bool Box(float x, float y, float cx, float cy, float hx, float hy) => MathF.Abs(x - cx) < hx && MathF.Abs(y - cy) < hy;

    private static bool Seg(float x, float y, float ax, float ay, float bx, float by, float radius)
    {
        var p = new Vector2(x, y);
        var a = new Vector2(ax, ay);
        var ab = new Vector2(bx, by) - a;
        // t is how far along the line the nearest point lies; the clamp stops it at the ends,
        // which makes them round. The ends must differ, as the squared length is the divisor.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) < radius;
    }

    private static bool Tri(float x, float y, float ax, float ay, float bx, float by, float cx, float cy)
    {
        float d1 = (x - bx) * (ay - by) - (ax - bx) * (y - by);
        float d2 = (x - cx) * (by - cy) - (bx - cx) * (y - cy);
        float d3 = (x - ax) * (cy - ay) - (cx - ax) * (y - ay);
        // Each d has the sign of the side of one edge the point is on, and mixed signs mean
        // outside. Either sign may win, so the puma's mirrored ears work although their corners
        // turn in opposite directions.
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    /// <summary>A five-pointed star of outer radius <paramref name="r"/>, one point up.</summary>
    public static bool Star(float x, float y, float r)
    {
        const float sector = MathF.Tau / 5;
        // With x as the first argument the angle is zero straight up, which puts a point at the
        // top.
        float a = MathF.Atan2(x, y);
        // t is 1 along a point and 0 midway between two. The second remainder is needed because %
        // keeps the sign of a negative angle.
        float t = MathF.Abs(((a % sector) + sector) % sector - sector / 2) / (sector / 2);
        // Squaring t keeps the points narrow: halfway, at t = 0.5, the edge is only at 0.565 r.
        return MathF.Sqrt(x * x + y * y) < MathUtil.Lerp(r * 0.42f, r, t * t);
    }
}
