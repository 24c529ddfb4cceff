using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tovrin;

/// <summary>
/// Log lines for a developer to drop into code while looking into something: each tells the frame, an object or
/// the caller as well as the message. Nothing in the game calls them.
/// </summary>
public static class Debug2
{
    /// <summary>Logs "=>Type.Method()" of the method that called this.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogFunctionName()
    {
        var caller = new StackFrame(1).GetMethod();
        Log.Info($"=>{caller?.DeclaringType?.Name}.{caller?.Name}()");
    }

    public static void LogFrameNumber(string message) => Log.Info(Invariant("{0} {1}", Clock.FrameCount, message));

    /// <summary>The object is named after the message, since the log keeps no link to it.</summary>
    public static void LogFrameNumber(string message, object context) =>
        Log.Info(Invariant("{0} {1} ({2})", Clock.FrameCount, message, context));

    public static void LogFormatFrameNumber(string format, params object?[] arguments) =>
        LogFrameNumber(Invariant(format, arguments));

    public static void LogFormatFrameNumber(object context, string format, params object?[] arguments) =>
        LogFrameNumber(Invariant(format, arguments), context);

    public static void LogName(object subject, string message) => Log.Info(Invariant("{0} {1}", subject, message));

    public static void LogFormatName(object subject, string format, params object?[] arguments) =>
        LogName(subject, Invariant(format, arguments));

    public static void LogFrameNumberAndName(object subject, string message) =>
        Log.Info(Invariant("{0} {1} {2}", Clock.FrameCount, subject, message));

    public static void LogFormatFrameNumberAndName(object subject, string format, params object?[] arguments) =>
        LogFrameNumberAndName(subject, Invariant(format, arguments));

    public static void SwitchLog(string message) => Log.Info(message);

    public static void SwitchLogFormat(string format, params object?[] arguments) =>
        Log.Info(Invariant(format, arguments));

    public static void BuildLog(string message) => Log.Info(message);

    public static void BuildLogFormat(string format, params object?[] arguments) =>
        Log.Info(Invariant(format, arguments));

    /// <summary>
    /// The 12 edges of a box turned about its centre: the near face (-z) corner by corner, the far face the same
    /// way, then the four edges that join them.
    /// </summary>
    public static (Vector3 From, Vector3 To)[] BoundsEdges(Bounds box, Quaternion rotation)
    {
        var (c, e) = (box.Centre, box.Extents);
        Vector3 corner(float x, float y, float z) => c + Vector3.Transform(new Vector3(x, y, z) * e, rotation);
        Vector3[] near = [corner(-1, -1, -1), corner(1, -1, -1), corner(1, 1, -1), corner(-1, 1, -1)];
        Vector3[] far = [corner(-1, -1, 1), corner(1, -1, 1), corner(1, 1, 1), corner(-1, 1, 1)];
        var edges = new (Vector3, Vector3)[12];
        for (var i = 0; i < 4; i++)
        {
            edges[i] = (near[i], near[(i + 1) % 4]);
            edges[4 + i] = (far[i], far[(i + 1) % 4]);
            edges[8 + i] = (near[i], far[i]);
        }

        return edges;
    }

    /// <summary>Draws the box's edges over the world for this frame, as the main camera sees them.</summary>
    public static void DrawBounds(Bounds box, Quaternion rotation)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var (from, to) in BoundsEdges(box, rotation))
        {
            var (a, b) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
            if (a.Z > 0 && b.Z > 0)
                ScreenOverlay.Line(new(a.X, a.Y), new(b.X, b.Y), 2, Color.Red);
        }
    }

    private static string Invariant(string format, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);
}
