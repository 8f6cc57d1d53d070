/*
 * Works out one point of a flag at a time, each layer overwriting the colour chosen before it.
 * Paint starts from Bands, lets Overlay or the Union Jack canton replace that, and tests the
 * emblem last, with its place and scale also taken from Overlay. Measures are fractions of the
 * flag, so shapes stretch with the surface. FlagShorts and GearIcons both draw through Paint, so a
 * change here shows on the trunks and on their icons.
 */
using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// Paints a nation's flag from its description: the bands, then the overlay at the hoist, then
/// the emblem. (u, v) run over the flag with u = 0 at the hoist and v upwards.
/// </summary>
public static class FlagPainter
{
    public static Color Paint(Flag flag, float u, float v)
    {
        var c = Bands(flag, u, v);
        var (overlay, emblemAt, emblemSize) = Overlay(flag, u, v);
        if (overlay is Color o) c = o;
        // Stretches the upper hoist quarter back to a whole picture: u = 0.25, v = 0.75 becomes
        // its middle, (0.5, 0.5).
        if (flag.Overlay == FlagOverlay.UnionJackCanton && u < 0.5f && v > 0.5f) c = Patterns.UnionJack(u * 2, (v - 0.5f) * 2);
        if (flag.Emblem != FlagEmblem.None)
        {
            // The emblem's centre becomes (0, 0) and a distance of emblemSize becomes 1.
            var p = (new Vector2(u, v) - emblemAt) / emblemSize;
            if (flag.Emblem == FlagEmblem.Stars && flag.Overlay == FlagOverlay.UnionJackCanton)
                p = (new Vector2(u, v) - new Vector2(0.75f, 0.45f)) / 0.3f; // the southern stars sit in the fly
            if (Emblem(flag.Emblem, p.X, p.Y)) c = flag.EmblemColor;
        }
        return c;
    }

    /// <summary>
    /// With three bands, t = 0.5 gives index 1, while t = 1 would give 3 and is clamped to the last
    /// band. The flag needs at least one band.
    /// </summary>
    private static Color Band(Flag flag, float t) => flag.Bands[Math.Clamp((int)(t * flag.Bands.Length), 0, flag.Bands.Length - 1)];

    /// <summary>
    /// A flag with fewer colours than its pattern asks for repeats its last one.
    /// </summary>
    private static Color At(Flag flag, int index) => flag.Bands[Math.Min(index, flag.Bands.Length - 1)];

    private static Color Bands(Flag flag, float u, float v)
    {
        float x = u - 0.5f, y = v - 0.5f;
        switch (flag.Pattern)
        {
            case FlagPattern.VerticalBands: return Band(flag, u);
            case FlagPattern.DiagonalBands: return Band(flag, (u + v) / 2);
            case FlagPattern.NordicCross:
            {
                float dx = MathF.Abs(u - 0.36f), dy = MathF.Abs(y);
                // The thin inner cross has to be tested before the wider one, which would cover
                // it.
                if (flag.Bands.Length > 2 && (dx < 0.05f || dy < 0.06f)) return At(flag, 2);
                return dx < 0.1f || dy < 0.12f ? At(flag, 1) : At(flag, 0);
            }
            case FlagPattern.Cross: return MathF.Abs(x) < 0.09f || MathF.Abs(y) < 0.11f ? At(flag, 1) : At(flag, 0);
            case FlagPattern.GreekCross:
                return (MathF.Abs(x) < 0.07f && MathF.Abs(y) < 0.25f) || (MathF.Abs(y) < 0.08f && MathF.Abs(x) < 0.22f) ? At(flag, 1) : At(flag, 0);
            case FlagPattern.Saltire:
            {
                // Equal distances from the middle in u and v lie on the diagonals, so the arms run
                // from corner to corner.
                float ay = MathF.Abs(y), ax = MathF.Abs(x);
                if (MathF.Abs(ay - ax) < 0.08f) return At(flag, 0);
                return ay > ax ? At(flag, 1) : At(flag, 2);
            }
            case FlagPattern.Disc:
            {
                float r2 = x * x + y * y;
                // The limit is a squared radius, about 0.27 across u and v. With three colours a
                // wave splits the disc and the third colour lies below it.
                if (r2 < 0.075f) return flag.Bands.Length > 2 && y < 0.04f * MathF.Sin(x * 18f) ? At(flag, 2) : At(flag, 1);
                return At(flag, 0);
            }
            case FlagPattern.Diamond:
            {
                if (x * x + y * y < 0.04f) return At(flag, 2);
                return MathF.Abs(x) / 0.44f + MathF.Abs(y) / 0.4f < 1 ? At(flag, 1) : At(flag, 0);
            }
            // Colours go upper hoist, upper fly, lower hoist, lower fly: u = 0.8, v = 0.2 gives 2
            // + 1 = 3.
            case FlagPattern.Quarters: return At(flag, (v > 0.5f ? 0 : 2) + (u > 0.5f ? 1 : 0));
            // v grows upwards, so it is turned round to put the first colour on top.
            default: return Band(flag, 1 - v);
        }
    }

