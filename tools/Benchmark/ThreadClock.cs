/*
 * Reads the calling thread's processor time through libc, so a caller subtracts two readings taken
 * on the same thread.
 */
using System.Runtime.InteropServices;

namespace Tamblor.Benchmark;

/// <summary>The calling thread's own processor time (Linux and other POSIX systems; 0 where unknown).</summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTimeId = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>
    /// Native code fills this, so field order and sizes must match its timespec.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        // For example, 2 s and 500,000,000 ns give 2500.
        return ClockGetTime(ThreadCpuTimeId, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;
    }
}
