using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Hands the native heap's free pages back to the system. A scene's start frees a lot in native
/// memory (font images, upload copies, the driver's compile scratch), and the C library keeps what
/// was freed for later: large blocks get pages of their own, given back as soon as they are freed, and
/// the window asks for the rest once a scene has settled. Linux's C library only: elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    // mallopt's parameter numbers: the size from which a block gets pages of its own, and how much may
    // lie free at the heap's end before a free hands it back.
    private const int MmapThreshold = -3, TrimThreshold = -1;
    private const int LargeBlock = 128 * 1024;
    // The driver frees and takes again tens of megabytes of small blocks every frame: handing them back
    // at each free would fault them in again the next frame.
    private const int HeapSlack = 64 << 20;

    private static readonly nint libc = Load();
    private static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> mallopt = (delegate* unmanaged<int, int, int>)Export("mallopt");

    public static void Trim()
    {
        if (trim != null) trim(0);
    }

    /// <summary>
    /// Gives every large block (an image, a pixel read-back, a font atlas) pages of its own, returned
    /// to the system when it is freed. The C library otherwise raises that size after each such block
    /// it frees, and the next ones stay in the heap, resident, long after they are gone. Fixing it also
    /// fixes the free room kept at the heap's end, which is set back to what the library would grow it to.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (mallopt == null) return;
        mallopt(MmapThreshold, LargeBlock);
        mallopt(TrimThreshold, HeapSlack);
    }

    private static nint Load() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) ? handle : 0;

    private static nint Export(string name) => libc != 0 && NativeLibrary.TryGetExport(libc, name, out var address) ? address : 0;
}
