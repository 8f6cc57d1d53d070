using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Makes a one-channel texture read as white with the channel as its alpha, which raylib does not
/// expose: a font atlas needs only its coverage, and kept in one channel it takes half the memory
/// of gray and alpha. Found in the system's GL library like <see cref="GlFlush"/>.
/// </summary>
internal static unsafe class GlSwizzle
{
    private const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    private const int One = 1, Red = 0x1903;

    private static readonly string[] Libraries =
        { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" };

    private static readonly (IntPtr bind, IntPtr parameter) gl = Find();

    /// <summary>Whether the GL library was found; without it a font keeps gray and alpha.</summary>
    public static bool IsAvailable => gl.bind != IntPtr.Zero && gl.parameter != IntPtr.Zero;

    /// <summary>The texture, one channel, reads as (1, 1, 1, channel) from now on.</summary>
    public static void AlphaFromRed(uint texture)
    {
        if (!IsAvailable) return;
        var bind = (delegate* unmanaged<int, uint, void>)gl.bind;
        var parameter = (delegate* unmanaged<int, int, int, void>)gl.parameter;
        bind(Texture2D, texture);
        parameter(Texture2D, SwizzleR, One);
        parameter(Texture2D, SwizzleG, One);
        parameter(Texture2D, SwizzleB, One);
        parameter(Texture2D, SwizzleA, Red);
        bind(Texture2D, 0);
    }

    private static (IntPtr, IntPtr) Find()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var lib)
                && NativeLibrary.TryGetExport(lib, "glBindTexture", out var bind)
                && NativeLibrary.TryGetExport(lib, "glTexParameteri", out var parameter))
                return (bind, parameter);
        }
        return (IntPtr.Zero, IntPtr.Zero);
    }
}
