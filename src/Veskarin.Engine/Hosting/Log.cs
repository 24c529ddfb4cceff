/*
 * Funnels each level through one private method, which picks the host or standard error.
 */
namespace Veskarin.Engine;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// ToString keeps the stack trace and inner exceptions.
    /// </summary>
    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    private static void Write(LogLevel level, string message)
    {
        // Before or after a boot, the line still comes out, without its level.
        if (Boot.IsRunning)
            Boot.Host.WriteLog(level, message);
        else
            Console.Error.WriteLine(message);
    }
}
