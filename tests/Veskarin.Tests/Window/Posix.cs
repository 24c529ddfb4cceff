using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veskarin.Tests.Window;

/// <summary>Sends processes the signals that a terminal and a shutdown would.</summary>
public static class Posix
{
    public const int Interrupt = 2;
    public const int Kill = 9;
    public const int Terminate = 15;
    public const int Continue = 18;
    public const int Stop = 19;

    public static void Signal(Process process, int signal) => _ = kill(process.Id, signal);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
