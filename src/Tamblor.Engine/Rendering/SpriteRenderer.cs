using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>
/// A textured rectangle at its object's position that always faces the camera (a billboard), or,
/// with <see cref="FixedAxis"/>, turns only around that world axis (an upright sign, a flame).
/// Drawn blended, after opaque surfaces.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Texture2D? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in world units, multiplied by the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The world axis kept as the sprite's up; null turns it fully towards the camera.</summary>
    public Vector3? FixedAxis { get; set; }

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Sprites, this, live);

    public static SpriteRenderer Attach(SceneObject obj, Texture2D texture, Vector2 size)
    {
        var s = obj.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.Size = size;
        return s;
    }

    /// <summary>World-space half extents (right, up) of the sprite seen from a camera with these axes.</summary>
    internal (Vector3 right, Vector3 up) Axes(Vector3 cameraRight, Vector3 cameraUp, Vector3 cameraPosition)
    {
        var scale = Object.LocalScale;
        var half = new Vector2(Size.X * scale.X, Size.Y * scale.Y) / 2f;
        if (FixedAxis is not Vector3 axis || axis.LengthSquared() < 1e-8f) return (cameraRight * half.X, cameraUp * half.Y);
        var up = Vector3.Normalize(axis);
        var toCamera = cameraPosition - Object.Position;
        var right = Vector3.Cross(up, toCamera);
        right = right.LengthSquared() < 1e-8f ? cameraRight : Vector3.Normalize(right);
        return (right * half.X, up * half.Y);
    }
}
