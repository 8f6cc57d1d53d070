namespace Tamblor.Engine;

/// <summary>The size of the screen (window or virtual screen) in pixels.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
