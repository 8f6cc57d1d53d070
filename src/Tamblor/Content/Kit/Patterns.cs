namespace Tamblor.Content.Kit;

/// <summary>Procedural pictures for gear, as functions of (u, v) in 0..1 with v upwards.</summary>
public static class Patterns
{
    /// <summary>A field with two narrow stripes near u = <paramref name="at"/> and 1 - at (side stripes of trunks).</summary>
    public static Func<float, float, Color> SideStripes(Color field, Color stripe, float at = 0.04f, float width = 0.03f) =>
        (u, _) =>
        {
            float d = MathF.Min(MathF.Abs(u - at), MathF.Abs(u - (1 - at)));
            return d < width ? stripe : field;
        };

    public static Func<float, float, Color> Checks(Color a, Color b, int count) =>
        (u, v) => (((int)(u * count) + (int)(v * count)) & 1) == 0 ? a : b;

    public static Color Flames(float u, float v)
    {
        float tongue = 0.35f + 0.22f * MathF.Sin(u * 31f) + 0.12f * MathF.Sin(u * 13f + 1.3f) + 0.08f * MathF.Sin(u * 57f);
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
        if (v > 0.5f && (inFinger < 0.07f || inFinger > 0.93f)) return groove;
        if (MathF.Abs(v - 0.72f) < 0.02f) return groove; // knuckle line
        if (u > 0.72f && v > 0.3f && v < 0.55f) return MathF.Abs(v - 0.42f) < 0.015f ? groove : skin * 0.94f; // thumb
        return skin;
    }
}
