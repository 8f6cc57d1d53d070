using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>
/// The game's icon, drawn in code: a red boxing glove with its white cuff on a gold medal rimmed in
/// dark red, on a clear background. Each pixel is the average of 4×4 samples, so the edges are smooth
/// at any size.
/// </summary>
public static class GameIcon
{
    private static readonly Vector4 Clear = Vector4.Zero;
    private static readonly Vector4 Gold = new(1f, 0.78f, 0.1f, 1f);
    private static readonly Vector4 Rim = new(0.45f, 0.04f, 0.06f, 1f);
    private static readonly Vector4 Glove = new(0.86f, 0.1f, 0.12f, 1f);
    private static readonly Vector4 Cuff = new(0.96f, 0.96f, 0.94f, 1f);
    private static readonly Vector4 Lace = new(0.55f, 0.05f, 0.07f, 1f);

    public static WindowIcon Picture(int size = 64)
    {
        var rgba = new byte[size * size * 4];
        const int samples = 4;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < samples; sy++)
                {
                    for (int sx = 0; sx < samples; sx++)
                    {
                        var c = ColourAt(new Vector2((x + (sx + 0.5f) / samples) / size, (y + (sy + 0.5f) / samples) / size));
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                }
                sum /= samples * samples;
                int i = (y * size + x) * 4;
                float a = sum.W;
                rgba[i] = Byte(a > 0 ? sum.X / a : 0);
                rgba[i + 1] = Byte(a > 0 ? sum.Y / a : 0);
                rgba[i + 2] = Byte(a > 0 ? sum.Z / a : 0);
                rgba[i + 3] = Byte(a);
            }
        }
        return new WindowIcon(size, size, rgba);
    }

    /// <summary>The picture at a point of the unit square (y down).</summary>
    public static Vector4 ColourAt(Vector2 p)
    {
        var centre = new Vector2(0.5f, 0.5f);
        float r = Vector2.Distance(p, centre);
        if (r > 0.49f) return Clear;
        var colour = r > 0.43f ? Rim : Shade(Gold, 1.08f - r * 0.5f);

        // The cuff under the fist, with a lace line across it.
        if (p.X > 0.35f && p.X < 0.69f && p.Y > 0.5f && p.Y < 0.8f)
            colour = MathF.Abs(p.Y - 0.71f) < 0.014f ? Lace : Shade(Cuff, 1.05f - (p.X - 0.35f) * 0.5f);
        // The fist: a big rounded pad, and the thumb along its left side.
        float fist = Ellipse(p, new Vector2(0.52f, 0.42f), new Vector2(0.25f, 0.25f));
        float thumb = Ellipse(p, new Vector2(0.31f, 0.5f), new Vector2(0.09f, 0.13f));
        if (fist < 1f || thumb < 1f)
        {
            // Lit from the top left: lighter where the pad faces the light.
            var light = Vector2.Normalize(new Vector2(-0.6f, -0.8f));
            var n = (p - new Vector2(0.52f, 0.42f)) / 0.25f;
            float lit = 0.75f + 0.35f * Vector2.Dot(n, light) + 0.1f * (1f - Math.Min(fist, 1f));
            colour = Shade(Glove, lit);
            if (thumb < 1f && fist > 0.92f) colour = Shade(Glove, 0.8f); // the crease between thumb and pad
        }
        return colour;
    }

    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var d = (p - centre) / radii;
        return d.LengthSquared();
    }

    private static Vector4 Shade(Vector4 c, float k) => new(Math.Clamp(c.X * k, 0, 1), Math.Clamp(c.Y * k, 0, 1), Math.Clamp(c.Z * k, 0, 1), c.W);

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
