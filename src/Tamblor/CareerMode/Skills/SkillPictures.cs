/*
 * Paints the pictures in code on first use and keeps each in a static field, so later reads share
 * one texture. Each property gives Paint a test that tells whether a point lies inside the shape,
 * with u running right and v running up from 0 to 1. Inside is white and outside is clear, which
 * lets SkillList colour them gray or yellow.
 */
#nullable enable

namespace Tamblor.CareerMode.Skills;

/// <summary>The three pictures of the skill list: a padlock (locked), a box with a tick (won) and a star (chosen).</summary>
public static class SkillPictures
{
    private const int Size = 48;
    private static Texture2D? lockPicture, checkboxPicture, starPicture;

    public static Texture2D Lock => lockPicture ??= Paint("skill lock", (u, v) =>
    {
        bool body = u > 0.2f && u < 0.8f && v > 0.1f && v < 0.55f;
        float dx = u - 0.5f, dy = v - 0.55f;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        // The upper half of a ring centred on the middle of the body's top edge.
        bool shackle = v >= 0.55f && d > 0.17f && d < 0.27f;
        bool hole = MathF.Abs(u - 0.5f) < 0.05f && v > 0.22f && v < 0.4f;
        return (body && !hole) || shackle;
    });

    public static Texture2D Checkbox => checkboxPicture ??= Paint("skill checkbox", (u, v) =>
    {
        bool frame = u > 0.1f && u < 0.9f && v > 0.1f && v < 0.9f && !(u > 0.2f && u < 0.8f && v > 0.2f && v < 0.8f);
        // The middle lines of both strokes pass through (0.45, 0.35), so the tick has no gap.
        bool tickShort = MathF.Abs((v - 0.45f) + (u - 0.35f)) < 0.07f && u > 0.25f && u < 0.45f;
        bool tickLong = MathF.Abs((v - 0.35f) - (u - 0.45f) * 1.3f) < 0.07f && u > 0.4f && u < 0.78f;
        return frame || tickShort || tickLong;
    });

    public static Texture2D Star => starPicture ??= Paint("skill star", (u, v) =>
    {
        float x = u - 0.5f, y = v - 0.48f;
        float angle = MathF.Atan2(y, x), r = MathF.Sqrt(x * x + y * y);
        // Five points: the radius swings between the inner and the outer circle.
        float edge = 0.2f + 0.22f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * (angle - MathF.PI / 2))), 2.2f);
        // Straight up the cosine is 1 and the edge 0.42; 36 degrees further it is 0 and the edge
        // 0.2, repeating every 72 degrees.
        return r < edge;
    });

    private static Texture2D Paint(string name, Func<float, float, bool> inside)
    {
        var t = new Texture2D(Size, Size) { Name = name };
        // Samples pixel centres and turns y over: pixel (0, 0) is tested at about u 0.01, v 0.99.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, y, inside((x + 0.5f) / Size, 1f - (y + 0.5f) / Size) ? Color.White : Color.Clear);
        t.Apply();
        return t;
    }
}
