namespace Tamblor.Engine;

/// <summary>
/// Draws the scene through every live camera, in order of depth. The desktop host installs a
/// window-backed implementation; on the headless host there is none and drawing does nothing,
/// while everything logic-side (camera math, particles) still runs.
/// </summary>
public static class Renderer
{
    internal static RaylibRenderer Backend { get; set; }

    /// <summary>True when frames are really drawn (a window is open).</summary>
    public static bool IsAvailable => Backend != null;

    /// <summary>Draw calls of the last frame (instanced batches count once).</summary>
    public static int DrawCalls { get; internal set; }

    /// <summary>Objects drawn in the last frame, instances and sprites included.</summary>
    public static int ObjectsDrawn { get; internal set; }

    /// <summary>Draws all cameras into the current frame.</summary>
    public static void DrawAll() => Backend?.DrawFrame();

    /// <summary>Back to a fresh process: nothing tracked, nothing counted (tests).</summary>
    public static void ResetStatics()
    {
        RenderLists.Clear();
        DrawCalls = 0;
        ObjectsDrawn = 0;
    }
}
