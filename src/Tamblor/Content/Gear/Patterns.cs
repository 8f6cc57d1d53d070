/*
 * Computes the colour of a picture at one point (u, v), so that gear can have it painted into an
 * atlas cell. Some methods are factories that take colours and counts and return the picture as a
 * function; the others are pictures themselves and are passed by name. None keeps state, so the
 * result depends on the arguments alone. The repeating ones scale u and v to a grid and use the
 * whole part as the cell and the fraction as the place within it. Where tests overlap, the first
 * match wins, so their order is part of the picture.
 */
using Tamblor.Engine;

namespace Tamblor.Content.Gear;

/// <summary>Procedural pictures for gear, as functions of (u, v) in 0..1 with v upwards.</summary>
public static class Patterns
{
    public static Func<float, float, Color> Solid(Color c) => (_, _) => c;

    /// <summary>Bands along v, bottom to top.</summary>
    public static Func<float, float, Color> BandsUp(params Color[] bands) =>
        (_, v) => bands[Math.Clamp((int)(v * bands.Length), 0, bands.Length - 1)];

    /// <summary>A field with two narrow stripes near u = <paramref name="at"/> and 1 - at (side stripes of trunks).</summary>
    public static Func<float, float, Color> SideStripes(Color field, Color stripe, float at = 0.04f, float width = 0.03f) =>
        (u, _) =>
        {
            // Distance to the nearer stripe's centre line. As it counts to both sides, width is
            // half a stripe: the defaults paint 0.01 to 0.07 and 0.93 to 0.99.
            float d = MathF.Min(MathF.Abs(u - at), MathF.Abs(u - (1 - at)));
            return d < width ? stripe : field;
        };

    /// <summary>
    /// Column plus row is even for a and odd for b: with a count of 6, (0.5, 0) is column 3, row 0,
    /// so b. An even count keeps the alternation going where the picture's sides meet; an odd one
    /// would put two equal squares together.
    /// </summary>
    public static Func<float, float, Color> Checks(Color a, Color b, int count) =>
        (u, v) => (((int)(u * count) + (int)(v * count)) & 1) == 0 ? a : b;

    /// <summary>
    /// The radius is measured in grid cells, not in the picture: 0.22 with a count of 5 gives dots
    /// 0.088 of the picture across. Above 0.5 they would be cut off at the cell borders.
    /// </summary>
    public static Func<float, float, Color> Dots(Color field, Color dot, int count, float radius) =>
        (u, v) =>
        {
            float fu = u * count, fv = v * count;
            int row = (int)fv;
            // Every other row moves half a cell, so its dots sit between those of the rows beside
            // it.
            if ((row & 1) == 1) fu += 0.5f;
            float du = fu - MathF.Floor(fu) - 0.5f, dv = fv - MathF.Floor(fv) - 0.5f;
            return du * du + dv * dv < radius * radius ? dot : field;
        };

    /// <summary>Flames licking up from the bottom over a dark field.</summary>
    public static Color Flames(float u, float v)
    {
        float tongue = 0.35f + 0.22f * MathF.Sin(u * 31f) + 0.12f * MathF.Sin(u * 13f + 1.3f) + 0.08f * MathF.Sin(u * 57f);
        // Height is counted from v = 1, so yellow lies there and the dark field at v = 0. At u = 0
        // the tongue is about 0.47: yellow down to v = 0.53, then orange to 0.33, red to 0.18 and
        // dark below.
        float h = 1f - v;
        if (h > tongue + 0.35f) return Color.FromHex("#141414");
        if (h > tongue + 0.2f) return Color.FromHex("#D8261B");
        if (h > tongue) return Color.FromHex("#F47A12");
        return Color.FromHex("#FFD43B");
    }

