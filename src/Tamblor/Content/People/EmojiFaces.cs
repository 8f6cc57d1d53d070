/*
 * Builds each emoji as a yellow disc with its features laid on it as small panels and text labels.
 * Sad and Happy return their faces in a fixed order, each made by Face, which creates the disc,
 * runs the drawing callback on it and leaves it hidden. A caller shows a face by activating its
 * array entry. Offsets are from the disc's centre with y growing downwards, so eyes have negative
 * y and most mouths positive.
 */
using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// The trainer's emoji, drawn as round yellow faces. Sad ones first the distressed (crying, screaming,
/// knocked dizzy), then the milder (frowning, worried); happy ones first the brave grin for a fighter in
/// danger, then grinning, star-struck and winking.
/// </summary>
public static class EmojiFaces
{
    /// <summary>
    /// Must equal the number of entries in Sad; nothing enforces it, so adding or removing a face
    /// means changing both.
    /// </summary>
    public const int SadCount = 5;
    /// <summary>
    /// The same tie holds between this and Happy.
    /// </summary>
    public const int HappyCount = 4;

    private static readonly Color yellow = Color.FromBytes(255, 205, 40);
    private static readonly Color ink = Color.FromBytes(60, 35, 10);
    private static readonly Color mouthRed = Color.FromBytes(130, 30, 25);
    private static readonly Color tear = Color.FromBytes(70, 160, 240);

    /// <summary>The sad faces under <paramref name="holder"/>, hidden, in their order.</summary>
    public static SceneObject[] Sad(SceneObject holder) => new[]
    {
        Face(holder, "Crying", f => { Eyes(f, 10, 4); Mouth(f, 30, 10, 0, mouthRed); Tears(f); }),
        Face(holder, "Screaming", f => { Eyes(f, 14, 14); Mouth(f, 26, 30, 6, mouthRed); }),
        Face(holder, "Dizzy", f => { Glyph(f, "×", -14, -8); Glyph(f, "×", 14, -8); Mouth(f, 24, 8, 14, ink); }),
        Face(holder, "Frowning", f => { Eyes(f, 10, 14); Mouth(f, 30, 6, 18, ink); Brows(f, 20); }),
        Face(holder, "Worried", f => { Eyes(f, 10, 16); Mouth(f, 22, 6, 16, ink); Sweat(f); }),
    };

    /// <summary>The happy faces under <paramref name="holder"/>, hidden, in their order.</summary>
    public static SceneObject[] Happy(SceneObject holder) => new[]
    {
        Face(holder, "BraveGrin", f => { Eyes(f, 10, 12); Teeth(f); Sweat(f); }),
        Face(holder, "Grinning", f => { Eyes(f, 10, 16); Mouth(f, 40, 20, 12, mouthRed); Teeth(f); }),
        Face(holder, "StarStruck", f => { Glyph(f, "★", -15, -9, Color.FromBytes(220, 40, 40)); Glyph(f, "★", 15, -9, Color.FromBytes(220, 40, 40)); Mouth(f, 36, 18, 14, mouthRed); }),
        Face(holder, "Winking", f => { UI.Panel(f, "Wink", Anchor.Center, new Vector2(-14, -10), new Vector2(16, 4), ink, 2); UI.Panel(f, "Eye", Anchor.Center, new Vector2(14, -10), new Vector2(10, 16), ink, 5); Mouth(f, 34, 14, 14, mouthRed); }),
    };

    private static SceneObject Face(SceneObject holder, string name, Action<SceneObject> draw)
    {
        // A corner radius of 38 is half the 76 side, which turns the square panel into a circle.
        var face = UI.Panel(holder, name, Anchor.Center, Vector2.Zero, new Vector2(76, 76), yellow, 38);
        face.RaycastTarget = false;
        draw(face.Object);
        face.Object.SetActive(false);
        return face.Object;
    }

    private static void Eyes(SceneObject f, float w, float h)
    {
        // Half the shorter side rounds the ends fully: 14 by 14 gets radius 7, a circle, while 10
        // by 4 gets 2, a nearly shut slit.
        UI.Panel(f, "LeftEye", Anchor.Center, new Vector2(-14, -10), new Vector2(w, h), ink, Math.Min(w, h) / 2);
        UI.Panel(f, "RightEye", Anchor.Center, new Vector2(14, -10), new Vector2(w, h), ink, Math.Min(w, h) / 2);
    }

    private static void Mouth(SceneObject f, float w, float h, float y, Color color) =>
        UI.Panel(f, "Mouth", Anchor.Center, new Vector2(0, y), new Vector2(w, h), color, Math.Min(w, h) / 2);

    /// <summary>
    /// Sits inside Grinning's 40 by 20 mouth, so it must be drawn after it; BraveGrin has no mouth
    /// panel and these teeth stand in for one.
    /// </summary>
    private static void Teeth(SceneObject f) => UI.Panel(f, "Teeth", Anchor.Center, new Vector2(0, 14), new Vector2(36, 10), Color.White, 3);

    private static void Tears(SceneObject f)
    {
        UI.Panel(f, "LeftTear", Anchor.Center, new Vector2(-16, 6), new Vector2(8, 16), tear, 4);
        UI.Panel(f, "RightTear", Anchor.Center, new Vector2(16, 6), new Vector2(8, 16), tear, 4);
    }

    /// <summary>
    /// The centre lies about 34 from the middle of a disc of radius 38, so the drop overlaps the
    /// rim.
    /// </summary>
    private static void Sweat(SceneObject f) => UI.Panel(f, "Sweat", Anchor.Center, new Vector2(26, -22), new Vector2(10, 16), tear, 5);

    /// <summary>
    /// Here y is the height above the centre, negated below, unlike in Mouth and Glyph.
    /// </summary>
    private static void Brows(SceneObject f, float y)
    {
        UI.Panel(f, "LeftBrow", Anchor.Center, new Vector2(-14, -y), new Vector2(16, 4), ink, 2).RectTransform.Rotation = 15;
        UI.Panel(f, "RightBrow", Anchor.Center, new Vector2(14, -y), new Vector2(16, 4), ink, 2).RectTransform.Rotation = -15;
    }

    private static void Glyph(SceneObject f, string glyph, float x, float y, Color? color = null)
    {
        // Without a colour the glyph is ink, as for Dizzy; StarStruck passes red.
        var label = UI.Label(f, "Eye", glyph, 24, Anchor.Center, new Vector2(x, y), new Vector2(28, 28), TextAnchor.MiddleCenter, color ?? ink);
        label.Bold = true;
    }
}
