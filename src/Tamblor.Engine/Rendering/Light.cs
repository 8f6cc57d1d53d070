using System.Numerics;

namespace Tamblor.Engine;

public enum LightKind { Directional, Point }

/// <summary>A light of the one lit shader. Directional lights shine along the object's forward (+Z).</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 10f;

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Lights, this, live);
}

/// <summary>Scene-wide lighting settings.</summary>
public static class RenderSettings
{
    public static Color AmbientColor { get; set; } = new(0.35f, 0.35f, 0.4f);

    /// <summary>Distance fog colour and range; off when <see cref="FogEnd"/> is 0.</summary>
    public static Color FogColor { get; set; } = Color.Black;
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    public static void Reset()
    {
        AmbientColor = new(0.35f, 0.35f, 0.4f);
        FogColor = Color.Black;
        FogStart = 0;
        FogEnd = 0;
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