    /// <summary>The yin-yang disc centred on the cell, on a black rim.</summary>
    public static Color YinYang(float u, float v)
    {
        float x = u * 2 - 1, y = v * 2 - 1;
        float r2 = x * x + y * y;
        var white = Color.FromHex("#F5F5F5");
        var black = Color.FromHex("#111111");
        if (r2 > 0.85f) return black;
        if (r2 > 0.78f) return white;
        // Squared distances to the centres of the two lobes. The small eyes must be tested before
        // the lobes, and the lobes before the plain halves: (0.5, 0.72) is the middle of the upper
        // lobe and gives a white eye, while (0.5, 0.8) is already black.
        float up = x * x + (y - 0.44f) * (y - 0.44f), down = x * x + (y + 0.44f) * (y + 0.44f);
        if (up < 0.018f) return white;
        if (down < 0.018f) return black;
        if (up < 0.2f) return black;
        if (down < 0.2f) return white;
        return x < 0 ? black : white;
    }

    public static Color Rainbow(float u, float v)
    {
        string[] bands = { "#E4281B", "#F57F17", "#FBD01C", "#3CAA36", "#1E74D2", "#5B2C9E", "#B23AA5" };
        // Counts from the top: v = 1 gives band 0, red. At v = 0 the product is 7, one past the
        // end, which the clamp brings back to the last band.
        return Color.FromHex(bands[Math.Clamp((int)((1 - v) * bands.Length), 0, bands.Length - 1)]);
    }

    /// <summary>The Union Jack, the whole cell (also drawn in a flag's canton).</summary>
    public static Color UnionJack(float u, float v)
    {
        var blue = Color.FromHex("#012169");
        var red = Color.FromHex("#C8102E");
        var white = Color.White;
        float x = u * 2 - 1, y = v * 2 - 1;
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        // The upright cross comes before the diagonals so that it covers them, and in both the red
        // comes before the wider white, which leaves white as a border.
        if (ax < 0.12f || ay < 0.2f) return red;
        if (ax < 0.22f || ay < 0.34f) return white;
        // Diagonals at the flag's 2:1 shape.
        float d1 = MathF.Abs(y - x * 0.5f * 2f) / 2.2f, d2 = MathF.Abs(y + x * 0.5f * 2f) / 2.2f;
        float d = MathF.Min(d1, d2);
        if (d < 0.055f) return red;
        if (d < 0.12f) return white;
        return blue;
    }

    /// <summary>Green scales with a darker spine, for the dinosaur gloves.</summary>
    public static Color Scales(float u, float v)
    {
        float fu = u * 9, fv = v * 7;
        if (((int)fv & 1) == 1) fu += 0.5f;
        // The scale's centre sits at 0.3 of its cell, so the dark edge is thick above it, from
        // about 0.75 upwards, and the rows seem to overlap.
        float du = fu - MathF.Floor(fu) - 0.5f, dv = fv - MathF.Floor(fv) - 0.3f;
        bool edge = du * du + dv * dv > 0.2f;
        var baseColor = Color.Lerp(Color.FromHex("#3F8F2A"), Color.FromHex("#A6D64A"), v);
        return edge ? baseColor * 0.62f : baseColor;
    }

    /// <summary>A big bare fist painted over a skin field: finger grooves and knuckles.</summary>
    public static Color FistPrint(float u, float v)
    {
        var skin = Color.FromHex("#E8B48A");
        var groove = Color.FromHex("#9C6A48");
        if (v < 0.16f) return Color.FromHex("#1B1B1B"); // cuff
        if (v < 0.2f) return Color.White;
        float fingers = u * 4;
        float inFinger = fingers - MathF.Floor(fingers);
        // Four fingers of a quarter each, with a groove 0.07 of a finger wide on both sides of
        // every joint. Tested before the thumb, so the groove at u = 0.75 still cuts through the
        // thumb's top between v = 0.5 and 0.55.
        if (v > 0.5f && (inFinger < 0.07f || inFinger > 0.93f)) return groove;
        if (MathF.Abs(v - 0.72f) < 0.02f) return groove; // knuckle line
        if (u > 0.72f && v > 0.3f && v < 0.55f) return MathF.Abs(v - 0.42f) < 0.015f ? groove : skin * 0.94f; // thumb
        return skin;
    }

