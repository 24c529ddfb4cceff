namespace Morlund;

/// <summary>A component whose diagnostic logging can be switched on for one object alone.</summary>
public class MorlBehaviour : Component
{
    public bool debug;

    public void debugLog(string message)
    {
        if (debug)
            Log.Info(message);
    }

    public void debugLogFormat(string format, params ReadOnlySpan<object?> arguments)
    {
        if (debug)
            Log.Info(string.Format(format, arguments));
    }
}
