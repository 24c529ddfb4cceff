using System.Runtime.InteropServices;

namespace Veskarin.Benchmarks;

/// <summary>
/// The processor time of the calling thread. Other work on the machine takes the processor from it for a while, which
/// real time counts and this does not.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static TimeSpan Now
    {
        get
        {
            _ = clock_gettime(ThreadProcessorTime, out var time);
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
