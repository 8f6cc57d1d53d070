namespace Tamblor.Engine.Rendering;

/// <summary>
/// Draws the scene through every live camera, in order of depth. The desktop host installs a
/// window-backed implementation; on the headless host there is none and drawing does nothing,
/// while everything logic-side (camera math, particles) still runs.
/// </summary>
public static class Renderer
{
    internal static IRenderBackend? Backend
    {
        get => S.Backend;
        set => S.Backend = value;
    }

    private static EngineState.RenderState S => EngineState.Current.Render;

    /// <summary>True when frames are really drawn (a window is open).</summary>
    public static bool IsAvailable => Backend != null;

    /// <summary>Draw calls of the last frame (instanced batches count once).</summary>
    public static int DrawCalls
    {
        get => S.DrawCalls;
        internal set => S.DrawCalls = value;
    }

    /// <summary>Objects drawn in the last frame, instances and sprites included.</summary>
    public static int ObjectsDrawn
    {
        get => S.ObjectsDrawn;
        internal set => S.ObjectsDrawn = value;
    }

    /// <summary>
    /// Share of the window's width and height the 3D pass draws at; the picture is then stretched to the
    /// window and the UI drawn over it at full size. Below 1 only where pixels are dear (software rendering).
    /// </summary>
    public static float Scale
    {
        get => S.Scale;
        set => S.Scale = value;
    }

    /// <summary>
    /// On a software rasterizer, the frame is handed to its shading threads every this many vertices
    /// (see <see cref="GlFlush"/>); 0 hands it over once, at the end. Big instanced groups are split to
    /// keep to it.
    /// </summary>
    public static int FlushEveryVertices
    {
        get => S.FlushEveryVertices;
        set => S.FlushEveryVertices = value;
    }

    /// <summary>Draws all cameras into the current frame.</summary>
    public static void DrawAll() => Backend?.DrawFrame();
}
