using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Names the OpenGL renderer of the open window, to tell a real graphics card from a software
/// rasterizer (Mesa's llvmpipe and the like), where multisampling triples the cost of every frame.
/// </summary>
internal static class GraphicsInfo
{
    private const uint GlRenderer = 0x1F01;
    private static readonly string[] SoftwareNames = { "llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "basic render" };

    /// <summary>The renderer's name as the driver gives it, or "" when it cannot be asked.</summary>
    public static unsafe string RendererName()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var gl)) return "";
        try
        {
            if (!NativeLibrary.TryGetExport(gl, "glGetString", out var getString)) return "";
            var text = ((delegate* unmanaged<uint, IntPtr>)getString)(GlRenderer);
            return text == IntPtr.Zero ? "" : Marshal.PtrToStringUTF8(text) ?? "";
        }
        finally
        {
            NativeLibrary.Free(gl);
        }
    }

    public static bool IsSoftware(string rendererName)
    {
        foreach (var name in SoftwareNames)
        {
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }
}
