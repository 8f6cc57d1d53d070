using System.Runtime.InteropServices;

namespace Tamblor.Engine;

/// <summary>
/// Tells whether a window can be opened at all. The window library crashes inside its start-up when
/// there is no display (instead of failing cleanly), so on Linux we ask the X server first.
/// </summary>
internal static class DisplayProbe
{
    public static unsafe bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return false;
            var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            ((delegate* unmanaged<IntPtr, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
