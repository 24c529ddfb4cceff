using System.Runtime.InteropServices;

namespace Veskarin.Engine;

/// <summary>
/// Makes a thread below normal priority give way to the game's where both want the processors. The runtime leaves a
/// thread's priority alone on Linux, where a nice value belongs to each thread and raising it needs no rights.
/// </summary>
public static class ThreadNiceness
{
    private const int OfProcess = 0;
    private const int CallingThread = 0;

    /// <summary>Call on the thread itself; best effort.</summary>
    public static void Apply(ThreadPriority priority)
    {
        if (!OperatingSystem.IsLinux() || priority >= ThreadPriority.Normal)
            return;
        setpriority(OfProcess, CallingThread, priority == ThreadPriority.Lowest ? 19 : 10);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setpriority(int which, int who, int niceness);
}
