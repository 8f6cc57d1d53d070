using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Hands the native heap's free pages back to the system. A scene's start frees a lot in native
/// memory (font images, upload copies, the driver's compile scratch), and the C library keeps what
/// was freed for later; the window asks it to let go once a scene has settled. Linux's C library only:
/// elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> trim = Find();

    public static void Trim()
    {
        if (trim != null) trim(0);
    }

    private static delegate* unmanaged<nuint, int> Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        return NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;
    }
}
