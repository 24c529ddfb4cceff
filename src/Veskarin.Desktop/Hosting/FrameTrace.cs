using System.Diagnostics;

namespace Veskarin.Desktop;

/// <summary>
/// Prints when each idle frame began, so that a script that works the mouse can keep the game's pace however slow the
/// machine. A frame is idle when it had no input to catch up on and left nothing in progress.
/// </summary>
public sealed class FrameTrace(Func<bool> isBusy)
{
    /// <summary>Set this environment variable to switch the trace on.</summary>
    public const string Variable = "VESKARIN_TRACE";

    /// <summary>Followed by a <see cref="Stopwatch"/> timestamp, which all processes of a machine share.</summary>
    public const string Prefix = "Idle at ";

    private readonly bool isOn = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    internal void Report(long frameBegan, bool hadInput)
    {
        if (isOn && !hadInput && !isBusy())
            Console.WriteLine($"{Prefix}{frameBegan}");
    }
}
