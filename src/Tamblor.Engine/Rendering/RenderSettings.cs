/*
 * Forwards scene-wide ambient and fog values to the render state of the current engine state,
 * keeping no copy here.
 */
namespace Tamblor.Engine.Rendering;

/// <summary>Scene-wide lighting settings.</summary>
public static class RenderSettings
{
    /// <summary>
    /// AmbientColor does not fall back to this; it returns whatever the render state holds.
    /// </summary>
    internal static readonly Color DefaultAmbient = new(0.35f, 0.35f, 0.4f);

    /// <summary>
    /// Looked up on every access, so a change of EngineState.Current takes effect at once.
    /// </summary>
    private static EngineState.RenderState S => EngineState.Current.Render;

    public static Color AmbientColor
    {
        get => S.AmbientColor;
        set => S.AmbientColor = value;
    }

    /// <summary>Distance fog colour and range; off when <see cref="FogEnd"/> is 0.</summary>
    public static Color FogColor
    {
        get => S.FogColor;
        set => S.FogColor = value;
    }

    public static float FogStart
    {
        get => S.FogStart;
        set => S.FogStart = value;
    }

    public static float FogEnd
    {
        get => S.FogEnd;
        set => S.FogEnd = value;
    }
}
