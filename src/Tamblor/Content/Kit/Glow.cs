using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// The soft light sprite that shines round siren gear: a radial fade that always faces the
/// camera, tinted per glow.
/// </summary>
public static class Glow
{
    // Half a metre across at unit scale; the siren gear scales it down to its size.
    private static readonly Vector2 Size = new(0.5f, 0.5f);
    private static Texture2D texture;

    public static Texture2D Texture => texture ??= Radial();

    /// <summary>A new glow object under <paramref name="parent"/>, tinted <paramref name="tint"/>.</summary>
    public static SceneObject Create(SceneObject parent, Color tint, Vector3 position, Vector3 scale)
    {
        var glow = SceneObject.Create("Glow", parent);
        glow.LocalPosition = position;
        glow.LocalScale = scale;
        SpriteRenderer.Attach(glow, Texture, Size).Color = tint;
        return glow;
    }

    private static Texture2D Radial() => Texture2D.Radial("glow", 32, d =>
    {
        float a = Math.Clamp(1 - d, 0, 1);
        return a * a;
    });
}
