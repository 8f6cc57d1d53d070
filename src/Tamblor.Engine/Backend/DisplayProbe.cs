using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Tells whether a window can be opened at all. The window library crashes inside its start-up when
/// there is no display (instead of failing cleanly), so on Linux we ask the X server first.
/// The probe's connection stays open until <see cref="Release"/>, after the window is up: an X server
/// with no clients left resets itself, and a window opened during that reset fails (and crashes).
/// </summary>
internal static class DisplayProbe
{
    private static IntPtr x11, display, close;

    public static unsafe bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (display != IntPtr.Zero) return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out x11)) return false;
        if (NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) && NativeLibrary.TryGetExport(x11, "XCloseDisplay", out close))
        {
            display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
        }
        if (display != IntPtr.Zero) return true;
        Release();
        return false;
    }

    /// <summary>Closes the probe's connection once the window holds its own.</summary>
    public static unsafe void Release()
    {
        if (display != IntPtr.Zero) ((delegate* unmanaged<IntPtr, int>)close)(display);
        if (x11 != IntPtr.Zero) NativeLibrary.Free(x11);
        display = IntPtr.Zero;
        x11 = IntPtr.Zero;
    }
}
