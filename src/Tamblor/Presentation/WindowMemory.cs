using Tamblor.Engine.Backend;

namespace Tamblor.Presentation;

/// <summary>
/// The window as the player left it: its size and whether it was full screen, kept in the store and
/// given back at the next start.
/// </summary>
public static class WindowMemory
{
    public const int MinimumWidth = 320, MinimumHeight = 180;

    /// <summary>Sets the host up from the store and keeps the store up to date with the window.</summary>
    public static void Attach(DesktopHost host)
    {
        int w = Keys.WindowWidth.Get(), h = Keys.WindowHeight.Get();
        if (w >= MinimumWidth && h >= MinimumHeight)
        {
            host.Width = w;
            host.Height = h;
        }
        host.FullScreen = Keys.WindowFullScreen.Get() == 1;
        host.WindowChanged += Remember;
    }

    public static void Remember(int width, int height, bool fullScreen)
    {
        if (width >= MinimumWidth && height >= MinimumHeight)
        {
            if (Keys.WindowWidth.Get() != width) Keys.WindowWidth.Set(width);
            if (Keys.WindowHeight.Get() != height) Keys.WindowHeight.Set(height);
        }
        if (Keys.WindowFullScreen.Get() != (fullScreen ? 1 : 0)) Keys.WindowFullScreen.Set(fullScreen ? 1 : 0);
    }
}
