namespace Veskarin.Benchmarks;

/// <summary>
/// The processor time that a software driver's own threads have taken, which fill the pixels while the game's thread
/// goes on. Unlike frames a second, it hardly moves with other work on the machine.
/// </summary>
internal static class DriverThreads
{
    private const double MillisecondsATick = 10;

    /// <summary>User and system time of the process's threads named as the driver names its own; 0 off Linux.</summary>
    public static double Milliseconds()
    {
        var threads = new DirectoryInfo("/proc/self/task");
        if (!threads.Exists)
            return 0;

        long ticks = 0;
        foreach (var thread in threads.EnumerateDirectories())
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(thread.FullName, "stat"));
                var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
                if (!stat[(open + 1)..close].StartsWith("llvmpipe", StringComparison.Ordinal))
                    continue;

                // After the name come the state and eleven more fields, then the user and the system time.
                var fields = stat[(close + 2)..].Split(' ');
                ticks += long.Parse(fields[11]) + long.Parse(fields[12]);
            }
            catch (IOException)
            {
                // A thread that ended meanwhile takes its time with it.
            }
        }

        return ticks * MillisecondsATick;
    }
}
