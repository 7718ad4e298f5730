using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mudpaw.Dev;

/// <summary>
/// The processor time that the calling thread has had, which a busy machine does not stretch as it stretches the
/// clock on the wall. Where the system cannot tell it, the clock on the wall stands in.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>Milliseconds, from a moment of the system's choosing.</summary>
    public static double Milliseconds
    {
        get
        {
            if (OperatingSystem.IsLinux() && ClockGetTime(ThreadTime, out var time) == 0)
                return (time.Seconds * 1e9 + time.Nanoseconds) / NanosecondsPerMillisecond;

            return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
