namespace Tamblor.Engine.UserInput;

/// <summary>The size of the screen (window or virtual screen) in pixels.</summary>
public static class Screen
{
    public static int Width
    {
        get => EngineState.Current.Input.ScreenWidth;
        internal set => EngineState.Current.Input.ScreenWidth = value;
    }

    public static int Height
    {
        get => EngineState.Current.Input.ScreenHeight;
        internal set => EngineState.Current.Input.ScreenHeight = value;
    }
    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
