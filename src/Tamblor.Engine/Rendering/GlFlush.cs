using System.Runtime.InteropServices;

namespace Tamblor.Engine;

/// <summary>
/// glFlush, which raylib does not expose. A software rasterizer starts shading the triangles
/// submitted so far only when the frame is flushed; flushing every few thousand vertices lets its
/// threads shade the first part of the picture while this thread still transforms the rest.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly string[] Libraries =
        { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" };

    private static delegate* unmanaged<void> flush;
    private static bool looked;

    /// <summary>Whether the driver's glFlush was found (without it, <see cref="Now"/> does nothing).</summary>
    public static bool Available
    {
        get
        {
            if (!looked) Find();
            return flush != null;
        }
    }

    public static void Now()
    {
        if (Available) flush();
    }

    private static void Find()
    {
        looked = true;
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glFlush", out var address))
            {
                flush = (delegate* unmanaged<void>)address;
                return;
            }
        }
    }
}
