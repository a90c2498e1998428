using System.Runtime.InteropServices;

namespace Kestrum.Bench;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it hardly changes with what else the machine is
/// doing, so it shows the game's own share of a frame on a busy machine.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;
    private const double NanosecondsPerMillisecond = 1e6;

    /// <summary>Whether the system can tell; elsewhere the figures are left out.</summary>
    public static bool Works => OperatingSystem.IsLinux();

    public static double Milliseconds
    {
        get
        {
            ClockGetTime(ThreadCpuTime, out TimeSpec time);
            return time.Seconds * 1e3 + time.Nanoseconds / NanosecondsPerMillisecond;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
