namespace Tamblor.Engine;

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