    public static Color Camo(float u, float v)
    {
        // Two waves, each bent by the other coordinate, add up to something between -2 and 2, and
        // the thresholds cut that into four colours with winding borders. At (0, 0) the sum is
        // exactly 0, which falls to the third colour.
        float n = MathF.Sin(u * 17f + MathF.Sin(v * 9f) * 2f) + MathF.Sin(v * 15f + MathF.Sin(u * 11f) * 2f);
        if (n > 0.9f) return Color.FromHex("#2E3A1F");
        if (n > 0f) return Color.FromHex("#5E6B35");
        if (n > -0.9f) return Color.FromHex("#8A7F4E");
        return Color.FromHex("#3E2F22");
    }

    public static Color Leopard(float u, float v)
    {
        float fu = u * 6, fv = v * 6;
        if (((int)fv & 1) == 1) fu += 0.5f;
        float du = fu - MathF.Floor(fu) - 0.5f, dv = fv - MathF.Floor(fv) - 0.5f;
        // The weight on du makes the spots narrower than tall: the dark ring ends at about 0.22 of
        // a cell sideways and 0.26 upwards.
        float r2 = du * du * 1.4f + dv * dv;
        if (r2 < 0.03f) return Color.FromHex("#B56A1E");
        if (r2 < 0.07f) return Color.FromHex("#1C140E");
        return Color.FromHex("#E0A94A");
    }

    public static Color Zebra(float u, float v) =>
        MathF.Sin((u * 5f + v * 2f + 0.25f * MathF.Sin(v * 12f)) * MathF.Tau) > 0.1f ? Color.FromHex("#F2F2F2") : Color.FromHex("#151515");

    /// <summary>Stars on blue above, red and white stripes below.</summary>
    public static Color StarsAndStripes(float u, float v)
    {
        if (v > 0.55f)
        {
            var star = Dots(Color.FromHex("#1B2F7A"), Color.White, 6, 0.16f)(u, v);
            return star;
        }
        // Stripes are a ninth of the height. Five fit under the star field, red at the bottom and
        // red again at the top, where 0.55 cuts the last one slightly short.
        return ((int)(v * 9) & 1) == 0 ? Color.FromHex("#C8102E") : Color.White;
    }

    public static Color Lightning(float u, float v)
    {
        var field = Color.FromHex("#0E8C9B");
        // A zigzag that runs from 0.32 to 0.5 and back four times over the height: v = 0 gives
        // 0.32, v = 0.125 gives 0.5, v = 0.25 gives 0.32 again.
        float bolt = 0.5f + 0.18f * ((v * 4) % 1f < 0.5f ? (v * 4) % 1f : 1f - (v * 4) % 1f) * 2f - 0.18f;
        return MathF.Abs(u - bolt) < 0.06f ? Color.FromHex("#F8F36A") : field;
    }

    public static Color Hearts(float u, float v)
    {
        var field = Color.FromHex("#F37BB0");
        float fu = u * 5, fv = v * 5;
        float x = (fu - MathF.Floor(fu) - 0.5f) * 2.6f, y = (fv - MathF.Floor(fv) - 0.45f) * 2.6f;
        float a = x * x + y * y - 1;
        // The heart curve (x² + y² - 1)³ = x²y³, negative inside. The factor 2.6 above makes a
        // cell 2.6 units wide, enough for a whole heart with some field round it.
        return a * a * a - x * x * y * y * y < 0 ? Color.White : field;
    }

    public static Color Gold(float u, float v)
    {
        // Stays within 0 to 1, so the blend never leaves the range between the two golds.
        float shine = 0.5f + 0.5f * MathF.Sin(v * 9f + u * 3f);
        return Color.Lerp(Color.FromHex("#B8860B"), Color.FromHex("#FFE27A"), shine);
    }
}