    /// <summary>The overlay colour at (u, v) if it covers it, and where the emblem goes (with its size).</summary>
    private static (Color? color, Vector2 emblemAt, float emblemSize) Overlay(Flag flag, float u, float v)
    {
        switch (flag.Overlay)
        {
            case FlagOverlay.Canton:
                return (u < 0.42f && v > 0.48f ? flag.OverlayColor : null, new Vector2(0.21f, 0.74f), 0.17f);
            case FlagOverlay.HoistTriangle:
                // The triangle stands on the whole hoist edge and comes to a point at u = 0.45,
                // halfway up.
                return (u < 0.45f * (1 - MathF.Abs(v - 0.5f) * 2) ? flag.OverlayColor : null, new Vector2(0.14f, 0.5f), 0.11f);
            case FlagOverlay.HoistBand:
                return (u < 0.25f ? flag.OverlayColor : null, new Vector2(0.12f, 0.5f), 0.1f);
            case FlagOverlay.UnionJackCanton:
                return (null, new Vector2(0.25f, 0.75f), 0.2f);
            default:
                return (null, new Vector2(0.5f, 0.5f), 0.22f);
        }
    }

    /// <summary>Whether point (x, y) of the emblem's own square (-1..1) is inside the emblem.</summary>
    private static bool Emblem(FlagEmblem emblem, float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        switch (emblem)
        {
            case FlagEmblem.Star: return BeltEmblems.Star(x, y, 0.9f);
            case FlagEmblem.Stars:
            {
                if (MathF.Abs(x) > 1 || MathF.Abs(y) > 1) return false;
                // Splits the square into 5 columns and 4 rows with a star in each cell. x = 0
                // gives gx = 2.5, so cx = 0, the middle of the third column.
                float gx = (x + 1) * 2.5f, gy = (y + 1) * 2f;
                float cx = gx - MathF.Floor(gx) - 0.5f, cy = gy - MathF.Floor(gy) - 0.5f;
                return BeltEmblems.Star(cx * 2.2f, cy * 2.2f, 0.8f);
            }
            case FlagEmblem.CrescentAndStar:
            {
                // A disc of radius 0.75 loses a disc of radius 0.6 set 0.25 towards the fly, so
                // the crescent opens that way.
                bool crescent = r < 0.75f && (x - 0.25f) * (x - 0.25f) + y * y > 0.36f;
                return crescent || BeltEmblems.Star((x - 0.55f) * 3f, y * 3f, 0.9f);
            }
            case FlagEmblem.Leaf:
            {
                float a = MathF.Atan2(x, y);
                // The cosine's size peaks seven times round the circle, giving seven lobes with
                // one straight up.
                float spikes = 0.62f + 0.28f * MathF.Abs(MathF.Cos(a * 3.5f));
                return (r < spikes && y > -0.55f) || (MathF.Abs(x) < 0.06f && y < 0 && y > -0.95f);
            }
            case FlagEmblem.Sun:
            {
                float a = MathF.Atan2(x, y);
                return r < 0.45f || (r < 0.9f && MathF.Cos(a * 16f) > 0.55f);
            }
            case FlagEmblem.Eagle:
                return (x * x / 0.12f + (y + 0.1f) * (y + 0.1f) / 0.35f < 1) || (MathF.Abs(y - 0.25f) < 0.35f - MathF.Abs(x) * 0.3f && MathF.Abs(x) < 0.9f && y > 0.0f);
            case FlagEmblem.Wheel:
                // The sine crosses zero 24 times in a full turn, which makes 24 spokes.
                return (r > 0.75f && r < 0.92f) || r < 0.15f || (r < 0.8f && MathF.Abs(MathF.Sin(MathF.Atan2(x, y) * 12f)) < 0.12f);
            case FlagEmblem.CoatOfArms:
                // Below y = -0.3 a circle about as wide as the straight sides takes over and
                // rounds the foot of the shield.
                return MathF.Abs(x) < 0.55f && y < 0.7f && (y > -0.3f || x * x + (y + 0.3f) * (y + 0.3f) < 0.3f) && y > -0.85f;
            case FlagEmblem.Script:
                return MathF.Abs(y) < 0.3f && MathF.Abs(x) < 1.2f && MathF.Abs(MathF.Sin(x * 9f) * 0.18f - y) < 0.08f;
            case FlagEmblem.Disc:
                return r < 0.9f;
            default:
                return false;
        }
    }
}
