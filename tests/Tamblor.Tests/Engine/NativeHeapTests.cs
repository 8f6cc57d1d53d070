using System.Runtime.InteropServices;
using Tamblor.Engine.Backend;

namespace Tamblor.Tests.Engine;

public class NativeHeapTests
{
    [Fact]
    public unsafe void ALargeBlockIsGivenBackToTheSystemAsSoonAsItIsFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        NativeHeap.KeepLargeBlocksApart();
        const int size = 24 << 20;
        // The C library raises the size from which blocks get pages of their own after freeing one
        // (this first block); pinned, the second block still gets its own and leaves with its free.
        Fill(size);
        long before = ResidentBytes();
        byte* block = (byte*)NativeMemory.Alloc(size);
        new Span<byte>(block, size).Fill(1);
        long held = ResidentBytes();
        NativeMemory.Free(block);
        long after = ResidentBytes();
        Assert.True(held - before > size / 2, $"the block was never resident: {before} -> {held}");
        Assert.True(held - after > size / 2, $"the freed block stayed resident: {held} -> {after}");
    }

    private static unsafe void Fill(int size)
    {
        byte* block = (byte*)NativeMemory.Alloc((nuint)size);
        new Span<byte>(block, size).Fill(1);
        NativeMemory.Free(block);
    }

    private static long ResidentBytes()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:")) return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        return 0;
    }
}
