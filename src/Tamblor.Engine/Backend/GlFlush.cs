using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// glFlush, which raylib does not expose. A software rasterizer starts shading the triangles
/// submitted so far only when the frame is flushed; flushing every few thousand vertices lets its
/// threads shade the first part of the picture while this thread still transforms the rest.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly string[] Libraries =
        { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" };

    private static readonly delegate* unmanaged<void> flush = Find();

    public static void Now()
    {
        if (flush != null) flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glFlush", out var address))
                return (delegate* unmanaged<void>)address;
        }
        return null;
    }
}
