namespace Tamblor.Engine.Rendering;

/// <summary>
/// What draws the frame: the window's renderer (Backend/), set by the desktop host. The engine holds it
/// by this interface, so the headless host, which has none, never loads the native side.
/// </summary>
internal interface IRenderBackend
{
    void DrawFrame();
}
